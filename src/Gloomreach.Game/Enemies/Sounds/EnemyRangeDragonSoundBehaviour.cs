namespace Gloomreach.Character.AI;

/// <summary>The fire-spitting dragon's voice.</summary>
public sealed class EnemyRangeDragonSoundBehaviour : EnemyShooterSoundBehaviour;
