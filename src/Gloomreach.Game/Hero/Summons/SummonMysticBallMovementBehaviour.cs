namespace Gloomreach.Character.Summons;

/// <summary>A mystic ball keeps close and flies level.</summary>
public sealed class SummonMysticBallMovementBehaviour() : SummonMovementBehaviour(0.25f);
