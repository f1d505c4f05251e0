/*
 * Drives the main menu with simulated taps and compares what it shows with what the save holds. A
 * test hands Start a callback that writes the save or the tables before the menu opens, then taps
 * tabs and buttons and reads back PlayerDataKeeper and the views. Expected prices come from the
 * live experience and talent tables through Cost and priceConfigs, so they follow the data. The
 * last test builds its own Campaign and puts that campaign's host in Host, so that one set of
 * helpers drives a run, the menu and the next run.
 */
using Gloomreach.Content.Items;
using Gloomreach.Playtest.Campaigns;
using Gloomreach.Playtest.Tours;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Tests.Game.UI;

public sealed class MenuShellTests : MenuFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAgreementComesBeforeEverythingAndDecliningQuits(bool accepts)
    {
        // The saved experience pays for exactly one level, so a level announcement is due as well.
        // It has to wait behind the agreement with the rest, which the next assertion checks.
        Start(() => (PlayerDataKeeper.licenceAccepted, PlayerDataKeeper.globalExperience) = (false, Cost(fromLevel: 1)));
        Assert.False(Menu.mainView.IsRunning || Menu.startView.IsRunning || Menu.okPopup.IsRunning);

        Host.Tap(accepts ? "Accept" : "Decline");

        // Accepting must give (true, true, false) and declining (false, false, true), so a refusal
        // neither saves the licence nor opens the start screen.
        Assert.Equal(
            (accepts, accepts, !accepts),
            (PlayerDataKeeper.licenceAccepted, Menu.startView.IsRunning, Host.Application.IsQuitRequested));
        // The held-back announcement is demanded after accepting; when declining, the first
        // operand makes this pass.
        Assert.True(!accepts || Menu.okPopup.IsRunning);
    }

    [Fact]
    public void OneScreenIsOpenAtATimeAndItsOwnTabLeadsHome()
    {
        Start();
        Component[] screens = [Menu.startView, Menu.optionsView, Menu.inventoryView, Menu.talentsView];
        // Each pair is a tab and the index of the screen expected after its tap. "Talents" comes
        // twice: the first tap opens index 3, the second, on the open tab, leads back to index 0.
        // The closing "Start" tap finds its screen open already and must leave it so.
        foreach ((string tab, int open) in new[] { ("Options", 1), ("Inventory", 2), ("Talents", 3), ("Talents", 0), ("Start", 0) })
        {
            Host.Tap($"{tab}Tab");
            // The whole filtered list is compared, so a second screen left running fails just as a
            // missing one does.
            Assert.Equal([screens[open]], screens.Where(screen => screen.IsRunning));
        }
    }

    [Fact]
    public void SavedExperienceBecomesLevelsAndTalentPointsUnderOneAnnouncement()
    {
        // One short of four level prices. With prices of 10, 20, 30 and 40 the save would hold 99:
        // three levels take 60, and the 39 left over is Cost(4) - 1, too little for a fifth level.
        Start(() => PlayerDataKeeper.globalExperience = Cost(1) + Cost(2) + Cost(3) + Cost(4) - 1);

        Assert.Equal(
            (4, 1 + 3, Cost(4) - 1),
            (PlayerDataKeeper.globalLevel, PlayerDataKeeper.availableTalentsUpgradesCount, PlayerDataKeeper.globalExperience));
        // The text names the level reached at the end, not the first one gained. After the tap in
        // the corner closes it, two seconds pass so that a further popup for another level would
        // have time to show.
        Assert.EndsWith(" 4!", Menu.okPopup.messageText.textComponent.Text);
        Host.Tap(Vector2.One);
        Host.Seconds(2);
        Assert.False(Menu.okPopup.IsRunning);
    }

    [Fact]
    public void TheAccountPanelIsWrittenAgainEverySecondFromTheTables()
    {
        Start();
        // This is the table's own row, not a copy, so raising its amount below changes what the
        // panel reads. Single throws if the next level has no row or several.
        var next = Tables.experience.globalExperienceConfigs.Single(row => row.level == PlayerDataKeeper.globalLevel + 1);
        Label amount = Menu.playerStatsView.expAmountText;
        Assert.EndsWith($"/{next.experienceAmount}", amount.Text);

        // New tables change no saved value, and the bar must still come to show them.
        next.experienceAmount += 7;
        // Blanking the label proves a fresh write, because nothing else in the test fills it. The
        // wait is slightly longer than the one-second period, so one refresh must fall inside it.
        amount.Text = "";
        Host.Seconds(1.1f);
        Assert.Equal($"{PlayerDataKeeper.globalExperience}/{next.experienceAmount}", amount.Text);
    }

    [Fact]
    public void ADragTurnsTheHeroAndASwitchIsSaved()
    {
        Start();
        SceneObject hero = Scenes.Find<CharacterRotationManipulatorUIController>()!.character;
        float before = hero.EulerAngles.Y;
        // The pointer goes 54 to the left, from 300 to 246, and this must add 50 degrees to the
        // yaw. The tolerance of 0.1 absorbs rounding.
        Host.Press(new Vector2(300, 480));
        Host.DragTo(new Vector2(246, 480));
        Host.Release();
        Assert.Equal(before + 50, hero.EulerAngles.Y, 0.1);

        Host.Tap("OptionsTab");
        Host.Tap(Menu.optionsView.musicToggle);
        // Both flags are compared, so a music switch that also turned the sound off would fail.
        Assert.Equal((true, false), (PlayerDataKeeper.sound, PlayerDataKeeper.music));
    }

    /// <summary>The switches are built on, as a fresh save has them; each one that the save has off runs its handler once.</summary>
    [Theory]
    [InlineData(true, true, "")]
    [InlineData(true, false, "music off, effects on")]
    [InlineData(false, false, "music off, effects off, music off, effects off")]
    public void SwitchesThatTheSaveHasOffAreAppliedOnceAsTheOptionsOpen(bool sound, bool music, string told)
    {
        // Events are kept in the order they arrive, which the joined text then checks along with
        // their number.
        List<string> heard = [];
        Start(() =>
        {
            (PlayerDataKeeper.sound, PlayerDataKeeper.music) = (sound, music);
            // Listeners go on before the menu opens, so anything applied too early, before the
            // options tab is tapped, would also show up in the list.
            SoundManager manager = SoundManager.Instance;
            manager.OnEnableMusic.Add(() => heard.Add("music on"));
            manager.OnDisableMusic.Add(() => heard.Add("music off"));
            manager.OnEnableSFX.Add(() => heard.Add("effects on"));
            manager.OnDisableSFX.Add(() => heard.Add("effects off"));
        });

        Host.Tap("OptionsTab");

        // One handler run reports both channels, music first. With music alone off there is one
        // run, "music off, effects on"; with both off there are two runs, hence four entries.
        Assert.Equal(told, string.Join(", ", heard));
        Assert.Equal((sound, music), (Menu.optionsView.soundToggle.IsOn, Menu.optionsView.musicToggle.IsOn));
    }

    /// <summary>
    /// The cases are no point with the exact price, a point with one gold too few, and a point with
    /// the exact price. The last shows that the price may use up all the gold.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, -1, false)]
    [InlineData(1, 0, true)]
    public void ATalentNeedsAPointAndItsPrice(int points, int spareGold, bool canBuy)
    {
        Start(
            () =>
                (PlayerDataKeeper.availableTalentsUpgradesCount, PlayerDataKeeper.gold) =
                    (points, Tables.playerTalents.priceConfigs[0] + spareGold));
        Host.Tap("TalentsTab");

        Assert.Equal(canBuy, GameHost.CanTap(Menu.talentsView.upgradeButton.Owner));
    }

    [Fact]
    public void TheRouletteLocksTheTabsAndRaisesOnlyATalentThatCanGrow()
    {
        const PlayerTalentsType Last = PlayerTalentsType.Movement;
        // All talents stand at their maximum but Movement, which is one below, so the draw has a
        // single possible result. Two points are given so that the second press fails for want of
        // a talent to raise, not for want of a point.
        Start(() =>
        {
            (PlayerDataKeeper.availableTalentsUpgradesCount, PlayerDataKeeper.gold) = (2, 100_000);
            PlayerDataKeeper.talents =
                Tables.playerTalents.configs.ToDictionary(row => row.type, row => row.maxLevel - (row.type == Last ? 1 : 0));
        });
        Host.Tap("TalentsTab");
        Host.Tap(Menu.talentsView.upgradeButton);
        // While the draw is on, leaving the screen must be impossible; the tab is checked again at
        // the end, when it must be free.
        Assert.False(GameHost.CanTap(Host.Widget("StartTab")));
        Host.Tap(Menu.talentsView.talentDescriptionView.okButton);

        // With nothing left to raise, another press costs nothing and locks nothing.
        Host.Tap(Menu.talentsView.upgradeButton);
        // The wait gives a draw that started wrongly time to alter the talents or the purse before
        // they are compared.
        Host.Seconds(4);
        Assert.All(Tables.playerTalents.configs, row => Assert.Equal(row.maxLevel, PlayerDataKeeper.talents[row.type]));
        Assert.Equal(
            (1, 100_000 - Tables.playerTalents.priceConfigs[0]),
            (PlayerDataKeeper.availableTalentsUpgradesCount, PlayerDataKeeper.gold));
        Assert.True(GameHost.CanTap(Host.Widget("StartTab")));
    }

    [Fact]
    public void ASaveThatTheTablesDoNotKnowBreaksNoScreenAndIsKept()
    {
        // C# lets an enum hold a number it does not define, which is how the item gets type 77 and
        // quality 9. The talents dictionary has a single key, so the screens also meet talents
        // with no saved entry.
        Start(() =>
        {
            (PlayerDataKeeper.globalLevel, PlayerDataKeeper.talentsAcquired) = (9999, 9999);
            PlayerDataKeeper.talents = new() { [PlayerTalentsType.Health] = 99 };
            InventoryManager.AddItem(MenuTour.Item((InventoryItemType)77, (InventoryItemQualityType)9));
        });
        Host.Tap("TalentsTab");
        Host.Tap("Talent1");
        Host.Tap(Vector2.One);
        Host.Tap("InventoryTab");
        Host.Tap("ItemTile");

        // The odd values must come back as they were, neither clamped to the tables nor dropped.
        Assert.Equal((9999, 99, 1), (PlayerDataKeeper.globalLevel, PlayerDataKeeper.talents[PlayerTalentsType.Health], Items.Count));
    }

    [Fact]
    public void AfterAVictoryTheNextHeroHasExactlyTheTotalsThatTheInventoryShowed()
    {
        var campaign = new Campaign(new CampaignPlan { Seed = 7, Layout = 5, IsTough = true }, options => options with
        {
            BeforeStart = () =>
            {
                // The hook that the campaign brought runs first, so the value set here is the one
                // that stands. Without the accepted licence, the agreement would later block the
                // menu.
                options.BeforeStart?.Invoke();
                PlayerDataKeeper.licenceAccepted = true;
            },
            WithTables = () =>
            {
                // The save is filled in this hook because Cost and the talent rows read the
                // tables. The experience pays for three levels, which the menu is to grant after
                // the victory.
                options.WithTables?.Invoke();
                (PlayerDataKeeper.gold, PlayerDataKeeper.globalExperience) = (10_000, Cost(1) + Cost(2) + Cost(3));
                PlayerDataKeeper.talents = Tables.playerTalents.configs.ToDictionary(row => row.type, _ => 1);

                // The robe worn already sends the robe that drops into the bag.
                InventoryManager.AddItems(
                    [
                        MenuTour.Item(InventoryItemType.Armor_MageRobe, InventoryItemQualityType.Casual, InventorySlotType.Armor),
                        MenuTour.Item(InventoryItemType.Weapon_StuffOfPower, InventoryItemQualityType.Casual),
                        MenuTour.Item(InventoryItemType.LoreBook_UpgradeAttack, InventoryItemQualityType.Casual),
                    ]);
            },
        });
        Host = campaign.Host;
        // The robe is placed under the current room's owner, so a room must exist first.
        Host.Until(() => DungeonManager.InstanceOrNull?.CurrentRoom is not null);
        Vector3 spot = Host.AwaitHero().Position;
        // Dropping it where the hero stands lets it be collected during the level without a
        // detour.
        DroppedItemTemplate.Item.Instantiate(spot, Rotations.Yaw(180), DungeonManager.Instance.CurrentRoom!.Owner)
            .Get<PlayerInventoryItemCollectBehaviour>().InitializeItemType(InventoryItemType.Armor_MageRobe);
        Assert.Equal(Outcome.Won, campaign.PlayLevel().Outcome);
        // Two robes exist by now. The empty slot singles out the collected one, and its id is kept
        // because its type cannot tell it from the other and its slot is about to change.
        int dropped = Items.Single(item => item is { type: InventoryItemType.Armor_MageRobe, slot: InventorySlotType.None }).id;
        int level = PlayerDataKeeper.globalLevel;

        Host.Release();
        Host.Tap(IngameUIManager.Instance.endGameView.victoryPopup.toMainMenuButton);
        Host.AwaitMenu();
        // The announcement of the new levels lies over the menu and has to go before the tabs are
        // tapped.
        Host.Tap(Menu.okPopup.okButton);
        Host.Tap("TalentsTab");
        BuyTalent();
        Host.Tap("InventoryTab");
        InventoryItemType[] drops = [InventoryItemType.Armor_MageRobe, InventoryItemType.Weapon_StuffOfPower];
        foreach (InventoryItemType type in drops)
        {
            // The tiles change after an item is put on, so two frames pass before the next one is
            // looked up.
            Host.Frames(2);
            Host.Tap(MenuTour.TileOf(Menu.inventoryView, type));
            Host.Tap("Set");
        }

        Host.Frames(2);
        Host.Tap(MenuTour.TileOf(Menu.inventoryView, InventoryItemType.LoreBook_UpgradeAttack));
        Host.Tap("Finish");
        // Matching by id proves that the dropped robe, and not the one worn at first, fills the
        // armour slot.
        Assert.Equal((level + 3, InventorySlotType.Armor), (PlayerDataKeeper.globalLevel, Items.Single(item => item.id == dropped).slot));
        (int, int) shown = (NumberIn(Menu.inventoryView.healthText), NumberIn(Menu.inventoryView.damageText));
        Host.Tap("StartTab");
        Host.Tap("Play");
        Host.AwaitHero();
        Host.Seconds(1);

        SceneObject hero = GameManager.Instance.Player!;
        // Both sides are whole numbers compared exactly, so a bonus counted on one side alone, or
        // rounded differently, shows up here.
        Assert.Equal(shown, (hero.Get<LifeHandler>().MaxHealth, hero.Get<WeaponControlSystem>().GetPlayerBaseAttackDamage()));
    }

    private static int Cost(int fromLevel) => Tables.experience.GetExperienceAmountOnGlobalLevel(fromLevel);

    /// <summary>
    /// Takes the last word after a space, so "Health 120" gives 120. A text that ends in anything
    /// but a whole number throws.
    /// </summary>
    private static int NumberIn(TextController text) => int.Parse(text.textComponent.Text.Split(' ')[^1]);
}
