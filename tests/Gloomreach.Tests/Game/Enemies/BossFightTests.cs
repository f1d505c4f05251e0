/*
 * Plays fights and staged attacks in a simulated game and checks what they cost the hero. The
 * theory over bosses runs DamageInFight for several seeds, once with a player that dodges and once
 * with one that stands its ground, and compares the two means. The other tests build a duel
 * through Duels, step its host until an attack is under way, note where it is aimed, and then move
 * the hero or kill the monster to see the outcome. Scene queries such as Duels.HostileShots are
 * static, so each fight disposes its duel before another starts.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Player;

namespace Gloomreach.Tests.Game.Enemies;

public sealed class BossFightTests
{
    public static TheoryData<UnitType> FinalBosses => [.. Duels.Bosses.Except([UnitType.MiniBoss_SkeletonSoldier])];

    [Theory]
    [MemberData(nameof(FinalBosses))]
    public void AFreshHeroWhoDodgesWinsAndOneWhoStandsPaysForIt(UnitType boss)
    {
        // One fight can cost several times as much as the next, so a mean of fewer is mostly luck.
        int[] seeds = [1, 2, 3, 4, 5, 6];
        double dodging = seeds.Average(seed => DamageInFight(boss, seed, standsItsGround: false));
        double standing = seeds.Average(seed => DamageInFight(boss, seed, standsItsGround: true));

        using var fresh = new Duel(BossRooms.Hall, [boss]);
        // The upper bound joins two demands: dodging costs at most three quarters of standing
        // still, and less than the full health of a hero without the Plenty that Duels.In gives.
        // With a standing mean of 400 and a maximum of 100, the limit is min(300, 99) = 99.
        Assert.InRange(dodging, 0, Math.Min(standing * 0.75, fresh.HeroLife.MaxHealth - 1));
    }

    [Theory]
    [InlineData(5.5f)]
    [InlineData(9.5f)]
    public void ABombLandsOnItsMarkerWhereTheHeroStood(float distance)
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Range_Demolitionist, distance);
        duel.Host.Until(() => Duels.HostileShots.Count > 0);
        duel.Host.Frame();
        SceneObject bomb = Duels.HostileShots[0].Owner;
        Vector3 mark = Scenes.Active.Roots.Single(root => root.Name == "LandingMarker").Position;
        Assert.InRange(Vector3.Distance(mark, duel.Hero.Position), 0, 1.2f);

        // The mark is stored before this step aside, so a bomb that followed the hero would come
        // down about 3 units away and fail the 1-unit check.
        duel.Hero.Position += Directions.Right * 3;
        duel.Host.Until(() => !bomb.Exists());
        Assert.InRange(Vector3.Distance(mark, bomb.Position.Flat()), 0, 1);
        Assert.Equal(0, duel.DamageTaken());
    }

    [Fact]
    public void ADashFollowsTheLaneItShowedAndMissesAHeroWhoLeftIt()
    {
        using Duel duel = Duels.Against(UnitType.MiniBoss_SkeletonSoldier, distance: 9);
        var soldier = duel.Monster.Get<EnemyMiniBossSkeletonSoldierAIBehaviour>();
        duel.Host.Until(() => soldier.isPerformingDash);
        duel.Host.Frame();
        Vector3 goal = duel.Monster.Get<EnemyDashTelegraphBehaviour>().tip.Position;

        duel.Hero.Position += Directions.Left * 6;
        duel.Host.Until(() => !soldier.isAttacking);
        Assert.InRange(Vector3.Distance(goal, duel.Monster.Position), 0, 0.3f);
    }

    [Fact]
    public void ALazerGolemKilledWhileAimingDropsItsLineAndNeverFires()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Range_GolemLazer);
        LineRenderer sight = duel.Monster.FindInChildren<WeaponEnemyRangeGolemLazerBehaviour>()!.lineRenderer;
        duel.Host.Until(() => sight.Enabled);
        duel.Monster.Kill();
        duel.Host.Frames(2);
        Assert.False(sight.Enabled);
        duel.Host.Seconds(4);
        Assert.Equal(0, duel.DamageTaken());
    }

    private static int DamageInFight(UnitType boss, int seed, bool standsItsGround)
    {
        using Duel duel = Duels.In(BossRooms.Hall, [boss], options: new HostOptions { Seed = seed });
        var player = new ScriptedPlayer(duel.Host) { StandsItsGround = standsItsGround };
        LifeHandler life = duel.Monster.Get<LifeHandler>();
        duel.HoldsFire = false;
        // Duels.In gave the hero Plenty of health, so damage is counted well past what an ordinary
        // hero survives. The time limit ends a fight that nobody wins, and the assertion after it
        // then reports the boss's remaining health.
        while (life.IsAlive && Time.Now < 180)
        {
            player.Act();
        }

        Assert.False(life.IsAlive, $"{boss} has {life.CurrentHealth} health left.");
        return duel.DamageTaken();
    }
}
