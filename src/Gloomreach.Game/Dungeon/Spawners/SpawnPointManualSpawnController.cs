namespace Gloomreach.Core.Dungeon;

/// <summary>A spawn point that names its own unit, for slots in manual mode.</summary>
public sealed class SpawnPointManualSpawnController : Component
{
    public UnitType spawnableUnit;

    private DungeonRoomElementVariationSpawnerBehaviour spawnerBehaviour =>
        Owner.RequireAbove<DungeonRoomElementVariationSpawnerBehaviour>();

    public void Spawn() => spawnerBehaviour.SpawnAt(Owner, spawnableUnit);

    protected override void OnEnable()
    {
        if (spawnerBehaviour.spawnModeType == SpawnModeType.Manual)
        {
            Spawn();
        }
    }
}
