namespace Gloomreach.Character.AI;

/// <summary>The beetle's way of fighting.</summary>
public sealed class EnemyRangeBeetleAIBehaviour() : WalkingShooterBehaviour(5f), IEnemySpeedUpgradable, IBetweenRoomTravellable;
