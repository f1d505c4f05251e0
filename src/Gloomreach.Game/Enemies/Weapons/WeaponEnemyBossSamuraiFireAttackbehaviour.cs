namespace Gloomreach.Character;

/// <summary>The samurai's fire volleys, with a swing for every wave.</summary>
public sealed class WeaponEnemyBossSamuraiFireAttackbehaviour() : EnemyVolleyWeapon(0.33f)
{
    protected override IEnumerable<Wait> Perform()
    {
        yield return WaitUpTo(ShortPreDelay);
        OnAttack.Raise();
        EnemyHit hit = RollHit();
        for (int wave = 0; wave < waves; wave++)
        {
            AnimateAttack();
            yield return FireVolley(hit, spawnPoints.Count);
        }
    }
}
