/*
 * Takes a dropped item from its creation to its place in the inventory. InitializeItemType, called
 * directly or by InitializeSelf with a rolled kind, finds the kind's record, rolls a quality and
 * sets the picture and the frame animation. Each frame the item flies to the hero if it has been
 * released, and a touch stores it, updates the hero's equipment and destroys the pickup. The kind
 * has to be set before the touch, since a kind without a record is not stored.
 */
using static Gloomreach.Settings.InventoryItemConfig;

namespace Gloomreach.Core.Dungeon.Item;

/// <summary>A dropped item, which goes into a free slot of its kind or else into the bag.</summary>
public sealed class PlayerInventoryItemCollectBehaviour : PickupController, ILootSelfInitializable
{
    private const float FlightPerFrame = 0.75f;
    private const string Collected = " collected";

    public required Image avatarImage;

    /// <summary>The animated frame around the item's picture.</summary>
    public required KeyframePlayer skeletonGraphic;
    public List<AnimationData> animationsData = [];

    private string itemLabelName = "";
    private AnimationData? selectedItemAnimationData;

    public InventoryItemType itemType { get; private set; } = InventoryItemType.None;

    public InventoryItemQualityType quality { get; private set; }

    /// <summary>Whether the item came from a chest.</summary>
    public bool isSelfInitialized { get; private set; }

    private static InventoryItemsSettings Items => SettingsManager.Instance.inventory;

    public void InitializeItemType(InventoryItemType itemType)
    {
        this.itemType = itemType;
        // Only this look-up is redirected: a skill takes its name, picture and quality from the
        // item bag's record, while itemType stays PlayerSkill.
        InventoryItemType shownAs = itemType == InventoryItemType.PlayerSkill ? InventoryItemType.ItemBag : itemType;
        if (Items.FindItemConfig(shownAs) is not { } record)
        {
            // A drop roll can yield nothing.
            isCollected = true;
            /// <summary>
            /// The flag just set keeps a touch in the meantime from collecting an item without a
            /// record.
            /// </summary>
            Owner.Destroy();
            return;
        }

        quality = record.GetRandomQuality();
        itemLabelName = record.name;
        // A quality without a row leaves this null, and then neither the start nor the idle
        // animation is played.
        selectedItemAnimationData = animationsData.Find(row => row.quality == quality);
        avatarImage.Sprite = record.GetQualityConfig(quality).avatar;
        PlayStartAnimation();
    }

    public void InitializeSelf()
    {
        float roll = Rng.Value;
        // Chest loot rolls on the melee skeleton's drop table; a missing table or an empty result
        // becomes None.
        InitializeItemType(Items.GetDropConfig(UnitType.Enemy_Melee_Skeleton)?.GetRandomItem(roll) ?? InventoryItemType.None);
        Owner.Position += Directions.Up;
        isSelfInitialized = true;
    }

    public void PlayStartAnimation()
    {
        if (selectedItemAnimationData is not null)
        {
            skeletonGraphic.Play(selectedItemAnimationData.startAnimationName, loop: false);
        }
    }

    public void CollectInventoryItem()
    {
        if (Items.FindItemConfig(itemType) is not { } record)
        {
            return;
        }

        var item = new PlayerInventoryItemData
        {
            type = itemType,
            slot = FindFreeSlot(record.baseType),
            quality = quality,
            category = record.baseType,
        };
        InventoryManager.AddItem(item);
        IngameUIManager.InstanceOrNull?.collectedSkillsView.AddItem(item);
        // Comes after AddItem, so that the hero's figures are worked out once the item has been
        // handed to the inventory.
        ApplyToHero(item.slot);
        Notices.Queue(itemLabelName, Collected);
        if (!PlayerDataKeeper.tutorial2
            && TutorialEventsManager.InstanceOrNull is { isTutorialActive: true, tutorialLevel: 1 } tutorial)
        {
            Log.Info("The first item has been picked up.");
            tutorial.OnItemPickedUp();
        }
    }

    protected override void OnCreate() => Listen(skeletonGraphic.OnComplete, OnAnimationComplete);

    /// <summary>
    /// A cleared room releases any item. In an uncleared room without a fight only items that did
    /// not come from a chest are released, so chest loot waits for the clear.
    /// </summary>
    protected override void OnFrame() =>
        FlyToHeroOnce(Dungeon.IsCurrentRoomCleared || (!Dungeon.IsInFight && !isSelfInitialized), FlightPerFrame);

    protected override void OnHeroTouch(SceneObject hero)
    {
        // Set before the item is stored, so that another touch cannot add it twice.
        isCollected = true;
        CollectInventoryItem();
        OnCollect.Raise();
        Owner.Destroy();
    }

    /// <summary>
    /// Picks the first slot of the kind that no stored item occupies. With Ring1 taken, a new ring
    /// gets Ring2; with both taken it gets None and stays in the bag, as does a kind that has no
    /// slots.
    /// </summary>
    private static InventorySlotType FindFreeSlot(InventoryItemBasicType baseType)
    {
        InventorySlotType[] slots = baseType switch
        {
            InventoryItemBasicType.Armor => [InventorySlotType.Armor],
            InventoryItemBasicType.Weapon => [InventorySlotType.Weapon],
            InventoryItemBasicType.Ring => [InventorySlotType.Ring1, InventorySlotType.Ring2],
            InventoryItemBasicType.Summon => [InventorySlotType.Summon],
            InventoryItemBasicType.Boots => [InventorySlotType.Boots],
            _ => [],
        };
        return slots.Except(PlayerDataKeeper.inventory.items.Select(item => item.slot)).FirstOrDefault(InventorySlotType.None);
    }

    /// <summary>
    /// An item in the bag changes nothing on the hero, so None ends the call early.
    /// </summary>
    private static void ApplyToHero(InventorySlotType slot)
    {
        if (slot == InventorySlotType.None || GameManager.Instance.Player is not { } hero)
        {
            return;
        }

        var equipment = hero.Get<PlayerEquipmentBehaviour>();
        equipment.RecalculateHealthAndDamage();
        if (slot == InventorySlotType.Summon)
        {
            equipment.RespawnSummons();
        }
    }

    private void OnAnimationComplete(string animation)
    {
        // Only the end of the start animation begins the idle loop. With no row selected the right
        // side is null, which matches no animation name.
        if (animation == selectedItemAnimationData?.startAnimationName)
        {
            skeletonGraphic.Play(selectedItemAnimationData.idleAnimationName, loop: true);
        }
    }

    /// <summary>The frame's animations for one quality.</summary>
    public sealed class AnimationData
    {
        public InventoryItemQualityType quality;
        public required string startAnimationName;
        public required string idleAnimationName;
    }
}
