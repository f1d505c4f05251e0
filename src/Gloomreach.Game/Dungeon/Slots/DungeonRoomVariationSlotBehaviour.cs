namespace Gloomreach.Core.Dungeon;

/// <summary>Base of the slots that choose one of several sets of spawn points and fill it.</summary>
public abstract class DungeonRoomVariationSlotBehaviour(DungeonRoomElementType countSelector) : DungeonRoomSlotBehaviour
{
    public List<SceneObject> variations = [];

    public int variationIndex { get; private set; }

    /// <summary>The spawner of the chosen variation, once the slot has fired.</summary>
    protected DungeonRoomElementVariationSpawnerBehaviour? Spawner { get; private set; }

    public override void ApplyConfig(DungeonRoomPresetConfig config, SpawnModeType spawnMode)
    {
        if (variations.Count == 0)
        {
            return;
        }

        variationIndex = Rng.Range(0, variations.Count);
        variations[variationIndex].SetActive(true);
        Spawner = variations[variationIndex].Get<DungeonRoomElementVariationSpawnerBehaviour>();
        Spawner.spawnModeType = spawnMode;
        if (spawnMode == SpawnModeType.Manual)
        {
            Spawner.SpawnObjectsManualy();
        }
        else
        {
            Spawner.SetSpawnData(config, dungeonRoomElement.ElementType, countSelector);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (SceneObject variation in variations)
        {
            variation.SetChildrenActive(false);
            variation.SetActive(false);
        }
    }
}
