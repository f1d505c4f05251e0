namespace Gloomreach.Character.AI;

/// <summary>
/// Turns a monster's death into a kill: the body leaves its room, the trackers hear of it and the hero is paid.
/// </summary>
public sealed class EnemyDeathBehaviour : Component, IDying
{
    private const float EffectLifeTime = 2f;
    private const float BuriedHeight = -5f;

    /// <summary>How far the corpse sinks in a step.</summary>
    public float burySpeed = 0.035f;

    public SceneObject? wanishEffect;
    public SceneObject? deathEffect;
    public float deathParticlePlayDelay = 0.25f;

    /// <summary>How long a barrel mimic lies, in place of the time in the AI table.</summary>
    public float aiDeathLayTimeCustom = 1f;

    private UnitElement unitElement = null!;
    private bool isDeathInitialized;

    /// <summary>Whether another monster brought this one in; such a kill pays nothing.</summary>
    public bool isSpawnedNotNaturaly { get; private set; }

    private bool SplitsOnDeath => unitElement.UnitType == UnitType.Boss_Beetle;

    public void SetSpawnedNotNaturaly() => isSpawnedNotNaturaly = true;

    public void Die()
    {
        if (isDeathInitialized)
        {
            return;
        }

        isDeathInitialized = true;
        IngameUIManager ingameUIManager = IngameUIManager.Instance;
        ingameUIManager.comboTrackerView.OnEnemyKilled();
        if (!SplitsOnDeath)
        {
            Owner.SetParent(null);
        }

        LeavePhysics();
        StartRoutine(AnimateDeath());
        StartRoutine(PlayDeathParticleWithDelay());
        if (GameStatusKeeper.IsArenaMode)
        {
            ingameUIManager.arenaTrackerView.OnEnemyIsDead();
        }

        if (EnemyLookups.Hero is { } hero)
        {
            hero.Get<PlayerBloodRageBehaviour>().OnEnemyIsDead();
            if (!isSpawnedNotNaturaly)
            {
                new KillRewards(unitElement).PayTo(hero);
            }
        }

        if (unitElement.IsFinalBoss)
        {
            GameManager.Instance.finalBossIsKilled = true;
        }
    }

    protected override void OnCreate()
    {
        unitElement = Get<UnitElement>();
        Listen(Get<LifeHandler>().OnIsDead, Die);
    }

    private static void Release(SceneObject? effect)
    {
        if (effect.Exists())
        {
            effect.SetParent(null);
            effect.SetActive(true);
            effect.Destroy(EffectLifeTime);
        }
    }

    private void LeavePhysics()
    {
        if (Find<NavigationAgent>() is { } navMeshAgent)
        {
            navMeshAgent.Enabled = false;
        }

        RigidBody rbody = Get<RigidBody>();
        rbody.Velocity = Vector3.Zero;
        rbody.IsKinematic = true;
        rbody.UseGravity = false;
        Get<Collider>().Enabled = false;
        Owner.Layer = Layers.IgnoreRaycast;
    }

    private IEnumerable<Wait> AnimateDeath()
    {
        if (SplitsOnDeath)
        {
            yield return Wait.Frame;

            // A frame may pass without a step, and the beetles must be in the holder before the boss is out of it.
            Find<EnemyBossBeetleAIBehaviour>()?.Divide();
            Owner.SetParent(null);
        }

        AISettings settings = SettingsManager.Instance.ai;
        bool isBarrel = unitElement.UnitType == UnitType.Enemy_RangeMimic_Barrel;
        yield return Wait.Seconds(isBarrel ? aiDeathLayTimeCustom : settings.deathLayTime);

        Release(wanishEffect);
        while (settings.useBuryOnDeath && Owner.Position.Y > BuriedHeight)
        {
            Owner.Position += Directions.Down * burySpeed;
            yield return Wait.Step;
        }

        Owner.Destroy();
    }

    private IEnumerable<Wait> PlayDeathParticleWithDelay()
    {
        yield return Wait.Seconds(deathParticlePlayDelay);
        Release(deathEffect);
    }
}
