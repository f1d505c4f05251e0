namespace Gloomreach.Character;

/// <summary>Sweeps round its spawn points at once, wave after wave.</summary>
public abstract class EnemyRingWeapon() : EnemyVolleyWeapon(0.05f)
{
    protected override IEnumerable<Wait> Perform()
    {
        yield return FireVolley(OpenFire(), waves * spawnPoints.Count);
    }
}
