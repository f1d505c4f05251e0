namespace Gloomreach.Character.AI;

/// <summary>The laser golem's way of fighting.</summary>
public sealed class EnemyRangeGolemAIBehaviour() : WalkingShooterBehaviour(7f), IEnemySpeedUpgradable, IBetweenRoomTravellable;
