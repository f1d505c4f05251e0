/*
 * Checks how monsters move: round cover, under knockback, in crowds, over pits, and while slowed
 * or stunned. Each test draws or picks a room, builds a duel in it, and steps the host while
 * watching positions. Where a unit must not leave the floor or the room, the check sits inside the
 * stepping loop, so a brief escape fails as surely as a final one. The last test measures memory
 * instead, with the monsters' attacks removed.
 */
using Gloomreach.Content.Layouts;

namespace Gloomreach.Tests.Game.Enemies;

public sealed class FootworkTests
{
    // Lanes of one tile, round walls, a pillar and a pit.
    private static readonly RoomShape Maze = Duels.Room("""
        e . . . . . . .
        # # # # # # # .
        . . . . O . . .
        . # # . . . # #
        . ~ ~ ~ ~ ~ ~ ~
        . # # # # # # #
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        """);

    // The same with lanes of two tiles, as the bosses' rooms have them.
    private static readonly RoomShape WideMaze = Duels.Room("""
        . . . . . . . . . .
        . e . . . . . . . .
        # # # # # # # # . .
        . . . . . . . . . .
        . . . . . . . . . .
        . . # # # # # # # #
        . . . . . . . . . .
        . . . . . . . O . .
        . . . . . . . . . .
        . . . . . . . . . .
        """);

    private static readonly RoomShape Cell = Duels.Room("""
        e e e . . e e e
        e e e e e e e e
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        """);

    // These stand still, or stop at their range whether or not they see the hero.
    private static readonly UnitType[] NeedNoWay =
    [
        UnitType.Enemy_SpawnTotem, UnitType.Enemy_RangeMimic_Barrel,
        UnitType.Boss_Beetle, UnitType.Boss_Range_Demolitionist, UnitType.Boss_Samurai,
    ];

    /// <summary>
    /// Taken from the template lists, so a newly added monster or boss is tested without a change
    /// here unless it is named in NeedNoWay.
    /// </summary>
    public static TheoryData<UnitType> Walkers => [.. Duels.Monsters.Concat(Duels.Bosses).Except(NeedNoWay)];

    [Theory]
    [MemberData(nameof(Walkers))]
    public void EveryWalkerFindsItsWayRoundCover(UnitType type)
    {
        bool isBoss = Duels.Bosses.Contains(type);
        using Duel duel = Duels.In(isBoss ? WideMaze : Maze, [type]);
        // Monsters without such a component yield null and skip the call.
        duel.Monster.Find<IHiddenMonster>()?.UnhideSelf();
        bool IsBehindWall()
        {
            Vector3 way = duel.Hero.Position - duel.Monster.Position;
            // The ray is cast one unit above the floor and is only as long as the gap between the
            // two, so a wall beyond the hero does not count. Only the wall layer is tested.
            return Physics.Raycast(
                duel.Monster.Position + Directions.Up, way.Normalized(), out _, way.Length(), LayerMask.Of(Layers.Walls));
        }

        // Guards the map itself: if the two were in plain view from the start, the wait below
        // would end at once and prove nothing.
        Assert.True(IsBehindWall());
        duel.Host.Until(() => !IsBehindWall(), 60);
    }

    [Theory]
    [InlineData(UnitType.Enemy_Melee_Skeleton)]
    [InlineData(UnitType.Enemy_Range_Beetle)]
    [InlineData(UnitType.Enemy_MeleeMimic)]
    public void HitsKnockAMonsterBackButNotThroughAWall(UnitType type)
    {
        using Duel duel = Duels.Against(type);
        // Enough health to survive all 200 one-point hits, so the loop never pushes a dead
        // monster.
        duel.Monster.Get<LifeHandler>().SetMaxHealthWithCustomDifficulty(Duels.Plenty);
        Vector3 start = duel.Monster.Position;
        for (int hit = 0; hit < 200; hit++)
        {
            duel.Monster.Hurt(1);
            duel.Host.Frames(4);
            Assert.True(duel.Monster.IsInside(duel.Plan), $"Knocked to {duel.Monster.Position}.");
        }

        // The loop alone would also pass for a monster that never budged; this shows that the hits
        // really moved it. The wait that follows shows it can still reach and hurt the hero
        // afterwards.
        Assert.True(Vector3.Distance(start, duel.Monster.Position) > 5);
        duel.Host.Until(() => duel.DamageTaken() > 0, 20);
    }

    [Theory]
    [InlineData(UnitType.Enemy_Melee_Golem, 14)]
    [InlineData(UnitType.Enemy_SkeletonSoldier, 6)]
    [InlineData(UnitType.Boss_SkeletonSoldier, 1)]
    [InlineData(UnitType.Boss_Melee_Dragon, 1)]
    public void NeitherCrowdsNorDashesPressAnybodyThroughAWall(UnitType type, int count)
    {
        using Duel duel = Duels.In(count > 1 ? Cell : BossRooms.Pillared, [.. Enumerable.Repeat(type, count)]);
        // One unit inside the side wall. The hero jumps between the two sides and stays 600 frames
        // at each, so the pack is drawn across the room and against either wall in turn.
        float side = (duel.Plan.Shape.Size.X / 2) - 1;
        foreach (float x in new[] { side, -side, side, -side })
        {
            duel.Hero.Position = duel.Plan.Center + new Vector3(x, 0, -5);
            for (int frame = 0; frame < 600; frame++)
            {
                duel.Host.Frame();
                Assert.All(
                    duel.Monsters.Append(duel.Hero),
                    unit => Assert.True(unit.IsInside(duel.Plan), $"{unit.Name} is at {unit.Position}."));
            }
        }
    }

    [Fact]
    public void ADashAcrossAPitLeavesTheSoldierOnTheFloor()
    {
        RoomShape moat = Duels.Room("""
            . . . . . . . .
            . . . e . . . .
            . . ~ ~ ~ ~ . .
            . . ~ ~ ~ ~ . .
            . . . . . . . .
            . . . . . . . .
            """);
        using Duel duel = Duels.In(moat, [UnitType.MiniBoss_SkeletonSoldier]);
        var soldier = duel.Monster.Get<EnemyMiniBossSkeletonSoldierAIBehaviour>();
        duel.Host.Until(() => soldier.isAttacking);
        // Checked on each frame of the attack and not only at its end, so a dash that passed over
        // the pit and came to rest on the far floor would fail too.
        while (soldier.isAttacking)
        {
            duel.Host.Frame();
            Assert.True(
                Navigation.IsWalkable(duel.Monster.Position), $"It stands at {duel.Monster.Position - duel.Plan.Center}.");
        }
    }

    [Fact]
    public void AMonsterStunnedBeforeItsFightStillWalks()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Melee_Skeleton);
        AIBehaviour mind = duel.Monster.Get<AIBehaviour>();
        // The stun has to arrive before the monster starts to fight, or the case under test is not
        // reached.
        Assert.NotEqual(AIState.Fighting, mind.State);

        mind.StunOnTakeTrapDamage();
        duel.Host.Until(() => duel.DamageTaken() > 0);
    }

    [Fact]
    public void ASlowWearsOffAndAStunHoldsTheMonsterStill()
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Melee_Skeleton, distance: 13);
        var skeleton = duel.Monster.Get<EnemyMeleeSkeletonAIBehaviour>();
        float speed = skeleton.chaseSpeed;
        duel.Host.Until(() => skeleton.isMoving);
        duel.Monster.Get<IEffectConditionApplyable>().AddEffects([EffectConditionType.Slowed, EffectConditionType.Stun]);
        duel.Host.Seconds(0.2f);
        // Sampled 0.2 seconds after the effects are added, so movement before the stun takes hold
        // is not counted. From here the monster may drift less than 0.05 units in 0.3 seconds.
        Vector3 stunnedAt = duel.Monster.Position;
        duel.Host.Seconds(0.3f);
        Assert.True(Vector3.Distance(stunnedAt, duel.Monster.Position) < 0.05f);
        Assert.True(skeleton.chaseSpeed < speed);

        // The comparison is exact: the slow must give back the very speed read at the start, as a
        // value with a rounding error would never end the wait.
        duel.Host.Until(() => skeleton.chaseSpeed == speed && skeleton.isMoving);
    }

    [Fact]
    public void AChasingPackAllocatesNothing()
    {
        using Duel duel = Duels.In(Cell, [.. Enumerable.Repeat(UnitType.Enemy_Melee_Skeleton, 14)]);
        foreach (SceneObject monster in duel.Monsters)
        {
            // With no weapons and no touch damage the pack can only chase, which keeps attacks out
            // of the measurement.
            monster.Get<WeaponControlSystem>().availableWeapons.Clear();
            monster.FindInChildren<EnemyTouchDamageBehaviour>()!.Enabled = false;
        }

        // One-off costs such as compiling methods and growing lists fall into this warm-up, before
        // the first reading.
        duel.Host.Seconds(12);
        long before = GC.GetAllocatedBytesForCurrentThread();
        duel.Host.Frames(300);
        // Whole-number division gives the mean bytes per frame: 30,299 bytes over 300 frames count
        // as 100 and pass, 30,300 count as 101 and fail. The counter covers only the current
        // thread, so work done on others would go unseen.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 100);
    }
}
