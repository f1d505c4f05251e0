/*
 * Checks the rules by which hits, healing, burns and death change a unit's health. Each case gets
 * its own fight. Hits are dealt straight to the life handler instead of by shots, so the sums are
 * exact, and the clock runs only where a shield, a burn or a cooldown has to pass.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class HealthTests : IDisposable
{
    private readonly Fight fight = new();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void AHitFromInsideAHitKillsOnceAndTheDeadIgnoreEverything()
    {
        Foe foe = fight.AddFoe(0, 5, joinsFight: false);
        int deaths = 0;
        foe.Life.OnIsDead.Add(() => deaths++);
        // Foe's own listener was added first, so it notes the 1 before this one deals the deadly
        // hit from inside it. That gives the order expected below.
        foe.Life.OnTakeDamage.Add((damage, _, _, _) =>
        {
            if (damage == 1)
            {
                foe.Life.Hurt(LifeHandler.HeadshotDamage);
            }
        });

        foe.Life.Hurt(1);
        foe.Life.Hurt(5);
        // The foe is dead by now: the hit of 5 must not be noted, nor the healing bring it back.
        foe.Life.Heal(50);

        Assert.Equal((1, 0), (deaths, foe.Life.CurrentHealth));
        Assert.Equal([1, LifeHandler.HeadshotDamage], foe.Hits);
    }

    [Fact]
    public void AHitShieldsTheHeroForAMomentFromAllButMinorHits()
    {
        fight.HeroLife.Hurt(100);
        fight.HeroLife.Hurt(100);
        fight.HeroLife.Hurt(7, isMinor: true);
        // The first 100 lands, the second meets the shield, and the minor 7 passes it: 107 in all.
        Assert.Equal(Fight.HeroHealth - 107, fight.HeroLife.CurrentHealth);

        fight.Host.Seconds(Fight.Tuning.invulnerabilityTime + 0.05f);
        // The shield has run out by now, and a minor hit must not raise a new one.
        fight.HeroLife.Hurt(7, isMinor: true);
        Assert.False(fight.HeroLife.IsInvulnerable);

        fight.HeroLife.Heal(9999);
        Assert.Equal(Fight.HeroHealth, fight.HeroLife.CurrentHealth);
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 5)]
    public void EachBlockTalentSoftensItsOwnKindOfHit(bool isTouch, int expected)
    {
        var talents = fight.Hero.Get<PlayerTalentsBehaviour>();
        // Both talents are set, but one acts per hit: a touch of 10 loses 15%, and the 8.5 left
        // count as 9, while another hit is halved to 5.
        talents.AdditionalTouchDamageReduceModifier = 0.15f;
        talents.AdditionalDamageReduceModifier = 0.5f;

        fight.HeroLife.Hurt(10, isTouch);

        Assert.Equal(Fight.HeroHealth - expected, fight.HeroLife.CurrentHealth);
    }

    [Fact]
    public void ABurnIsRenewedButNotDoubledAndThenCoolsDown()
    {
        EffectConditionConfig blaze = SettingsManager.Instance.effectsConditions.GetConfig(EffectConditionType.Blaze);
        (blaze.duration, blaze.activationIntervalTime, blaze.damage, blaze.cooldownTime) = (1, 0.4f, 10, 5);
        var conditions = fight.Hero.Get<IEffectConditionApplyable>();

        // The same burn given twice at once must act as one.
        conditions.AddEffects([EffectConditionType.Blaze, EffectConditionType.Blaze]);
        fight.Host.Seconds(0.5f);
        conditions.AddEffects([EffectConditionType.Blaze]);
        fight.Host.Seconds(2);
        // The burn has ended but its cooldown of 5 seconds has not, so this one is ignored. The 40
        // lost are four ticks of 10 from the first, renewed burn.
        conditions.AddEffects([EffectConditionType.Blaze]);
        fight.Host.Seconds(1);

        Assert.Equal(Fight.HeroHealth - 40, fight.HeroLife.CurrentHealth);
    }

    [Fact]
    public void ATeleportedHeroArrivesNeitherStunnedNorBlinkingForGood()
    {
        var movement = fight.Hero.Get<PlayerMovementBehaviour>();
        var invulnerability = fight.Hero.Get<PlayerInvulnerabilityBehaviour>();
        fight.HeroLife.Hurt(1);
        movement.StunOnTakeTrapDamage();

        // The hero is switched off and on in the middle of his stun and shield, which must both
        // still come to an end.
        fight.Hero.SetActive(false);
        fight.Host.Frames(5);
        fight.Hero.SetActive(true);
        fight.Host.Seconds(Fight.Tuning.invulnerabilityTime);

        Assert.False(movement.BlockMovement);
        Assert.False(fight.HeroLife.IsInvulnerable);
        Assert.Same(invulnerability.xrayDefaultMaterial, invulnerability.skinnedMeshRenderer.Material);
    }

    [Fact]
    public void TheHerosDeathLosesTheLevel()
    {
        fight.HeroLife.Hurt(Fight.HeroHealth);

        Assert.Equal(GameSessionStatus.FinishedWithFail, GameStatusKeeper.SessionStatus);
    }
}
