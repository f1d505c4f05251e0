/*
 * Builds the settings for the hero's experience, skills, talents and summons. Small row helpers
 * derive text keys and icons from the type, so a new row also needs its texts and an icon. Skills
 * carry plain weights, not running chances. Talents also get a price list, whose length follows
 * from the talents' levels. NameKey is shared with the developer console, which finds skill
 * captions by it.
 */
using Gloomreach.Content.Icons;
using Gloomreach.Content.Items;
using Gloomreach.Content.Units;

namespace Gloomreach.Content.Tables;

/// <summary>The hero's levels, skills, talents and summons.</summary>
internal static class HeroTables
{
    /// <summary>
    /// These three feed TalentPrice, which depends on how many talent levels were bought in all,
    /// not on which talent they belong to.
    /// </summary>
    private const int FirstTalentPrice = 300;
    private const int TalentPriceStep = 130;
    private const int TalentPriceStepGrowth = 10;
    /// <summary>
    /// Weights are relative: a Rare skill is a little over half as likely to be drawn as a Usual
    /// one.
    /// </summary>
    private const int Rare = 55;
    private const int Usual = 100;

    public static ExperienceSettings Experience() => new() { maxIngameLevel = 16, experienceCoinPrefab = PickupTemplates.ExperienceCoin };

    /// <summary>
    /// Skills can be owned once unless the row gives a cap. Random is built by hand since it needs
    /// no description; its weight of 0 gives it no share in a weighted draw.
    /// </summary>
    public static SkillSettings Skills() => new()
    {
        collectablePlayerSkillPrefab = PickupTemplates.SkillOrb,
        skillsSelectionConfigs =
        [
            Skill(SkillType.Doubleshot, Rare),
            Skill(SkillType.Multishot, Rare),
            Skill(SkillType.Ricoshet),
            Skill(SkillType.Splash),
            Skill(SkillType.DiagonalAttack),
            Skill(SkillType.Blaze, branch: SkillBranchType.Fire),
            Skill(SkillType.MysticBall, cap: 2),
            Skill(SkillType.ChargedShot),
            Skill(SkillType.Stunshot),
            Skill(SkillType.Headshot),
            Skill(SkillType.Lifesteal),
            Skill(SkillType.MagicShield),
            Skill(SkillType.GhostWalk, Rare),
            Skill(SkillType.IceGround, branch: SkillBranchType.Ice),
            Skill(SkillType.BloodRage),
            Skill(SkillType.MagicalBlast),
            Skill(SkillType.Bounce),
            Skill(SkillType.SideAttack),
            Skill(SkillType.BackAttack),
            Skill(SkillType.Berserk),
            Skill(SkillType.Dodge),
            Stat(SkillType.IncreaseAttack, SkillConfig.Unlimited),
            Stat(SkillType.IncreaseAttackSpeed, cap: 5),
            Stat(SkillType.IncreaseCrit, cap: 6),
            Stat(SkillType.HealthIncrease, SkillConfig.Unlimited),
            new()
            {
                skillType = SkillType.Random,
                name = "SkillRandom",
                canBeOwnedCount = SkillConfig.Unlimited,
                probabilityWeight = 0,
                avatar = SkillIcons.Of(SkillType.Random),
            },
        ],
    };

    /// <summary>
    /// The numbers after each key are the modifiers of levels 1, 2 and 3. Their scales differ by
    /// talent: Health uses whole points such as 80, Movement fractions such as 0.05.
    /// </summary>
    public static PlayerTalentsSettings Talents()
    {
        List<PlayerTalentConfig> talents =
        [
            Talent(PlayerTalentsType.Health, "TalentEndurance", 80, 240, 600),
            Talent(PlayerTalentsType.Damage, "TalentPower", 8, 24, 60),
            Talent(PlayerTalentsType.Heal, "TalentRecover", 60, 180, 400),
            Talent(PlayerTalentsType.ProjectileSpeed, "TalentAttackSpeed", 0.2f, 0.4f, 0.7f),
            Talent(PlayerTalentsType.StandingBlock, "TalentArmor", 0.1f, 0.25f, 0.5f),
            Talent(PlayerTalentsType.CollisionBlock, "TalentShield", 0.2f, 0.45f, 0.75f),
            Talent(PlayerTalentsType.EquipmentStats, "TalentEquipmentPower", 0.2f, 0.5f, 1),
            Talent(PlayerTalentsType.CharacterStats, "TalentStrength", 0.1f, 0.25f, 0.6f),
            Talent(PlayerTalentsType.Movement, "TalentAgile", 0.05f, 0.1f, 0.15f),
            Talent(PlayerTalentsType.IngameExp, "TalentIntelligence", 0.15f, 0.4f, 1),
        ];

        // The screen shows the next price even after the last level is bought.
        int priceCount = talents.Sum(talent => talent.maxLevel) + 1;
        // Prices are indexed by the number of levels already bought, starting at 0. With ten
        // talents of three levels there are 31 prices: the last purchase uses index 29, and index
        // 30 is only for show.
        return new()
        {
            unknownTalentIcon = TalentIcons.Unknown,
            configs = talents,
            priceConfigs = [.. Enumerable.Range(0, priceCount).Select(TalentPrice)],
        };
    }

    public static SummonsSettings Summons() => new()
    {
        configs =
        [
            Summon(UnitType.Summon_MysticBall, "SummonMysticBall", SummonTemplates.MysticBall),
            Summon(UnitType.Summon_Fairy, "SummonFairy", SummonTemplates.Fairy),
            Summon(UnitType.Summon_Dragon, "SummonDragon", SummonTemplates.Dragon),
        ],
    };

    /// <summary>
    /// ChargedShot is the exception because its text key has a small "s", which the general rule
    /// would not produce. Descriptions build on this key too, so a change here must be matched in
    /// the texts.
    /// </summary>
    public static string NameKey(SkillType type) => type == SkillType.ChargedShot ? "SkillChargedshot" : $"Skill{type}";

    /// <summary>
    /// A quadratic: 0 bought gives 300, 1 gives 440, 2 gives 600 and 3 gives 780. Each rise is 20
    /// more than the last, twice TalentPriceStepGrowth.
    /// </summary>
    private static int TalentPrice(int bought) =>
        FirstTalentPrice + (bought * (TalentPriceStep + (bought * TalentPriceStepGrowth)));

    private static SkillConfig Skill(SkillType type, int weight = Usual, int cap = 1, SkillBranchType branch = SkillBranchType.Common) =>
        new()
        {
            skillType = type,
            name = NameKey(type),
            description = NameKey(type) + "Desc",
            avatar = SkillIcons.Of(type),
            probabilityWeight = weight,
            canBeOwnedCount = cap,
            branchType = branch,
        };

    // Level-ups hold these back while other skills remain, so their high weight makes them the merchant's staple.
    private static SkillConfig Stat(SkillType type, int cap)
    {
        // A weight of 300 against 100 for a usual skill and 55 for a rare one.
        SkillConfig skill = Skill(type, weight: 3 * Usual, cap);
        skill.isStatUpgrade = true;
        return skill;
    }

    /// <summary>
    /// Levels count from 1 in the order given, so the values 80, 240, 600 become levels 1, 2 and 3.
    /// Adding a value adds a level.
    /// </summary>
    private static PlayerTalentConfig Talent(PlayerTalentsType type, string key, params float[] levels) => new()
    {
        type = type,
        labelName = key,
        description = key + "Desc",
        avatar = TalentIcons.Of(type),
        upgradesData = [.. levels.Select((value, index) => new PlayerTalentConfig.UpgradeData { level = index + 1, modifier = value })],
    };

    /// <summary>
    /// Unlike skills and talents, a summon gets only a label, with no description or icon.
    /// </summary>
    private static SummonConfig Summon(UnitType type, string key, Template prefab) =>
        new() { type = type, labelName = key, prefab = prefab };
}
