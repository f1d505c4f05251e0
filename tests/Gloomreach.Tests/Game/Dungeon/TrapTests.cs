/*
 * Sets traps under or near the hero and checks when they hurt him. ArriveCountingHits must run
 * first in each test: it shortens the wait to known values and records the time of every hit in
 * the list the assertions read.
 */
using Gloomreach.Content.Units;

namespace Gloomreach.Tests.Game.Dungeon;

public sealed class TrapTests : PropFixture
{
    private readonly List<float> hits = [];

    [Theory]
    [InlineData(UnitType.Trap_Spike1, new[] { 0f })]
    [InlineData(UnitType.Trap_Acid1, new[] { 0f, 2, 4, 6 })]
    [InlineData(UnitType.Trap_Spike2, new[] { 3f, 7 })]
    public void ATrapHitsAHeroWhoStandsOnItByItsKind(UnitType type, float[] expected)
    {
        ArriveCountingHits();
        float start = Time.Now;
        int damage = Place(type, Hero.Position).Get<TrapController>().damage;
        Host.Seconds(7.5f);

        // Times are rounded to whole seconds, which absorbs frame and animation delays. With a
        // cooldown of 2, acid hits at 0, 2, 4 and 6, and the 7.5 second window closes before 8.
        Assert.Equal(expected, hits.Select(time => MathF.Round(time - start)));
        Assert.Equal(HeroLife.MaxHealth - (damage * expected.Length), HeroLife.CurrentHealth);
    }

    [Fact]
    public void EveryTrapHurtsAndGoesOff()
    {
        ArriveCountingHits();
        Assert.All(TrapTemplates.All, kind =>
        {
            hits.Clear();
            // Damage would otherwise add up over the kinds and could kill the hero midway.
            HeroLife.Heal(HeroLife.MaxHealth);
            bool hasDetonated = false;
            SceneObject trap = Place(kind.template, Hero.Position);
            trap.Get<TrapController>().OnDetonate.Add(() => hasDetonated = true);
            Host.Until(() => hasDetonated && hits.Count > 0, seconds: 4);
            Host.Seconds(1.5f);
            trap.Destroy();
            Host.Frame();
        });
    }

    [Fact]
    public void AnInvulnerableHeroStartsNoCooldown()
    {
        ArriveCountingHits();
        HeroLife.SwitchImmortality(true);
        Place(UnitType.Trap_Lava1, Hero.Position);
        Host.Seconds(0.5f);
        Assert.Empty(hits);

        HeroLife.SwitchImmortality(false);
        // A tenth of a second is far less than the 2 second cooldown, so this hit proves that the
        // blocked contact started none.
        Host.Seconds(0.1f);
        Assert.Single(hits);
    }

    [Fact]
    public void TheCarouselHitsOnlyWhenItsArmComesRound()
    {
        ArriveCountingHits();
        Place(UnitType.Trap_Carousel1, Ahead(1.7f));
        Host.Seconds(0.2f);
        Assert.Empty(hits);

        Host.Until(() => hits.Count > 0, seconds: 2);
    }

    private void ArriveCountingHits()
    {
        // The cooldown is set in the arrange step, before the trap is placed.
        Arrive(() => Tables.traps.detonationCooldown = 2);
        HeroLife.OnTakeDamage.Add((_, _, _, _) => hits.Add(Time.Now));
    }
}
