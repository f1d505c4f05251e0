/*
 * Pins down rules of single monsters and of the effects on them, one staged situation per test. A
 * test builds a duel, adjusts health, settings or positions, lets the host run for a set time or
 * until a condition holds, and then reads the components' state. Where a rule depends on timing,
 * the durations are chosen so that the wrong behaviour would give a different answer at the moment
 * of the check. Extra units such as barrels, neighbours and the death chaser are instantiated
 * straight from UnitObjectsManager.
 */
namespace Gloomreach.Tests.Game.Enemies;

public sealed class MonsterRuleTests
{
    [Fact]
    public void TheBeetleBossEmptiesEveryLauncherInItsFourthVolleyAndEveryThirdAfterIt()
    {
        using Duel duel = Duels.Against(UnitType.Boss_Beetle);
        var weapon = duel.Monster.FindInChildren<WeaponBossBeetleCanopyAttackBehaviour>()!;
        var volleys = new List<int>();
        var seen = new HashSet<ProjectileCanopyPhysicsBehaviour>();
        // Each attack opens a new counter at zero, and the loop below adds projectiles to the
        // newest one. A canopy seen before the first attack was reported would find no counter and
        // throw.
        weapon.OnAttack.Add(() => volleys.Add(0));
        // Waits for the eighth volley to begin, which proves the seventh complete; Take(7) below
        // then leaves the unfinished one out.
        while (volleys.Count < 8 && Time.Now < 120)
        {
            duel.Host.Frame();
            // HashSet.Add returns true only the first time, so FindAll keeps just the projectiles
            // not yet counted, however many frames they stay in the scene.
            Scenes.FindAll<ProjectileCanopyPhysicsBehaviour>().FindAll(seen.Add).ForEach(_ => volleys[^1]++);
        }

        int all = weapon.spawnPoints.Count;
        Assert.Equal([3, 3, 3, all, 3, 3, all], volleys.Take(7));
    }

    // A ghost walk lets the two stand in one another; the hero must still find its target there, or the room never opens.
    [Theory]
    [InlineData(UnitType.Enemy_Range_Beetle, 0)]
    [InlineData(UnitType.Enemy_Range_Beetle, 0.3f)]
    [InlineData(UnitType.Enemy_Melee_Skeleton, 0)]
    public void TheHeroShootsAMonsterThatStandsInsideIt(UnitType type, float gap)
    {
        using Duel duel = Duels.Against(type, distance: gap);
        var life = duel.Monster.Get<LifeHandler>();
        life.SetMaxHealthWithCustomDifficulty(Duels.Plenty);
        duel.Hero.Get<PlayerInvulnerabilityBehaviour>().SetGhostWalk(true);
        duel.HoldsFire = false;
        duel.Host.Seconds(1.5f);
        duel.Hero.Get<PlayerInvulnerabilityBehaviour>().SetGhostWalk(false);

        Assert.True(life.CurrentHealth < life.MaxHealth, $"{type} at {gap}");
    }

    // A barrel square in the way, one that a ray passes but a shot grazes, and one clear of the line between the two.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.95f)]
    [InlineData(2.5f)]
    public void AGolemBehindABarrelAndTheHeroComeToBlows(float barrelOffset)
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Range_GolemLazer, distance: 8);
        var golem = duel.Monster.Get<LifeHandler>();
        golem.SetMaxHealthWithCustomDifficulty(Duels.Plenty);
        Vector3 barrel = duel.Monster.Position + (Directions.Back * 2.5f) + (Directions.Right * barrelOffset);
        UnitObjectsManager.Instance.GetUnit(UnitType.Obstacle_Barrel).Instantiate(barrel, Quaternion.Identity);
        duel.HoldsFire = false;

        // Both must be hurt, in either order. Each has Plenty of health, so neither can die before
        // the other has landed a hit.
        duel.Host.Until(() => duel.DamageTaken() > 0 && golem.CurrentHealth < golem.MaxHealth, seconds: 20);
    }

    [Fact]
    public void AFreshBlazeBurnsOnButAStunCannotBeChained()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Melee_Skeleton, distance: 12);
        duel.Monster.Get<LifeHandler>().SetMaxHealthWithCustomDifficulty(Duels.Plenty);
        var conditions = duel.Monster.Get<EnemyEffectsConditionsBehaviour>();
        EffectsConditionsSettings table = SettingsManager.Instance.effectsConditions;
        // The hits come at 0, 0.6, 1.2 and 1.8 seconds, and the check at 2.4. A blaze renewed by
        // each hit lasts until 2.8. If a burning monster ignored new blazes, the one from 1.2
        // would end at 2.2 and the check would fail. The stun from 0 ends at 1, and its cooldown
        // of 5 has to turn the later ones away.
        table.GetConfig(EffectConditionType.Blaze).duration = table.GetConfig(EffectConditionType.Stun).duration = 1;
        table.GetConfig(EffectConditionType.Stun).cooldownTime = 5;
        for (int hit = 0; hit < 4; hit++)
        {
            conditions.AddEffects([EffectConditionType.Blaze, EffectConditionType.Stun]);
            duel.Host.Seconds(0.6f);
        }

        Assert.True(conditions.ContainsEffect(EffectConditionType.Blaze, out _));
        Assert.Equal(AIState.Fighting, duel.Monster.Get<AIBehaviour>().State);
    }

    [Fact]
    public void TheDeathChaserFollowsIntoTheRoomThatIsCurrentWhenItsWaitEnds()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_MeleeMimic, distance: 12);
        SceneObject death = UnitObjectsManager.Instance.GetUnit(UnitType.Enemy_Death)
            .Instantiate(duel.Plan.Center + (Directions.Left * 80), Quaternion.Identity);
        duel.Host.Seconds(1);
        // The hero changes rooms while the chaser is still waiting, so a destination fixed when
        // the wait began would be the wrong room.
        duel.Hero.Position = duel.Plan.Previous!.Center + (Directions.Back * 3);

        duel.Host.Until(() => !death.Get<DeathUnitController>().isTeleporting, seconds: 1.2f);
        Assert.InRange(Vector3.Distance(death.Position, duel.Plan.Previous.Center), 0, 0.2f);
    }

    [Fact]
    public void EachTouchOfTheDeathChaserCostsHalfTheHealthUnlessTheHeroIsHeldInPlace()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_MeleeMimic, distance: 12);
        // An odd maximum shows the rounding: half of 1001 is 500.5, and the touch is expected to
        // cost 500.
        duel.HeroLife.SetMaxHealthWithCustomDifficulty(1001);
        var movement = duel.Hero.Get<PlayerMovementBehaviour>();
        Vector3 away = duel.Hero.Position + (Directions.Left * 6);
        SceneObject death = UnitObjectsManager.Instance.GetUnit(UnitType.Enemy_Death).Instantiate(away, Quaternion.Identity);

        movement.BlockMovement = true;
        death.Position = duel.Hero.Position;
        duel.Host.Seconds(0.5f);
        Assert.Equal(0, duel.DamageTaken());

        // Parting the two for a couple of frames ends the first contact, so the next placement
        // counts as a new touch.
        death.Position = away;
        duel.Host.Frames(2);
        movement.BlockMovement = false;
        death.Position = duel.Hero.Position;
        duel.Host.Seconds(0.5f);
        Assert.Equal(500, duel.DamageTaken());
    }

    [Fact]
    public void AMonstersFootstepsStayQuietAfterAPauseUntilItHaltsAndWalksAgain()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Melee_Skeleton, distance: 13);
        AIBehaviour mind = duel.Monster.Get<AIBehaviour>();
        var skeleton = duel.Monster.Get<EnemyMeleeSkeletonAIBehaviour>();
        AudioSource steps = duel.Monster.FindInChildren<EnemyMeleeSkeletonSoundBehaviour>()!.walkSound.Get<AudioSource>();
        // A source can be playing and still be silent or about to run out, so all three conditions
        // have to hold.
        bool Heard() => steps.IsPlaying && !steps.Mute && steps.Loop;

        duel.Host.Until(() => skeleton.isMoving);
        duel.Host.Frame();
        Assert.True(Heard());

        GameSessionManager.Instance.PauseSessionWithNoTimeScale();
        duel.Host.Frame();
        GameSessionManager.Instance.UnpauseSession();
        duel.Host.Seconds(0.3f);
        // The pair shows that the silence is not due to a halt: the skeleton is walking, yet its
        // steps are not heard.
        Assert.Equal((true, false), (skeleton.isMoving, Heard()));

        // A short stun makes the monster halt, and walking off again is what brings the sound
        // back.
        mind.Stun(true);
        duel.Host.Seconds(0.1f);
        mind.Stun(false);
        duel.Host.Until(() => skeleton.isMoving);
        duel.Host.Frame();
        Assert.True(Heard());

        duel.Monster.Kill();
        Assert.False(Heard());
    }

    [Fact]
    public void ASeparationAreaPointsAwayFromLivingNeighboursOnly()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_MeleeMimic, distance: 12);
        SceneObject neighbour = UnitObjectsManager.Instance.GetUnit(UnitType.Enemy_MeleeMimic)
            .Instantiate(duel.Monster.Position + (Directions.Right * 2), Quaternion.Identity, duel.Room.enemiesKeeper);
        // The sphere's radius of 3 takes in the neighbour 2 units away. The area is added by hand
        // and must also be put in the mind's list to affect its movement.
        SceneObject zone = duel.Monster.AddChild("Separation");
        var area = zone.Add(new AISeparationAreaController());
        zone.Add(new SphereCollider { IsTrigger = true, Radius = 3 });
        var mind = duel.Monster.Get<AIBehaviour>();
        mind.separationAreas.Add(area);
        duel.Host.Seconds(0.5f);
        // The neighbour stands to the right, so the direction should be almost exactly -1 in X,
        // with no noticeable pull towards the hero in the south.
        Assert.InRange(mind.moveDirection.X, -1.01f, -0.99f);

        neighbour.Kill();
        // Read with no frame in between, so the dead neighbour must stop counting at once, even
        // though its body may still lie within the sphere.
        Assert.Equal(Vector3.Zero, area.GetSeparationVector());
    }
}
