/*
 * Fixes the text in which player data is stored and how it is read back when absent, out of range
 * or damaged. Tests write through PlayerDataKeeper and InventoryManager and look at the raw text
 * with Stored, or put raw text into Preferences and read it through the keeper. Reading can itself
 * write, since it stores defaults and sets damaged text aside, so the order of reads and checks
 * matters.
 */
namespace Gloomreach.Tests.Game.Core;

public sealed class SavedDataTests : IDisposable
{
    /// <summary>
    /// The stored form of the weapon added below, and the one sound entry in the damaged inventory.
    /// </summary>
    private const string Staff = """{"id":1,"type":1,"quality":0,"category":2,"slot":0}""";

    private readonly TablesHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheStoredFormsAreThoseThatExistingSavesHold()
    {
        // This read is also a step: it leaves "false" under tutorial1 and no text under tutorial2.
        // The sound switch is stored as "False", with a capital.
        Assert.False(PlayerDataKeeper.allTutorialsComplete);
        PlayerDataKeeper.sound = false;
        PlayerDataKeeper.talents = new() { [PlayerTalentsType.Health] = 2, [PlayerTalentsType.Movement] = 1 };
        PlayerDataKeeper.playerIngameCampaignUpgrades = new() { collectedUpgrades = [SkillType.IncreaseAttack, SkillType.Ricoshet] };
        // The id 40 given here is not kept; the first item in an empty inventory is stored with id
        // 1.
        InventoryManager.AddItem(
            new() { id = 40, type = InventoryItemType.Weapon_StuffOfPower, category = InventoryItemConfig.InventoryItemBasicType.Weapon });

        Assert.Equal(("false", "", "False"), (Stored("tutorial1"), Stored("tutorial2"), Stored("sound")));
        Assert.Equal("""{"Health":2,"Movement":1}""", Stored("talents"));
        // Upgrades are stored as enum numbers, unlike the talents, whose keys are names.
        Assert.Equal("""{"collectedUpgrades":[1,5]}""", Stored("playerIngameCampaignUpgrades"));
        Assert.Equal($$"""{"items":[{{Staff}}]}""", Stored("inventory"));
    }

    [Fact]
    public void AbsentAndNegativeCountersBecomeTheirDefaults()
    {
        // The default for lives comes from the settings, so 5 here must turn up as the value of
        // the absent counter.
        host.Settings.difficulty.playerLifesCount = 5;
        Preferences.SetInt("globalLevel", -5);

        Assert.Equal((1, 5, 0), (PlayerDataKeeper.globalLevel, PlayerDataKeeper.playerLifesCount, PlayerDataKeeper.userTestGroup));
        // Must follow the reads above, which store the corrected level and the default lives. The
        // test group is read as 0 but not stored.
        Assert.Equal((1, 5), (Preferences.GetInt("globalLevel", 0), Preferences.GetInt("playerLifesCount", 0)));
        Assert.False(Preferences.HasKey("userTestGroup"));
        Assert.True(Preferences.GetInt("key", 0) > 0);
    }

    [Fact]
    public void ItemIdsFollowTheLargestInUse()
    {
        // The three items get ids 1, 2 and 3. Removing 2 leaves 3 as the largest, so the next is 4
        // and the gap is not filled; removing 3 leaves 1, so the next is 2.
        InventoryManager.AddItems([new(), new(), new()]);
        InventoryManager.RemoveItem(new() { id = 2 });
        Assert.Equal(4, InventoryManager.GetItemID());

        InventoryManager.RemoveItem(new() { id = 3 });
        Assert.Equal(2, InventoryManager.GetItemID());
    }

    /// <summary>
    /// The last argument is the value or the number of entries that survive. In the longer talents
    /// row the unknown name, the numeric key and the text value are dropped, and the repeated
    /// Health counts once, which gives 1. Of the upgrades [1,99,"x",5], 1 and 5 remain, which gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("music", "perhaps", 1)]
    [InlineData("chestKeysCount", "many", 1)]
    [InlineData("talents", "[1]", 0)]
    [InlineData("talents", """{"Health":3,"Flying":1,"3":1,"Damage":"x","Health":1}""", 1)]
    [InlineData("inventory", "null", 0)]
    [InlineData("inventory", """{"items":[{"id":1""", 0)]
    [InlineData("inventory", """{"items":null}""", 0)]
    [InlineData("inventory", $$"""{"items":[null,7,{"type":[]},{"id":"x"},{{Staff}}]}""", 1)]
    [InlineData("playerIngameCampaignUpgrades", """{"collectedUpgrades":[1,99,"x",5]}""", 2)]
    public void ADamagedValueIsKeptAsideAndWhatIsSoundOfItIsRead(string key, string damaged, int expected)
    {
        Preferences.SetString(key, damaged);
        int Read() => key switch
        {
            "music" => PlayerDataKeeper.music ? 1 : 0,
            "chestKeysCount" => PlayerDataKeeper.chestKeysCount,
            "talents" => PlayerDataKeeper.talents.Count,
            "inventory" => PlayerDataKeeper.inventory.items.Count,
            _ => PlayerDataKeeper.playerIngameCampaignUpgrades.collectedUpgrades.Count,
        };

        // Reads twice, because the second read must give the same result from what the first left
        // behind. The single warning below shows that it does not report the damage again.
        Assert.Equal((expected, expected), (Read(), Read()));
        Assert.Equal(damaged, Stored(key + PreferenceStore.DamagedSuffix));
        Assert.Contains(key, Assert.Single(host.Lines(LogLevel.Warning)));
    }

    private static string Stored(string key) => Preferences.GetString(key, "");
}
