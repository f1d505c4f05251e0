namespace Gloomreach.Character.AI;

/// <summary>The fire-spitting dragon boss: a walking shooter that keeps far away.</summary>
public sealed class EnemyBossRangeDragonAIBehaviour()
    : WalkingShooterBehaviour(15f), IEnemySpeedUpgradable, IBetweenRoomTravellable
{
    /// <summary>A stun stops its attacks but not its walk.</summary>
    protected override void StayStunned()
    {
    }
}
