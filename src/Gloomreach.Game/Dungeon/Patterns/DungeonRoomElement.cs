namespace Gloomreach.Core.Dungeon;

/// <summary>A slot of a pattern, which hands the room's preset to its spawner one frame after the pattern starts.</summary>
public sealed class DungeonRoomElement : Component
{
    public DungeonRoomElementType elementType;
    public DungeonRoomElementsController parentController = null!;
    public SpawnModeType spawnMode;

    public DungeonRoomElementType ElementType => elementType;

    public Signal<DungeonRoomPresetConfig, SpawnModeType> OnInitialize { get; } = new();

    public void Initialize(DungeonRoomElementsController parentController)
    {
        this.parentController = parentController;
        StartRoutine(ApplyBehaviours());
    }

    public IEnumerable<Wait> ApplyBehaviours()
    {
        yield return Wait.Frame;
        if (parentController.Room.config is { } config)
        {
            OnInitialize.Raise(config, spawnMode);
        }
    }
}
