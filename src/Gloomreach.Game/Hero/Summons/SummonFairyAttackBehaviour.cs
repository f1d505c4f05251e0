namespace Gloomreach.Character.Summons;

/// <summary>Aims for a fairy or a dragon.</summary>
public sealed class SummonFairyAttackBehaviour : SummonAttackBehaviour;
