/*
 * Checks the sheet parser on small handwritten documents, and then the sheets themselves by
 * applying them to the tables of a TablesHost. The parser tests settle which rows count as
 * headings, values, remarks or the end of the document. The later tests compare whole tables
 * through Snapshot, which turns them into one JSON string, so that a partial or unexpected write
 * shows up as a difference in text.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Gloomreach.Content.Sheets;

namespace Gloomreach.Tests.Game.Config;

public sealed class SheetTests
{
    /// <summary>
    /// The last case mixes in a byte order mark, a blank line, a row without a key, a row without a
    /// comma and a third column. None of them adds a key or alters a value, and DocumentEnd itself
    /// is not returned as a key.
    /// </summary>
    [Theory]
    [InlineData("a,2.5\r\nb,150\r\n")]
    [InlineData("a,2.5\nb,150\n")]
    [InlineData("a,2.5\r\nb,150")]
    [InlineData("\uFEFFa,2.5\n\n,7\nnote\nb,150,a remark\r\nDocumentEnd,")]
    public void ValuesAreWholeHoweverTheLinesEnd(string document)
    {
        SheetCells cells = SheetParser.ParseFlat(document);

        Assert.Equal(["a", "b"], cells.Keys);
        Assert.Equal((2.5f, 150), (cells.Float("a"), cells.Int("b")));
    }

    [Theory]
    [InlineData("\n", "")]
    [InlineData("\r\n", "")]
    [InlineData("\n", "\n")]
    [InlineData("\r\n", "\r\n")]
    [InlineData("\r\n", "\r\n\r\n,\r\n")]
    public void HeadingsOpenSectionsButTheClosingRowEndsTheDocument(string lineEnd, string afterClosingRow)
    {
        // Whatever follows the closing row, be it blank lines or a lone comma, must not stop
        // DocumentEnd from being recognised as the last row.
        string Document(params string[] lines) => string.Join(lineEnd, lines) + afterClosingRow;

        List<SheetCells> sections = SheetParser.ParseSections(Document("One,", "x,1", "Two,", "x,2", "DocumentEnd,"));
        Assert.Equal([("One", 1), ("Two", 2)], sections.Select(section => (section.Name, section.Int("x"))));

        // A leading underscore opens a group and only that one is stripped, so "_both_" becomes
        // "both_". A section heading loses its trailing underscore instead, and "remark," opens no
        // section because no rows follow it before the next heading.
        List<SheetGroup> groups =
            SheetParser.ParseGroups(Document("_0,", "remark,", "Boss_Samurai_,", "x,1", "_both_,", "DocumentEnd,"));
        Assert.Equal(["0", "both_"], groups.Select(group => group.Name));
        Assert.Equal("Boss_Samurai", Assert.Single(groups[0].Sections).Name);

        // Only the final DocumentEnd closes the document: the first one is kept as an ordinary
        // line, while the blank line is dropped.
        Assert.Equal(["DocumentEnd", "v1,2"], SheetParser.ParseLines(Document("DocumentEnd", "", "v1,2", "DocumentEnd")));
    }

    /// <summary>
    /// The misplaced rows are a value outside a section, a repeated key, and a value directly under
    /// a new group. The other three cases have faulty headings: a section outside a group, a
    /// repeated group and a repeated section.
    /// </summary>
    [Theory]
    [InlineData("x,1\n", true)]
    [InlineData("_0,\nA_,\nx,1\nx,2\n", true)]
    [InlineData("_0,\nA_,\n_1,\nx,1\n", true)]
    [InlineData("A_,\n", false)]
    [InlineData("_0,\n_0,\n", false)]
    [InlineData("_0,\nA_,\nA_,\n", false)]
    public void BrokenLayoutsAreRefused(string document, bool isMisplacedRow) =>
        Assert.Equal(isMisplacedRow, Assert.Throws<SheetException>(() => SheetParser.ParseGroups(document)).IsMisplacedRow);

    /// <summary>
    /// Each pattern damages one spot of a built-in sheet. The negative lookaheads select the last
    /// occurrence, so the earlier rows are still intact when the fault is met. The form of a number
    /// matters as well: "1" is refused for trapDamageStunDuration and "1.0" for lifestealPerKill.
    /// </summary>
    [Theory]
    [InlineData("characterSettings", @"(trapDamageStunDuration),.*", "$1,1", "trapDamageStunDuration")]
    [InlineData("characterSettings", @"(lifestealPerKill),.*", "$1,1.0", "lifestealPerKill")]
    [InlineData("characterSettings", @"(ghostWalkTime),.*", "$1,1.0e99", "ghostWalkTime")]
    [InlineData("aiSettings", @"restTime,.*\n(?![\s\S]*restTime)", "", "restTime")]
    [InlineData("lifeSettings", @"Boss_Golem,\n.*\n", "", "Boss_Golem")]
    [InlineData("lifeSettings", @"Quality_Elite.*\n", "", "Elite")]
    [InlineData("lifeSettings", "Player,", "1,", "UnitType")]
    [InlineData("weaponSettings", @"projectileType,GolemLazer\n", "", "GolemLazerAttack")]
    [InlineData("trapsSettings", "Physical", "physical", "DamageType")]
    [InlineData("ingameExp", @"\n4,.*", "", "level 4")]
    [InlineData("playerStatsSettings", @"\n7,\n", "\n70,\n", "level 7")]
    [InlineData("monstersDifficultySettings", @"_10,[\s\S]*", "", "streak 10")]
    [InlineData("monstersDifficultySettings", "Loot_Chest_(?![\\s\\S]*Loot_Chest)", "None_", "Loot_Chest")]
    [InlineData("comboSettings", @"[\s\S]+", "<html>Sign in</html>", "no rows")]
    public void AFaultySheetNamesItsFaultAndChangesNothing(string name, string pattern, string replacement, string cause)
    {
        using TablesHost host = new();
        BalanceSheet sheet = BalanceSheets.All.Single(candidate => candidate.Name == name);
        string before = Snapshot(host.Settings);

        // Every decimal differs too, so that a sheet written halfway would show.
        string changed = Regex.Replace(BuiltInSheets.Read(sheet), @"(?<=\.\d+)\n", "1\n");
        SheetException fault =
            Assert.Throws<SheetException>(() => sheet.Apply(Regex.Replace(changed, pattern, replacement), host.Settings));

        Assert.Contains(cause, fault.Message);
        Assert.Equal(before, Snapshot(host.Settings));
    }

    [Fact]
    public void EverySheetIsTakenAsAnEditorSavesIt()
    {
        using TablesHost built = new();
        using TablesHost saved = new();
        foreach (BalanceSheet sheet in BalanceSheets.All)
        {
            // Trimming first keeps the final line break from turning into a blank row ahead of
            // DocumentEnd.
            string document = BuiltInSheets.Read(sheet).TrimEnd('\n').Replace("\n", "\r\n") + "\r\nDocumentEnd,\r\n";
            sheet.Apply(BuiltInSheets.Read(sheet), built.Settings);
            sheet.Apply(document, saved.Settings);
        }

        Assert.Equal(Snapshot(built.Settings), Snapshot(saved.Settings));
    }

    [Fact]
    public void TheMonsterSheetUpdatesRowsAndKeepsWhatItDoesNotCover()
    {
        const string Cells = "movementSpeed,1.5\nchaseSpeed,9.0\nrestingMovementSpeed,0.5\nchaseTime,1.0\nrestTime,1.0\n"
            + "idleTimeOnStartFight,1.0\ntouchDamage,3\ndistanceToAttack,2.0\n";
        using TablesHost host = new();
        AIUnitConfig boss = host.Settings.ai.GetConfig(UnitType.Boss_Melee_Dragon);
        // The sheet below has no row for this field, so starting from 1 proves that Apply itself
        // brings it to 7.
        boss.distanceToStartChasing = 1;

        // Neutral_Angel has complete rows but no entry in the table. The sheet is still accepted,
        // and no entry is created for it.
        BalanceSheets.AI.Apply($"Neutral_Angel,\n{Cells}Boss_Melee_Dragon,\n{Cells}", host.Settings);

        Assert.Equal((9, 7), (boss.chaseSpeed, boss.distanceToStartChasing));
        Assert.True(boss.IsInvulnerableToEffect(EffectConditionType.Stun));
        Assert.Null(host.Settings.ai.FindConfig(UnitType.Neutral_Angel));
    }

    /// <summary>
    /// IncludeFields is needed because System.Text.Json otherwise writes properties only, and
    /// changes to public fields would go unseen. Only the values listed here are compared, so a new
    /// table has to be added to the list to be covered.
    /// </summary>
    private static string Snapshot(SettingsManager hub)
    {
        object[] tables =
        [
            hub.character.movementSpeed, hub.ai.aiConfigs, hub.life.configs, hub.weapons.weapons, hub.traps.configs,
            hub.experience.configs, hub.playerStats.statsConfigs, hub.difficulty.monsters, hub.comboKills.configs,
            hub.projectiles.projectiles.Select(row => row.speed),
        ];
        return JsonSerializer.Serialize(tables, new JsonSerializerOptions { IncludeFields = true });
    }
}
