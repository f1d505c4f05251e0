namespace Gloomreach.Core.Dungeon.Item;

/// <summary>A key to a locked gate, which can be taken only in a calm, cleared room or from an opened stasis field.</summary>
public sealed class GateKeyController : PickupController
{
    public bool isStasisKey;

    private KeyPathDataKeeper keyPathDataKeeper => Get<KeyPathDataKeeper>();

    public void OnStasisOpened() => canBeCollected = true;

    protected override void OnCreate()
    {
        if (!isStasisKey)
        {
            Owner.Rotation = LyingFlat;
        }
    }

    protected override void OnFrame() => canBeCollected |= !isStasisKey && Dungeon.IsCurrentRoomCleared && !Dungeon.IsInFight;

    // The key may be released while the hero already stands on it. Only entering tells him that he may not take it yet.
    protected override void OnTriggerStay(Collider other)
    {
        if (canBeCollected)
        {
            OnTriggerEnter(other);
        }
    }

    protected override void OnHeroTouch(SceneObject hero)
    {
        if (!canBeCollected)
        {
            Notices.Queue("CannotTakeGateKey");
            return;
        }

        GameManager.Instance.RedKeysCount++;
        Notices.Queue("YellowKeysAmount", $" {GameManager.Instance.RedKeysCount}");
        Vanish();
        keyPathDataKeeper.AddPathToPlayer();
        if (!PlayerDataKeeper.tutorial1
            && TutorialEventsManager.InstanceOrNull is { isTutorialActive: true, tutorialLevel: 0 } tutorial)
        {
            tutorial.OnKeyPickedUp();
        }
    }
}
