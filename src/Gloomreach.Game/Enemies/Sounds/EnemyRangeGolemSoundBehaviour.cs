namespace Gloomreach.Character.AI;

/// <summary>The laser golem's voice.</summary>
public sealed class EnemyRangeGolemSoundBehaviour : EnemyShooterSoundBehaviour;
