namespace Gloomreach.Character.AI;

/// <summary>The samurai boss: it closes in, throws fire within range and sends out rings at any distance.</summary>
public sealed class EnemyBossSamuraiAIBehaviour : EnemyPursuerBehaviour, IEnemySpeedUpgradable
{
    public float stoppingDistance = 5f;

    protected override void Configure(AIUnitConfig config)
    {
        base.Configure(config);
        navMeshAgent.StoppingDistance = stoppingDistance;
    }

    protected override void Fight(SceneObject target)
    {
        Approach(target, stoppingDistance, hold: HasClosedIn(target, stoppingDistance));
        if (DistanceTo(target) <= distanceToAttack)
        {
            AttackWith(WeaponType.BossSamuraiFireAttack, target);
        }

        AttackWith(WeaponType.BossSamuraiAOEAttack, target);
    }
}
