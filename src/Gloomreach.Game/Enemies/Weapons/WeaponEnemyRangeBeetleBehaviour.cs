namespace Gloomreach.Character;

/// <summary>One straight shot from each spawn point, after a random wait.</summary>
public sealed class WeaponEnemyRangeBeetleBehaviour() : EnemyVolleyWeapon(0.33f)
{
    protected override IEnumerable<Wait> Perform()
    {
        yield return WaitUpTo(LongPreDelay);
        if (CanFire)
        {
            yield return FireVolley(OpenFire(), spawnPoints.Count);
        }
    }
}
