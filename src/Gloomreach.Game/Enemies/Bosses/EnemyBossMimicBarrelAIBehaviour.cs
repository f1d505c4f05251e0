namespace Gloomreach.Character.AI;

/// <summary>The barrel boss: unlike its small kin it walks and never hides.</summary>
public sealed class EnemyBossMimicBarrelAIBehaviour() : WalkingShooterBehaviour(7f);
