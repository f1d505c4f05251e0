namespace Gloomreach.Character;

/// <summary>A silent burst from every spawn point at once, with no cooldown and no need of a target.</summary>
public sealed class WeaponEnemyDeathBlastBehaviour : EnemyProjectileWeapon
{
    public override void Attack(WeaponAttackTriggerType triggerType)
    {
        if (triggerType == this.triggerType)
        {
            lastAttackTime = Time.Now;
            PerformDeathBlast();
        }
    }

    private void PerformDeathBlast()
    {
        EnemyHit hit = RollHit();
        foreach (SceneObject spawnPoint in spawnPoints)
        {
            Shoot(spawnPoint, hit);
        }
    }
}
