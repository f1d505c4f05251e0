/*
 * Checks how the hero's damage, health, level and skills build up from save, tables, skills, buffs
 * and equipment, and what remains of them after a change or a new level. Tests write the save and
 * tables before the fight starts, then compare the weapon and life with sums worked out by hand or
 * with numbers noted earlier. Equipment changes during a fight take two steps: the save is
 * rewritten, then the hero recalculates from it.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class GrowthTests
{
    private const int ArmorHealth = 300;
    private const int ArmorDamage = 15;

    [Theory]
    [InlineData(NeutralAngelBuffType.IncreaseAttack, SkillType.IncreaseAttack)]
    [InlineData(NeutralAngelBuffType.IncreaseAttackSpeed, SkillType.IncreaseAttackSpeed)]
    [InlineData(NeutralAngelBuffType.IncreaseCrit, SkillType.IncreaseCrit)]
    public void ARenewedBuffActsOnceAndEndsWithoutATrace(NeutralAngelBuffType type, SkillType takenMeanwhile)
    {
        (int, float, float) unbuffed;
        // A fight with the skill but no buff gives the numbers that must come back once the buff
        // has ended.
        using (var plain = new Fight())
        {
            plain.Take(takenMeanwhile);
            unbuffed = Numbers(plain.Weapon);
        }

        // Strong enough to run the cooldown into its floor.
        var buff = new NeutralAngelConfig.Buff { type = type, modifier = 0.5f, duration = 2 };
        buff.labenName = buff.description = "Damage";
        using var fight = new Fight();
        fight.Upgrades.AddAngelBuff(buff);
        // The skill is taken while the buff holds, so ending the buff must take away its own share
        // and leave the skill's, even where the cooldown was cut off at its floor.
        fight.Take(takenMeanwhile);
        (int, float, float) buffed = Numbers(fight.Weapon);
        fight.Host.Seconds(1.5f);
        // The buff lasts 2 seconds and is renewed at 1.5, so it runs until 3.5. At 3.0 it must
        // still act, and with the same strength as at first; at 3.6 it must be over.
        fight.Upgrades.AddAngelBuff(buff);
        fight.Host.Seconds(1.5f);
        Assert.Equal(buffed, Numbers(fight.Weapon));
        Assert.NotEqual(unbuffed, buffed);
        Assert.True(fight.Weapon.attackSpeed >= WeaponBase.MinAttackSpeed);

        fight.Host.Seconds(0.6f);
        Assert.Equal(unbuffed, Numbers(fight.Weapon));
    }

    [Fact]
    public void ALevelStartsWithTheAccountLevelThenTalentsEquipmentAndBooks()
    {
        using var fight = new Fight(
            save: () =>
            {
                // The save is written before the game starts, because the hero's starting numbers
                // are built from it.
                Wear(InventorySlotType.Armor);
                PlayerDataKeeper.booksOfStrengthLearned = 3;
                PlayerDataKeeper.talents =
                    new() { [PlayerTalentsType.CharacterStats] = 1, [PlayerTalentsType.EquipmentStats] = 1 };
            },
            tables: settings =>
            {
                DefineArmor(settings);
                settings.playerStats.statsConfigs[0].attackModifier = 1.5f;
                settings.inventory.GetLoreBookConfig(InventoryItemType.LoreBook_UpgradeAttack).rewardValue = 2.5f;
                settings.playerTalents.GetConfig(PlayerTalentsType.CharacterStats).upgradesData[0].modifier = 0.25f;
                settings.playerTalents.GetConfig(PlayerTalentsType.EquipmentStats).upgradesData[0].modifier = 0.5f;
            });

        // The account level makes 20 * 1.5 = 30. The talent adds a quarter of the plain 20, which
        // is 5. The armor gives 15 and its talent half of that, cut to 7. Three books at 2.5 make
        // 7.5, also cut to 7. The sum is 64.
        Assert.Equal(30 + 5 + (15 + 7) + 7, fight.Weapon.Damage);
        // The talent adds a quarter of 1000, and the armor's 300 grows by half, which makes 1700.
        Assert.Equal(1000 + 250 + (300 + 150), fight.HeroLife.CurrentHealth);
    }

    [Fact]
    public void ChangingEquipmentKeepsSkillsBuffsAndPricesPaidAndHealsNothing()
    {
        using var fight = new Fight(() => Wear(InventorySlotType.Armor), DefineArmor);
        fight.Take(SkillType.IncreaseAttack, SkillType.HealthIncrease);
        var buff = new NeutralAngelConfig.Buff { type = NeutralAngelBuffType.IncreaseAttack, modifier = 0.5f, duration = 99 };
        buff.labenName = buff.description = "Damage";
        fight.Upgrades.AddAngelBuff(buff);
        // Lowers the maximum as a price paid in health would. The loss must outlast both changes
        // of equipment.
        fight.HeroLife.DecreaseMaxHealth(150);
        fight.HeroLife.Hurt(700);
        (int Damage, int Max, int Current) before = (fight.Weapon.Damage, fight.HeroLife.MaxHealth, fight.HeroLife.CurrentHealth);

        Change(fight, InventorySlotType.None);
        Assert.Equal((before.Damage - ArmorDamage, before.Max - ArmorHealth), (fight.Weapon.Damage, fight.HeroLife.MaxHealth));

        Change(fight, InventorySlotType.Armor);
        // Putting on the same armor a second time must not add its effects twice.
        Change(fight, InventorySlotType.Armor);
        Assert.Equal(before, (fight.Weapon.Damage, fight.HeroLife.MaxHealth, fight.HeroLife.CurrentHealth));
    }

    [Fact]
    public void TakingArmorOffNeverKills()
    {
        using var fight = new Fight(() => Wear(InventorySlotType.Armor), DefineArmor);
        // Leaves a maximum of 100, less than the 300 that the armor gives, so taking it off would
        // push the health below zero.
        fight.HeroLife.DecreaseMaxHealth(fight.HeroLife.MaxHealth - 100);

        Change(fight, InventorySlotType.None);
        Assert.Equal(1, fight.HeroLife.CurrentHealth);

        Change(fight, InventorySlotType.Armor);
        // The maximum returns to 100, yet the hero stays at 1 health: armor put back on does not
        // heal.
        Assert.Equal((1, 100), (fight.HeroLife.CurrentHealth, fight.HeroLife.MaxHealth));
    }

    [Fact]
    public void OneGainBringsOneLevelAndTheTopLevelGathersNothing()
    {
        using var fight = new Fight(tables: settings => settings.experience.maxIngameLevel = 3);
        var experience = fight.Hero.Get<PlayerExperienceClaimBehaviour>();

        // Far more than a level costs, but one gain lifts the hero by one level at most and the
        // surplus is dropped.
        experience.AddExperience(99999);
        Assert.Equal((2, 0), (experience.level, experience.currentExperience));

        // Exactly the price of the next level, which reaches the top level of 3. The 5 that follow
        // must leave no trace.
        experience.AddExperience(experience.maxEpxerience);
        experience.AddExperience(5);
        Assert.Equal((3, 0), (experience.level, experience.currentExperience));
        // Two levels gained make two skills obtainable.
        Assert.Equal(2, GameManager.Instance.SkillsDropManager.ObtainableSkillsAmountFromEnemyKill);
    }

    [Fact]
    public void GrowthCarriesOverAVictorySurvivesADefeatAndEndsWithTheLastLife()
    {
        using var fight = new Fight();
        fight.Hero.Get<PlayerExperienceClaimBehaviour>().AddExperience(99999);
        // Added separately because the big gain leaves the experience at 0; the 3 shows that a
        // part-filled level is carried over too.
        fight.Hero.Get<PlayerExperienceClaimBehaviour>().AddExperience(3);
        fight.Take(SkillType.IncreaseAttack, SkillType.MysticBall, SkillType.IncreaseAttack);
        (int, int, int, int) earned = Growth(fight);

        GameManager.Instance.FinishSession(GameSessionStatus.FinishedWithVictory);
        fight.Restart();
        // The number of lives is read once, before the first defeat, so the loop loses each of
        // them in turn.
        for (int livesLeft = PlayerDataKeeper.playerLifesCount; livesLeft > 0; livesLeft--)
        {
            Assert.Equal(earned, Growth(fight));
            // Taken after the check and lost with the defeat, so the next round must find the
            // earned numbers without it.
            fight.Take(SkillType.IncreaseAttack);
            fight.HeroLife.Hurt(99999);
            fight.Restart();
        }

        // With no life left the hero starts afresh at level 1, with no experience, plain damage
        // and no summons.
        Assert.Equal((1, 0, Fight.ShotDamage, 0), Growth(fight));
    }

    private static (int Level, int Experience, int Damage, int Summons) Growth(Fight fight)
    {
        var experience = fight.Hero.Get<PlayerExperienceClaimBehaviour>();
        int summons = Scenes.FindAll<SummonAttackBehaviour>().Count;
        return (experience.level, experience.currentExperience, fight.Weapon.Damage, summons);
    }

    /// <summary>
    /// Rounding hides the tiny float differences that adding and removing a modifier can leave.
    /// </summary>
    private static (int, float, float) Numbers(WeaponBase weapon) =>
        (weapon.Damage, MathF.Round(weapon.attackSpeed, 4), MathF.Round(weapon.critChance, 4));

    /// <summary>
    /// Replaces the item's effects, so these two are all it gives. The damage of 15.9 must count as
    /// 15, which shows that fractions are cut off, not rounded.
    /// </summary>
    private static void DefineArmor(SettingsManager settings) =>
        settings.inventory.GetItemConfig(InventoryItemType.Boots_BootsOfHealth)
            .GetQualityConfig(InventoryItemQualityType.Casual).effects =
        [
            new() { effectType = InventoryItemEffectType.IncreaseHealth, amount = ArmorHealth },
            new() { effectType = InventoryItemEffectType.IncreaseGlobalDamage, amount = ArmorDamage + 0.9f },
        ];

    /// <summary>
    /// Replaces the whole inventory with this one item. With the slot None the hero owns it but
    /// does not wear it.
    /// </summary>
    private static void Wear(InventorySlotType slot) =>
        PlayerDataKeeper.inventory =
            new() { items = [new() { id = 1, type = InventoryItemType.Boots_BootsOfHealth, slot = slot }] };

    private static void Change(Fight fight, InventorySlotType slot)
    {
        // Writing the save alone does not change the running hero; the recalculation brings it
        // into his health and damage.
        Wear(slot);
        fight.Hero.Get<PlayerEquipmentBehaviour>().RecalculateHealthAndDamage();
    }
}
