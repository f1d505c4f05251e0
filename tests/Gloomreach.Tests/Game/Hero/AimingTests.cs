/*
 * Checks whom the hero aims at, when it fires and when it holds back. Each test places walls,
 * cover and foes around the hero in a Fight, lets the host run, and then reads the current target,
 * the shots in the air or the hits that each foe took. Targeting and hitting are checked apart,
 * because a monster can be the target without being shot at.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class AimingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one starts with its
    /// own fight and Dispose ends it.
    /// </summary>
    private readonly Fight fight = new();

    private LifeHandler? Target => fight.Hero.Get<PlayerAttackBehaviour>().target;

    public void Dispose() => fight.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANearerMonsterBehindAWallDoesNotHideAVisibleOne(bool hiddenComesFirst)
    {
        fight.Take(SkillType.MysticBall);
        fight.AddWall(0, -3.5f, width: 12);
        Foe hidden = fight.AddFoe(0, -5);
        Foe visible = fight.AddFoe(0, 8);
        if (!hiddenComesFirst)
        {
            // Turns the order of the manager's list round, so the result cannot hang on which foe
            // is looked at first.
            DungeonManager.Instance.enemies.Reverse();
        }

        fight.Host.Seconds(2);

        Assert.Same(visible.Life, Target);
        Assert.Same(visible.Life, Scenes.Find<SummonAttackBehaviour>()!.target);
        Assert.NotEmpty(visible.Hits);
        Assert.Empty(hidden.Hits);
    }

    [Theory]
    [InlineData(UnitType.None, false)]
    [InlineData(UnitType.Obstacle_Crates, false)]
    [InlineData(UnitType.Obstacle_Barrel, false)]
    [InlineData(UnitType.Obstacle_SingleCrate, true)]
    public void NoShotIsWastedOnAWallsCornerOrOnCoverThatWillNotBreak(UnitType obstacle, bool breaks)
    {
        if (obstacle == UnitType.None)
        {
            fight.AddWall(1.7f, 3);
        }
        else
        {
            Vector3 between = fight.Hero.Position + (Directions.Forward * 3);
            UnitObjectsManager.Instance.GetUnit(obstacle).Instantiate(between, Quaternion.Identity);
        }

        Foe covered = fight.AddFoe(0, 6);
        // Farther away than the covered foe, 8 units against 6, so the hero picks it only when the
        // nearer one cannot be hit.
        Foe exposed = fight.AddFoe(-8, 0);

        fight.Host.Seconds(2);

        Assert.NotEmpty((breaks ? covered : exposed).Hits);
        Assert.Empty((breaks ? exposed : covered).Hits);
    }

    [Fact]
    public void ATargetIsDroppedBehindAWallAndTheDeadLeaveTheFight()
    {
        Foe near = fight.AddFoe(0, 5);
        fight.Host.Seconds(0.1f);
        Assert.Same(near.Life, Target);

        fight.AddWall(0, 3);
        fight.Host.Seconds(0.3f);
        Assert.Null(Target);

        near.Life.Hurt(Fight.MonsterHealth);
        fight.Host.Seconds(0.05f);
        Assert.False(DungeonManager.Instance.IsInFight);
    }

    [Fact]
    public void AMonsterOutOfRangeIsMarkedButNotShot()
    {
        // Half a unit beyond attack range: near enough to become the target, too far to be fired
        // at.
        Foe far = fight.AddFoe(0, Fight.Tuning.distanceToAttack + 0.5f);

        fight.Host.Seconds(2);

        Assert.Same(far.Life, Target);
        Assert.Empty(far.Hits);
    }

    [Fact]
    public void TheHeroFiresOnlyOnceItHasStoodStillAndMovingCutsAVolleyShort()
    {
        fight.Take(SkillType.Multishot);
        // The hero is already walking when the foe appears, so the 0.4 seconds without a shot are
        // spent wholly in motion.
        fight.Steer(new Vector2(30, 0));
        Foe foe = fight.AddFoe(4, 6);
        fight.Host.Seconds(0.4f);
        Assert.Empty(Fight.Shots);

        fight.Host.Release();
        float stoppedAt = Time.Now;
        fight.Host.Until(() => Fight.Shots.Count > 0);
        Assert.Equal(Fight.Tuning.delayBeforeShotOnStopMoving, Time.Now - stoppedAt, 0.05f);

        fight.Steer(new Vector2(-30, 0));
        fight.Host.Seconds(1);
        // The hero moves off as soon as the first shot is out. With Multishot a finished volley
        // would have brought more than this one hit.
        Assert.Single(foe.Hits);
    }

    [Fact]
    public void ATrackedShotHoldsBackEveryWeaponUntilItIsGone()
    {
        SettingsManager.Instance.gameMechanics.Current.trackProjectileHit = true;
        SettingsManager.Instance.projectiles.GetConfig(ProjectileType.Player).speed = 4;
        // Called after both settings have changed and before the skill is taken, so the weapons
        // are set up under the new rules.
        fight.Hero.Get<WeaponControlSystem>().Initialize();
        fight.Take(SkillType.BackAttack);
        fight.AddFoe(0, 7);

        fight.Host.Seconds(Fight.Cooldown * 2);

        // The two shots belong to one volley. Two cooldowns have passed, so without the hold
        // another volley would have joined them.
        Assert.Equal(2, Fight.Shots.Count);
    }
}
