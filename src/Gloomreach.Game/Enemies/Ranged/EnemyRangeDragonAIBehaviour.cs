namespace Gloomreach.Character.AI;

/// <summary>The fire-spitting dragon's way of fighting.</summary>
public sealed class EnemyRangeDragonAIBehaviour() : WalkingShooterBehaviour(5f), IEnemySpeedUpgradable, IBetweenRoomTravellable;
