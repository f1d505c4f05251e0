/*
 * Checks how the settings tables answer lookups: random picks, missing rows, exclusive effects,
 * scaled gold and localized text. xUnit creates a new instance of the class for each test, so
 * every test gets its own TablesHost and Dispose ends it. The tests build small tables by hand or
 * alter the loaded ones, then compare exact results.
 */
namespace Gloomreach.Tests.Game.Config;

public sealed class TableLookupTests : IDisposable
{
    private readonly TablesHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The chances are compared with the roll one by one and not added up. With 0.2 and 0.6, a roll
    /// of 0.7 exceeds both and gives None, though their sum of 0.8 would have reached it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, ItemType.HealthPotion)]
    [InlineData(0.2001f, ItemType.Equipment)]
    [InlineData(0.7f, ItemType.None)]
    public void APickTakesTheFirstChanceThatReachesTheRoll(float roll, ItemType expected)
    {
        ChestLootConfig chest = new()
        {
            items = [new() { itemType = ItemType.HealthPotion, spawnProbability = 0.2f }, new() { itemType = ItemType.Equipment, spawnProbability = 0.6f }],
        };
        host.Application.Random.Script(roll);

        Assert.Equal(expected, chest.GetChestItem());
    }

    [Fact]
    public void AMissingRowNamesItsTableAndKey() => Assert.Equal(
        "TrapSettings has no row for Player.",
        Assert.Throws<MissingRowException>(() => host.Settings.traps.GetDamage(UnitType.Player)).Message);

    [Fact]
    public void DrawingMoreEffectsThanCanStandTogetherEndsWithFewer()
    {
        DungeonWingEffectsSettings table = new()
        {
            effectsConfigs =
            [
                new() { type = DungeonWingEffectType.DeathChasing, xorEffects = [DungeonWingEffectType.ArtilleryRush] },
                new() { type = DungeonWingEffectType.ArtilleryRush, xorEffects = [DungeonWingEffectType.DeathChasing] },
                new() { type = DungeonWingEffectType.GodBless },
            ],
        };

        // The first two effects exclude each other, so at most one of them can join GodBless,
        // which makes two of the three requested.
        Assert.Equal(2, table.GetRandomEffects(3).Count);
        Assert.Empty(new DungeonWingEffectsSettings().GetRandomEffects(1));
    }

    [Fact]
    public void GoldFollowsTheWinStreakAndIsTruncated()
    {
        CurrencyConfig gold = new() { dropConfigs = [new() { monsterType = UnitType.Boss_Golem, amount = 5, dropChance = 1 }] };
        host.Settings.difficulty.currency[2].goldAmountModifier = 1.5f;
        PlayerDataKeeper.victoryRuns = 2;

        // Two victories select the modifier at index 2, and 5 * 1.5 = 7.5 is cut to 7. Boss_Beetle
        // has no drop row and yields 0.
        Assert.Equal((7, 0), (gold.DropSomeAmount(UnitType.Boss_Golem), gold.DropSomeAmount(UnitType.Boss_Beetle)));
    }

    [Fact]
    public void ATextShowsItsKeyWhenMissingAndDropsItsSuffixOnAChangeOfLanguage()
    {
        SceneObject widget = new("Text");
        widget.Add(new UiRect());
        Label label = widget.Add(new Label());
        TextController text = widget.Add(new TextController { localizationLabel = "NoSuchKey" });
        widget.Spawn();
        Assert.Equal("NoSuchKey", label.Text);
        Assert.Contains("NoSuchKey", Assert.Single(host.Lines(LogLevel.Error)));

        text.ApplyText("WinStreak", " 3");
        Assert.Equal("WinStreak: 3", label.Text);

        // The label is filled again from its key alone, so the " 3" is lost, and the choice is
        // stored as 0 in the saved data.
        host.Settings.localization.ChangeLanguage(LocalizationLanguageTypeEnum.Russian);
        Assert.Equal(("WinStreak:", 0), (label.Text, PlayerDataKeeper.language));
    }
}
