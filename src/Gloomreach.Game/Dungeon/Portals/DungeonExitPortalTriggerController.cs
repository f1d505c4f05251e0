namespace Gloomreach.Core.Dungeon;

/// <summary>Wins the run when the hero steps in.</summary>
public sealed class DungeonExitPortalTriggerController : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
        {
            GameManager.Instance.FinishSession(GameSessionStatus.FinishedWithVictory);
        }
    }
}
