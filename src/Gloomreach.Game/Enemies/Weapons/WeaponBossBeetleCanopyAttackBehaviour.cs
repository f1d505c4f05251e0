namespace Gloomreach.Character;

/// <summary>Lobs a few bombs at a time, and every few volleys one from every spawn point.</summary>
public sealed class WeaponBossBeetleCanopyAttackBehaviour : EnemyLobWeapon
{
    private const int BombsInPlainVolley = 3;

    public int megaAttackAfterAttacksCount = 3;

    private int attacksCount;

    protected override IEnumerable<Wait> ShotCanopyBomb()
    {
        yield return WaitUpTo(LongPreDelay);
        if (!CanFire)
        {
            yield break;
        }

        int count = Math.Min(spawnPoints.Count, BombsInPlainVolley);
        if (attacksCount >= megaAttackAfterAttacksCount)
        {
            attacksCount = 0;
            count = spawnPoints.Count;
        }

        yield return FireVolley(OpenFire(), count);
        attacksCount++;
    }
}
