/*
 * Decides on contact with the hero whether a chest opens, takes the key, counts the contents down
 * and lifts the lid. OnTriggerEnter answers the first touch and explains a refusal with a notice;
 * OnTriggerStay opens a chest that the hero is still touching once the room is cleared. Both end
 * in Open, whose routine raises OnChestOpened for the loot, sound and animation.
 */
namespace Gloomreach.Core.Dungeon.Chest;

/// <summary>Opens a chest that the hero walks into outside a fight; a locked one costs a chest key.</summary>
public sealed class ChestOpeningBehaviour : Component
{
    private const float OpenLidAngle = 85f;

    /// <summary>Degrees per step.</summary>
    public float animationSpeed = 2f;

    /// <summary>The lid, hinged on its own z axis.</summary>
    public required SceneObject chestTop;
    public SceneObject? glowParticleObj;
    public ChestType chestType;

    public int itemsInChestCount { get; private set; } = 1;

    public Signal OnChestOpened { get; } = new();

    private bool IsLocked => chestType == ChestType.LockedWithKey;

    protected override void OnCreate() => itemsInChestCount = SettingsManager.Instance.chests.capacity;

    protected override void OnTriggerEnter(Collider other)
    {
        if (itemsInChestCount <= 0 || !other.IsHero())
        {
            return;
        }

        // Until the tutorials are complete, a locked chest opens on this path without a key.
        // TrySpendKey stands last in its condition because it takes the key as it answers.
        if (DungeonManager.Instance.IsInFight)
        {
            Notices.Queue("CannotOpenChest");
        }
        else if (IsLocked && PlayerDataKeeper.allTutorialsComplete && !TrySpendKey())
        {
            Notices.Show("NoChestKeys");
        }
        else
        {
            Open();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        bool mayOpen = itemsInChestCount > 0 && other.IsHero() && DungeonManager.Instance.IsCurrentRoomCleared;
        if (mayOpen && (!IsLocked || TrySpendKey()))
        {
            Open();
        }
    }

    private static bool TrySpendKey()
    {
        if (PlayerDataKeeper.chestKeysCount <= 0)
        {
            return false;
        }

        PlayerDataKeeper.chestKeysCount--;
        return true;
    }

    private void Open()
    {
        // Counted before the routine starts, so contacts with an emptied chest are ignored while
        // the lid is still moving.
        itemsInChestCount--;
        StartRoutine(LiftLid());
        if (itemsInChestCount == 0)
        {
            Find<MinimapElementBehaviour>()?.RemoveObjectIcon();
        }
    }

    private IEnumerable<Wait> LiftLid()
    {
        OnChestOpened.Raise();
        glowParticleObj?.SetActive(false);
        // At 2 degrees a step the angle runs from 0 to 84, so 43 steps turn the lid 86 degrees.
        // animationSpeed must be above zero for the loop to end.
        for (float angle = 0f; angle < OpenLidAngle; angle += animationSpeed)
        {
            chestTop.Rotate(Directions.Forward * animationSpeed);
            yield return Wait.Step;
        }
    }
}
