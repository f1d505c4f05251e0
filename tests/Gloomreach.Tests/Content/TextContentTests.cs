/*
 * Holds the text table against the settings tables and against the layout of labels. One test
 * gathers the text keys that the tables name and looks for them among the English texts, another
 * formats table values and looks for them in the descriptions, and the last lays out the English
 * and Russian texts at many widths to find numbers cut off from their units. All of them read
 * through Tables, from a host that lives for one test.
 */
using System.Text.RegularExpressions;

namespace Gloomreach.Tests.Content;

/// <summary>The content check over the text table.</summary>
public sealed class TextContentTests : IDisposable
{
    private readonly TablesHost host = new();

    private SettingsManager Tables => host.Settings;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryKeyThatATableNamesHasItsText()
    {
        NeutralMerchantConfig merchant = Tables.neutralUnits.merchant;
        // Skills with a weight of 0 or less are left out, so their names and descriptions may lack
        // a text.
        string[] keys =
        [
            .. Tables.skills.skillsSelectionConfigs.Where(row => row.probabilityWeight > 0).SelectMany(
                row => new[] { row.name, row.description }),
            .. Tables.playerTalents.configs.SelectMany(row => new[] { row.labelName, row.description }),
            .. Tables.dungeonWingEffects.effectsConfigs.SelectMany(row => new[] { row.name, row.description }),
            .. Tables.neutralUnits.angel.buffs.SelectMany(row => new[] { row.labenName, row.description }),
            .. Tables.inventory.loreBookConfigs.SelectMany(row => new[] { row.name, row.loreDescription }),
            .. Tables.inventory.itemConfigs.Select(row => row.name),
            .. Tables.summons.configs.Select(row => row.labelName),
            .. Tables.comboKills.configs.Select(row => row.name),
            .. merchant.equipmentProducts.Select(row => row.labelName),
            .. merchant.skillProducts.Select(row => row.labelName),
        ];

        Assert.Empty(keys.Except(Tables.localization.english.Keys));
        // This goes one way only: a Russian key must exist in English, while an English key may
        // lack its Russian text.
        Assert.Empty(Tables.localization.russian.Keys.Except(Tables.localization.english.Keys));
    }

    /// <summary>
    /// A number changed in a table fails here until its text follows. The 0% format multiplies by
    /// 100 and rounds, so 0.15 is looked for as "15%", and the attack speed step is negated, so
    /// -0.05 is looked for as "0.05 s". The space before most numbers keeps " 5 s" from being found
    /// inside "15 s".
    /// </summary>
    [Fact]
    public void TextsQuoteTheNumbersOfTheTables()
    {
        CharacterSettings hero = Tables.character;
        float Effect(DungeonWingEffectType type) => Tables.dungeonWingEffects.GetConfig(type).modifier;
        // Single throws if the buff is missing or listed twice, so the quote can't come from an
        // arbitrary row.
        float Buff(NeutralAngelBuffType type) => Tables.neutralUnits.angel.buffs.Single(buff => buff.type == type).modifier;
        float Book(InventoryItemType type) => Tables.inventory.GetLoreBookConfig(type).rewardValue;
        (string Key, string Quote)[] quotes =
        [
            ("SkillIncreaseAttackDesc", $" {hero.damageUpgradePerSkillLevel} more"),
            ("SkillIncreaseAttackSpeedDesc", $" {-hero.attackSpeedUpgradePerSkillLevel} s"),
            ("SkillIncreaseCritDesc", $" {hero.critChanceUpgradePerSkillLevel:0%} critical chance"),
            ("SkillIncreaseCritDesc", $" {hero.critDamageUpgradePerSkillLevel:0%} critical damage"),
            ("SkillHealthIncreaseDesc", $" {hero.healthUpgradePerTake} "),
            ("SkillLifestealDesc", $" {hero.lifestealPerKill} "),
            ("SkillHeadshotDesc", $" {hero.headshotChance:0%}"),
            ("SkillGhostWalkDesc", $"Every {hero.ghostWalkCooldown} s"),
            ("SkillGhostWalkDesc", $"for {hero.ghostWalkTime} s"),
            ("SkillBloodRageDesc", $"adds {hero.bloodRageDamagePerKillMultiplier:0%}"),
            ("SkillBloodRageDesc", $"to {hero.bloodRageMaxDamageMultiplier:0%}"),
            ("SkillBerserkDesc", $"Below {hero.berserkHelthToEnable:0%}"),
            ("SkillBerserkDesc", $"to {hero.berserkMaxPercentDamage:0%}"),
            ("SkillDodgeDesc", $" {hero.dodgeTouchDamageChance:0%}"),
            ("SkillBounceDesc", $" {Tables.projectiles.GetConfig(ProjectileType.Player).bounceCount} times"),
            ("SkillBlazeDesc", $" {Tables.effectsConditions.GetConfig(EffectConditionType.Blaze).duration} s"),
            ("DWETreasureHuntingDesc", $" {Effect(DungeonWingEffectType.TreasureChestsHunting):0%}"),
            ("AngelBuffIncreaseAttackDesc", $" {Buff(NeutralAngelBuffType.IncreaseAttack):0%}"),
            ("AngelBuffIncreaseAttackSpeedDesc", $" {Buff(NeutralAngelBuffType.IncreaseAttackSpeed)} s"),
            ("AngelBuffIncreaseCritDesc", $" {Buff(NeutralAngelBuffType.IncreaseCrit):0%}"),
            ("InvItemBookOfStrengthDesc", $"+{Book(InventoryItemType.LoreBook_UpgradeAttack)} "),
            ("InvItemBookOfExpDesc", $"+{Book(InventoryItemType.LoreBook_Experience)} "),
        ];

        Assert.All(quotes, entry => Assert.Contains(entry.Quote, Tables.localization.GetText(entry.Key)));
    }

    [Fact]
    public void NoLineEverPartsANumberFromItsUnitOrItsSign()
    {
        // A number with a sign that may stand apart, and the word after it: "0.05 s", "+ 10 health", "2 с."
        var group = new Regex(@"(?<![\w.,])([+\-\u2212x] ?)?\d[\d.,]* [^\s<]+");
        var parted = new List<string>();
        foreach (string text in Tables.localization.english.Values.Concat(Tables.localization.russian.Values))
        {
            var label = new Label { Text = text, FontSize = 20, Wraps = true, MinScale = 1 };
            // Matches are taken from the text without its marks, because their positions are
            // compared with the ends of laid out lines.
            string plain = new MarkedText(text).Plain;
            Match[] groups = [.. group.Matches(plain).Cast<Match>()];
            // The widths run 60, 67, 74 and so on up to 599. A text without a number group skips
            // the loop and its layouts.
            for (float width = 60; groups.Length > 0 && width < 600; width += 7)
            {
                IReadOnlyList<TextLine> lines = label.LayOut(new Vector2(width, 10_000)).Lines;
                // A group is parted when a line ends strictly inside it: one that starts at 10 and
                // is 6 long is cut by ends from 11 to 15, while 10 and 16 leave it whole. The last
                // line is skipped because its end is no break.
                parted.AddRange(
                    from line in lines.SkipLast(1)
                    from match in groups
                    where match.Index < line.End && line.End < match.Index + match.Length && Fits(plain, match, width)
                    select $"{match.Value} at {width}: {text}");
            }
        }

        Assert.Empty(parted);

        // A group wider than its line, with the word that it is part of, has to break somewhere.
        static bool Fits(string plain, Match match, float width)
        {
            // Goes back to just after the last space or line break, so that "(5 s" is measured
            // with its bracket. With none found, LastIndexOfAny gives -1 and the start becomes 0.
            string words = plain[(plain.LastIndexOfAny([' ', '\n'], match.Index) + 1)..(match.Index + match.Length)];
            // The label has room enough to stay on one line. Its line width is counted in font
            // sizes, so it is multiplied by 20 before it is compared with the width in use.
            return new Label { Text = words, FontSize = 20 }.LayOut(new Vector2(10_000, 100)).Lines[0].Width * 20 <= width;
        }
    }
}
