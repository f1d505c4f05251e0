namespace Gloomreach.Character.Summons;

/// <summary>Aims for a mystic ball.</summary>
public sealed class SummonMysticBallAttackBehaviour : SummonAttackBehaviour;
