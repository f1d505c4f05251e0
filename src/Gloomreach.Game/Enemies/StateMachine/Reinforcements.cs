namespace Gloomreach.Character.AI;

/// <summary>Brings monsters into a fight that is already under way.</summary>
internal static class Reinforcements
{
    /// <summary>Creates a monster that goes for the hero at once and pays no reward when it dies.</summary>
    public static SceneObject Summon(UnitType unitType, Vector3 position, SceneObject? enemyHolder)
    {
        SceneObject unit = UnitObjectsManager.Instance.GetUnit(unitType).Instantiate(position, Quaternion.Identity, enemyHolder);
        DungeonManager.Instance.enemies.Add(unit);
        unit.Get<EnemyDeathBehaviour>().SetSpawnedNotNaturaly();
        unit.Get<AIBehaviour>().SetPlayerAsTargetManualy();
        return unit;
    }
}
