namespace Gloomreach.Character.AI;

/// <summary>The golem boss: a walking shooter that cannot be slowed.</summary>
public sealed class EnemyBossGolemAIBehaviour() : WalkingShooterBehaviour(7f);
