/*
 * Listens for OnChestOpened, gets an item type for the chest from the settings, and instantiates
 * the matching template at the spawn point. The new object initializes itself if it has an
 * ILootSelfInitializable, and is then activated.
 */
namespace Gloomreach.Core.Dungeon.Chest;

/// <summary>Creates a chest's loot as it opens.</summary>
public sealed class ChestSpawnBehaviour : Component
{
    private const float HeightAboveFloor = 0.1f;

    public required SceneObject spawnPoint;

    private ChestOpeningBehaviour chestOpeningBehaviour = null!;

    public SceneObject? spawnedItem { get; private set; }

    public void SpawnItem()
    {
        ItemType itemType = SettingsManager.Instance.chests.GetLoot(chestOpeningBehaviour.chestType);
        // While tutorial2 isn't set, a locked chest gives equipment whatever GetLoot returned.
        if (!PlayerDataKeeper.tutorial2 && chestOpeningBehaviour.chestType == ChestType.LockedWithKey)
        {
            itemType = ItemType.Equipment;
        }

        // With no entry or no template for the type, nothing is created and spawnedItem keeps its
        // former value.
        if (ItemObjectsManager.Instance.items.Find(item => item.type == itemType)?.template is not { } template)
        {
            return;
        }

        // A skill upgrade is placed ahead of the spawn point, offset by its Forward vector; other
        // loot is created from the spawn point itself.
        spawnedItem = itemType == ItemType.SkillUpgrade
            ? template.Instantiate(spawnPoint.Position + spawnPoint.Forward, spawnPoint.Rotation)
            : template.Instantiate(spawnPoint);
        spawnedItem.Find<ILootSelfInitializable>()?.InitializeSelf();
        ShowItem();
    }

    public void ShowItem()
    {
        if (spawnedItem.Exists())
        {
            spawnedItem.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        chestOpeningBehaviour = Get<ChestOpeningBehaviour>();
        Listen(chestOpeningBehaviour.OnChestOpened, SpawnItem);
        Owner.Position += Directions.Up * HeightAboveFloor;
    }
}
