/*
 * Starts the game from a save in which one key holds an odd value, then walks through the menu,
 * plays a level and wins it. The single theory runs the same path for each key and value pair, so
 * a crash or a blocked screen anywhere along it fails that row. A recorded victory at the end
 * shows that the whole path was completed.
 */
namespace Gloomreach.Tests.Game.Core;

/// <summary>Saves that are well formed but hold what the tables do not, as after an update or an edit by hand.</summary>
public sealed class OddSaveTests : GameFixture
{
    /// <summary>
    /// The numbers are zero or far too large, and the JSON parses but holds things such as a talent
    /// at -1, two items with id 1, or the same upgrade three times.
    /// </summary>
    [Theory]
    [InlineData("globalLevel", 0)]
    [InlineData("globalLevel", 9999)]
    [InlineData("globalExperience", int.MaxValue)]
    [InlineData("talentsAcquired", 9999)]
    [InlineData("gold", int.MaxValue)]
    [InlineData("campaignLevelIndex", 9999)]
    [InlineData("playerIngameCampaignLevel", 9999)]
    [InlineData("playerIngameCampaignLevelExperience", 999_999)]
    [InlineData("playerLifesCount", 0)]
    [InlineData("playerLifesCount", 9999)]
    [InlineData("language", 7)]
    [InlineData("talents", """{"Health": 99, "Damage": 0, "Movement": -1, "Heal": 4, "EquipmentStats": 9, "IngameExp": 9}""")]
    [InlineData("inventory", """{"items": [{"id": 1, "type": 77, "slot": 0}, {"id": 1, "type": 0, "quality": 9, "slot": 1}]}""")]
    [InlineData("inventory", """{"items": [{"id": 1, "type": 5, "slot": 5}, {"id": 2, "type": 6, "quality": 9, "slot": 4}]}""")]
    [InlineData("playerIngameCampaignUpgrades", """{"collectedUpgrades": [0, 1, 1, 1, 2, 2, 2, 3, 3, 3]}""")]
    public void TheMenuOpensAndALevelCanBePlayedAndWon(string key, object value)
    {
        var options = new HostOptions
        {
            BeforeStart = Setup.Graduate,
            WithTables = Setup.NoWingEffects,
        };
        options.Save.Values["campaignLevelIndex"] = GameManager.FirstCampaignLevelIndex;
        // Written after the default level index, so that the row for campaignLevelIndex replaces
        // it with 9999.
        options.Save.Values[key] = value;
        Host = new GameHost(options);

        // Some saves bring up a popup at the menu. It has to be dismissed when active, as the taps
        // below are meant for the widgets behind it.
        Button dismiss = Host.AwaitMenu().okPopup.okButton;
        if (dismiss.Owner.IsActive)
        {
            Host.Tap(dismiss);
        }

        foreach (string widget in (string[])["TalentsTab", "InventoryTab", "StartTab", "Play"])
        {
            Host.Tap(widget);
            Host.Frames(3);
        }

        Host.AwaitHero();
        Host.Seconds(1);
        // Ends the level by a direct call, so the result does not hang on how the hero fights with
        // this save.
        GameManager.Instance.FinishSession(GameSessionStatus.FinishedWithVictory);
        Host.Seconds(3);

        Assert.True(PlayerDataKeeper.victoryRuns > 0);
    }
}
