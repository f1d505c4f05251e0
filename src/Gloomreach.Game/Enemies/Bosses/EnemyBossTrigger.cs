namespace Gloomreach.Character.AI;

/// <summary>Opens the boss bar the first time its unit fights.</summary>
public sealed class EnemyBossTrigger : Component
{
    private UnitElement unitElement = null!;
    private AIBehaviour aiBehaviour = null!;
    private bool isBarShown;

    protected override void OnCreate()
    {
        unitElement = Get<UnitElement>();
        aiBehaviour = Get<AIBehaviour>();
    }

    protected override void OnFrame()
    {
        // The bar closes on the unit's death, so one opened for a corpse would stay for good.
        if (!isBarShown && aiBehaviour.State == AIState.Fighting && aiBehaviour.IsAlive)
        {
            isBarShown = true;
            IngameUIManager.Instance.bossView.Open(unitElement.UnitType, Owner);
        }
    }
}
