namespace Gloomreach.Character.AI;

/// <summary>The fire-spitting dragon boss's voice.</summary>
public sealed class EnemyBossRangeDragonSoundBehaviour : EnemyShooterSoundBehaviour;
