namespace Gloomreach.Character.AI;

/// <summary>The voice of the shooters that have none of their own.</summary>
public sealed class EnemyRangeShamanSoundBehaviour : EnemyShooterSoundBehaviour;
