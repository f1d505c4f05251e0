/*
 * Checks how weapons take upgrades, share a firing pace and scale with a monster's quality, and
 * how summons trail the hero. The tests work on one fight held in a field; xUnit creates the class
 * anew for each test, so changed settings, foes and summons are set up on a fresh fight, which
 * Dispose ends.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class WeaponTests : IDisposable
{
    private readonly Fight fight = new();

    private WeaponControlSystem Weapons => fight.Hero.Get<WeaponControlSystem>();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void UpgradesReachSwitchedOffWeaponsStopAtTheFloorAndSkipThoseThatAreNotUpgradable()
    {
        // The setting is changed before Initialize so that the weapons are set up with it.
        SettingsManager.Instance.weapons.GetConfig(WeaponType.PlayerBaseAttack).isUpgradable = false;
        Weapons.Initialize();

        Weapons.SetStartDamage(1.99f);
        Weapons.UpgradeWeaponDamage(5);
        Weapons.UpgradeWeaponAttackSpeed(-5);
        Weapons.UpgradeWeaponMultishot();

        WeaponBase switchedOff = Weapons.availableWeapons[1];
        // The two damages differ by just the upgrade of 5, 39 against 44, and only the upgradable
        // weapon goes from one wave to two. Its attack speed, lowered by 5, is held at the
        // minimum.
        Assert.Equal((39, Fight.Cooldown, 1), (fight.Weapon.Damage, fight.Weapon.attackSpeed, fight.Weapon.waves));
        Assert.Equal((44, WeaponBase.MinAttackSpeed, 2), (switchedOff.Damage, switchedOff.attackSpeed, switchedOff.waves));
    }

    [Fact]
    public void ActiveWeaponsFireTogetherAtThePaceOfTheSlowest()
    {
        SettingsManager.Instance.weapons.GetConfig(WeaponType.PlayerBackAttack).attackSpeed = 1;
        Weapons.Initialize();
        fight.Take(SkillType.BackAttack);
        Foe behind = fight.AddFoe(0, -4, joinsFight: false);
        Foe ahead = fight.AddFoe(0, 4);

        fight.Host.Seconds(2.7f);

        // At one volley a second, three fit into 2.7 seconds; equal counts show that the front
        // weapon waits for the slower one.
        Assert.Equal((3, 3), (ahead.Hits.Count, behind.Hits.Count));
    }

    /// <summary>
    /// Fractions are dropped: 37 fits 25 times 1.5, which is 37.5.
    /// </summary>
    [Theory]
    [InlineData(UnitQualityType.Normal, 25)]
    [InlineData(UnitQualityType.Elite, 37)]
    [InlineData(UnitQualityType.Berserker, 75)]
    public void AMonstersQualityScalesItsHits(UnitQualityType quality, int expected)
    {
        SceneObject monster = fight.AddFoe(0, 6, joinsFight: false).Body;

        monster.Get<UnitElement>().InitializeQuality(quality);

        Assert.Equal(expected, monster.Get<WeaponControlSystem>().availableWeapons[0].ScaleDamageViaUnitQuality(25));
    }

    [Fact]
    public void SummonsFollowInAChainThatClosesWhenOneLeavesAndAFairysShotsBurn()
    {
        var summons = fight.Hero.Get<SummonControlSystem>();
        // The hero's own attack is off, so the blaze awaited at the end has to come from the
        // fairy.
        fight.Hero.Get<PlayerAttackBehaviour>().disableAttack = true;
        summons.AddSummon(UnitType.Summon_MysticBall);
        summons.AddSummon(UnitType.Summon_Fairy);
        // The fairy is kept by reference, since removing the ball changes the list that the index
        // refers to.
        SceneObject fairy = summons.availableSummons[1].Owner;
        fight.Host.Seconds(3);
        Assert.Equal(2, fight.Hero.Position.Z - fairy.Position.Z, 0.05f);

        summons.RemoveSummon(UnitType.Summon_MysticBall);
        fight.Host.Seconds(3);
        Assert.Equal(1, fight.Hero.Position.Z - fairy.Position.Z, 0.05f);

        Foe foe = fight.AddFoe(0, 6);
        fight.Host.Until(() => foe.Has(EffectConditionType.Blaze), seconds: 2);
    }
}
