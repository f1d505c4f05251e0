/*
 * Puts the hero in duels with monsters and bosses and checks the rules they share: warning before
 * harm, reach, quality, hiding, and an end to attacks once the hero is gone. Duels supplies the
 * lists of kinds and builds a Duel, which holds the host, room, hero and monster and counts the
 * damage taken. Tests set HoldsFire to false when the hero's own weapons should join in. Expected
 * numbers are mostly worked out from the settings tables, so they follow changes in balance.
 */
namespace Gloomreach.Tests.Game.Enemies;

public sealed class BestiaryTests
{
    private const float ShortestWarning = 0.3f;

    public static TheoryData<UnitType, UnitQualityType> KindsAndQualities()
    {
        var cases = new TheoryData<UnitType, UnitQualityType>();
        foreach (UnitType type in Duels.Monsters.Concat(Duels.Bosses))
        {
            // Bosses and the spawn totem are tried in Normal quality only; the other monsters get
            // a case for each quality.
            bool hasRanks = Duels.Monsters.Contains(type) && type != UnitType.Enemy_SpawnTotem;
            foreach (UnitQualityType quality in hasRanks ? Enum.GetValues<UnitQualityType>() : [UnitQualityType.Normal])
            {
                cases.Add(type, quality);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(KindsAndQualities))]
    public void EveryKindWarnsHurtsDiesPaysAndLetsTheRoomClear(UnitType type, UnitQualityType quality)
    {
        // Mimics that hide are met from 3 units away, the rest from 13, where they must first
        // close in or shoot.
        bool hides = type is UnitType.Enemy_MeleeMimic or UnitType.Enemy_RangeMimic_Barrel;
        using Duel duel = Duels.Against(type, distance: hides ? 3 : 13, quality);
        SceneObject monster = duel.Monster;
        Assert.Equal(quality, monster.Get<UnitElement>().QualityType);

        // Its weapons must do it, not its body.
        monster.FindInChildren<EnemyTouchDamageBehaviour>()!.Enabled = false;
        float warned = 0;
        // Runs until the first damage or 30 seconds of game time, adding up the frames in which
        // some warning sign is visible. The time need not be unbroken.
        while (duel.DamageTaken() == 0 && Time.Now < 30)
        {
            duel.Host.Frame();
            bool isWarned = Scenes.FindAll<EnemyAttackTelegraphBehaviour>().Exists(sign => sign.warning.IsActive);
            warned += isWarned ? Time.Delta : 0;
        }

        Assert.True(duel.DamageTaken() > 0, "The hero was never hurt.");
        Assert.True(warned >= ShortestWarning, $"The hero was warned for {warned} s.");

        // The hero fights back only after the warning has been measured, and with raised damage so
        // that even bosses fall within 30 seconds.
        duel.Hero.Get<WeaponControlSystem>().UpgradeWeaponDamage(600);
        duel.HoldsFire = false;
        // Steps 30% of the remaining gap towards the monster: from 10 units apart to 7. For hiding
        // kinds the factor 0 leaves him where he is.
        duel.Hero.Position = Vector3.Lerp(duel.Hero.Position, monster.Position, hides ? 0 : 0.3f);
        duel.Host.Until(() => !monster.Get<LifeHandler>().IsAlive, 30);
        Assert.NotEmpty(Scenes.FindAll<ExperienceCoinController>());

        duel.Host.Until(() => duel.Room.IsCleared, 30);
        Assert.Equal(monster.Get<UnitElement>().IsFinalBoss, GameManager.Instance.finalBossIsKilled);
    }

    [Theory]
    [InlineData(UnitType.Enemy_Melee_Skeleton)]
    [InlineData(UnitType.Enemy_Melee_Golem)]
    [InlineData(UnitType.Enemy_Melee_Dragon)]
    [InlineData(UnitType.Enemy_MeleeMimic)]
    [InlineData(UnitType.Boss_MeleeMimic)]
    [InlineData(UnitType.Boss_Melee_Dragon)]
    public void ABlowReachesNoFartherThanItsWarningCircle(UnitType type)
    {
        using Duel duel = Duels.Against(type);
        SceneObject blow = duel.Monster.FindInChildren<EnemyMeleeWeapon>()!.Owner;
        // The sprite's size is the circle's width, so half of it is the radius shown. For a size
        // of 4 the attack distance must lie between 1.7 and 2.05: hardly beyond the circle, and
        // not far short of it.
        float shown = blow.Get<EnemyAttackTelegraphBehaviour>().warning.Get<SpriteRenderer>().Size / 2;
        Assert.InRange(SettingsManager.Instance.ai.GetConfig(type).distanceToAttack, shown - 0.3f, shown + 0.05f);
    }

    [Theory]
    [InlineData(UnitQualityType.Normal, 1, 0)]
    [InlineData(UnitQualityType.Elite, 1.5f, 4)]
    [InlineData(UnitQualityType.Berserker, 3, 4)]
    public void QualityScalesTheTouchAndEarnsTheDeathBlast(UnitQualityType quality, float factor, int blastShots)
    {
        using Duel duel = Duels.Against(UnitType.Enemy_Range_Beetle, distance: 1.3f, quality);
        duel.Host.Frames(5);
        SettingsManager tables = SettingsManager.Instance;
        // The cast cuts off the fraction before the quality factor is applied, and the result is
        // cut again: a touch of 5 becomes 7 for an elite, not 7.5.
        int touch = (int)(tables.ai.GetConfig(UnitType.Enemy_Range_Beetle).touchDamage
            * tables.difficulty.GetMonsterAttackModifier(UnitType.Enemy_Range_Beetle));
        Assert.Equal((int)(touch * factor), duel.DamageTaken());

        duel.Monster.Kill();
        // The count is taken straight after the kill, with no frame in between, so the blast must
        // fire as part of the death.
        Assert.Equal(blastShots, Duels.HostileShots.Count);
    }

    [Theory]
    [InlineData(UnitType.Enemy_MeleeMimic)]
    [InlineData(UnitType.Enemy_RangeMimic_Barrel)]
    public void AHiddenMimicKeepsItsRoomShutUntilItIsHurtAndKilled(UnitType type)
    {
        using Duel duel = Duels.Against(type, distance: 8);
        Vector3 lair = duel.Monster.Position;
        duel.HoldsFire = false;
        // The hero is free to fire for 6 seconds, yet the mimic must not move, start a fight or
        // let the room count as cleared.
        duel.Host.Seconds(6);
        Assert.Equal((lair, false, false), (duel.Monster.Position, DungeonManager.Instance.IsInFight, duel.Room.IsCleared));
        Assert.Null(duel.Monster.FindInChildren<UnitHealthBarController>());

        // One point of damage is enough to reveal it, health bar included; the hero's weapons then
        // have 20 seconds to finish it.
        duel.Monster.Hurt(1);
        Assert.NotNull(duel.Monster.FindInChildren<UnitHealthBarController>());
        duel.Host.Until(() => duel.Room.IsCleared, 20);
    }

    [Theory]
    [InlineData(UnitType.Enemy_Death)]
    [InlineData(UnitType.Enemy_Artillery)]
    public void ACurseUnitHuntsFromOutsideTheRoom(UnitType type)
    {
        using Duel duel = Duels.Against(UnitType.Enemy_MeleeMimic, distance: 12);
        // The unit starts in the middle of the previous room. The duel's own monster is a mimic 12
        // units away, which stays hidden and starts no fight, so the flag checked at the end
        // reflects the curse unit alone.
        UnitObjectsManager.Instance.GetUnit(type).Instantiate(duel.Plan.Previous!.Center, Quaternion.Identity);
        duel.Host.Until(() => duel.DamageTaken() > 0, 30);
        Assert.False(DungeonManager.Instance.IsInFight);
    }

    [Fact]
    public void MonstersAndWeaponsDoNothingOnceTheHeroIsGone()
    {
        UnitType[] everyone = [.. Duels.Monsters, .. Duels.Bosses];
        using Duel duel = Duels.Against(UnitType.Enemy_Melee_Skeleton);
        foreach ((int index, UnitType type) in everyone.Index())
        {
            // Lays the crowd out in rows of seven, 3 units apart: index 8 lands at x -6 and z 4
            // from the room's centre.
            Vector3 place = duel.Plan.Center + new Vector3((index % 7 * 3) - 9, 0, (index / 7 * 3) + 1);
            UnitObjectsManager.Instance.GetUnit(type).Instantiate(place, Quaternion.Identity, duel.Room.enemiesKeeper);
        }

        duel.Host.Seconds(6.5f);
        duel.Hero.Destroy();
        // Ten seconds give shots already in flight time to vanish, so one found afterwards would
        // have been fired without a hero.
        duel.Host.Seconds(10);
        Assert.Empty(Duels.HostileShots);
    }
}
