namespace Gloomreach.Character.AI;

/// <summary>A walking shooter that throws its bombs only while it stands.</summary>
public sealed class EnemyRangeDemolitionistAIBehaviour()
    : WalkingShooterBehaviour(7f), IEnemySpeedUpgradable, IBetweenRoomTravellable
{
    protected override bool FiresOnTheMove => false;
}
