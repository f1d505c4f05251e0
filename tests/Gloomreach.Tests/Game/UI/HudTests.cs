/*
 * Drives the widgets shown during a run, such as the combo tracker, notifications, buffs, minimap,
 * profile and popups, and compares what they show with the state of the game. Tests start a run
 * with Start, whose callback changes tables or saved data for that run, then advance time with
 * Host and read the widgets through Views. Timed behaviour is checked just before and just after
 * its limit, so the waits depend on the durations configured. Kill, Wound and StartWithCombos
 * serve the combo tests, and StartWithCombos must come first because the kill counts rest on its
 * table.
 */
namespace Gloomreach.Tests.Game.UI;

public sealed class HudTests : RunFixture
{
    private static ComboTrackerViewUIController Combo => Views.comboTrackerView;

    private static float GoldModifier => GameManager.Instance.goldAcquireModifier;

    [Fact]
    public void AComboRisesWithKillsAndEndsWithTheFirstRealWound()
    {
        StartWithCombos();
        Kill(2);
        Assert.False(Combo.view.IsActive);

        Kill(1);
        Assert.Equal(("x1.5", 1.5f), (Combo.goldModifierText.Text, GoldModifier));
        // Three more kills make six, the second threshold. A wound of 0 must leave the doubled
        // gold in place.
        Kill(3);
        Wound(0);
        Assert.Equal(2, GoldModifier);

        // The wound of 1 resets the count, so the two kills after it stay below the threshold of
        // three and the modifier remains 1.
        Wound(1);
        Kill(2);
        Assert.Equal((false, 1f), (Combo.view.IsActive, GoldModifier));
    }

    [Fact]
    public void HitsKeepAComboAliveAndWithoutThemItRunsOut()
    {
        StartWithCombos();
        Kill(3);
        // A combo lasts 3 seconds without hits, a delay of 1 and a fade of 2. Hits 2.5 seconds
        // apart therefore keep it alive for 7.5 seconds in all.
        for (int hit = 0; hit < 3; hit++)
        {
            Host.Seconds(2.5f);
            Combo.OnEnemyGotHit();
        }

        // Counted from the last hit, 2.9 seconds is still within the 3, and 3.1 is past them.
        Host.Seconds(2.9f);
        Assert.Equal(1.5f, GoldModifier);
        Host.Seconds(0.2f);
        Assert.Equal((false, 1f), (Combo.view.IsActive, GoldModifier));
    }

    [Fact]
    public void QueuedMessagesTakeTurnsAndWaitOutAPause()
    {
        Start();
        NotificationViewUIController lines = Views.notificationsView;
        // The async messages share one line and queue up there, while ShowNotification writes to a
        // line of its own.
        lines.AddAsyncNotification("RedKeysAmount", [" 2"]);
        lines.AddAsyncNotification("AngelAppeared");
        lines.ShowNotification("NoGateKeys");
        Host.Seconds(1);

        // Five paused seconds would outlast both lines if they counted, but the same texts must
        // still be shown afterwards.
        GameSessionManager.Instance.PauseSession();
        Host.Seconds(5);
        GameSessionManager.Instance.UnpauseSession();
        Assert.Equal(TextOf("NoGateKeys"), Shown(lines.notificationText));
        Assert.Equal(TextOf("RedKeysAmount") + " 2", Shown(lines.asyncNotificationText));

        // After 2.2 running seconds the second message has taken its turn, and after 4.2 the queue
        // is empty.
        Host.Seconds(1.2f);
        Assert.Equal(TextOf("AngelAppeared"), Shown(lines.asyncNotificationText));
        Host.Seconds(2);
        Assert.Equal("", Shown(lines.asyncNotificationText));
    }

    [Fact]
    public void TheDungeonsNameShowsOverTheRouletteForItsOwnTwoSeconds()
    {
        // Removing every other effect leaves the roulette only GodBless rows, so its result does
        // not depend on chance.
        Start(
            () => Tables.dungeonWingEffects.effectsConfigs.RemoveAll(row => row.type != DungeonWingEffectType.GodBless),
            withWingEffect: true);
        NotificationViewUIController lines = Views.notificationsView;
        DungeonWingEffectsViewUIController roulette = Views.dungeonWingEffectsView;
        Host.Until(() => roulette.roulleteView.IsActive && Shown(lines.notificationText) != "");
        string name = TextOf(GameManager.Instance.dungeonName);
        Assert.Equal(name, Shown(lines.notificationText));

        // The name is read 0.2 seconds before its time is up and again 0.2 seconds after. The
        // roulette is still waiting to be accepted, and closing it must not bring the name back.
        Host.Seconds(lines.showTime - 0.2f);
        Assert.Equal(name, Shown(lines.notificationText));
        Host.Seconds(0.4f);
        Assert.Equal("", Shown(lines.notificationText));

        Host.Until(() => roulette.roulleteAcceptButton.Owner.IsActive);
        Host.Tap(roulette.roulleteAcceptButton);
        Host.Until(() => !roulette.roulleteView.IsActive);
        Host.Seconds(0.5f);
        Assert.Equal("", Shown(lines.notificationText));
    }

    [Fact]
    public void ABuffGrantedTwiceRefillsItsIconWhichThenRunsOut()
    {
        Start();
        var buff = new NeutralAngelConfig.Buff { type = NeutralAngelBuffType.IncreaseCrit, duration = 3 };
        Views.buffView.AddBuff(buff);
        // The second grant comes at 2.5 of 3 seconds. Two seconds later the first grant alone
        // would have expired, so the single icon shows that the time was refilled and not that a
        // second icon was added.
        Host.Seconds(2.5f);
        Views.buffView.AddBuff(buff);
        Host.Seconds(2);
        Assert.Single(Views.buffView.content.Children);

        // Three seconds after the refill the icon is gone, and a further grant must be able to
        // create a new one.
        Host.Seconds(1);
        Assert.Empty(Views.buffView.content.Children);
        Views.buffView.AddBuff(buff);
        Assert.Single(Views.buffView.content.Children);
    }

    [Fact]
    public void PausedFramesDoNotSpoilTheFrameRate()
    {
        // The counter is switched on in the callback of Start. One paused second comes before 0.6
        // running ones, and the reading must still be exactly that of the running frames.
        Start(() => Tables.appBase.showIngameFPS = true);
        GameSessionManager.Instance.PauseSession();
        Host.Seconds(1);
        GameSessionManager.Instance.UnpauseSession();
        Host.Seconds(0.6f);

        Assert.Equal("60.00 FPS", Scenes.Find<FPSViewUIController>()!.fpsText.Text);
    }

    [Fact]
    public void TheFullMapPausesUntilAnyPressAndGivesTheHudBackWhole()
    {
        Start();
        MinimapViewUIController map = Views.minimapView;
        Vector2 smallSize = map.minimapRect.Size;
        // The level text is kept from before the map opens, so that it can be compared once the
        // map has closed.
        string level = Shown(Views.experienceView.levelText);

        Host.Tap(map.minimapRect);
        Host.Until(() => IsFullyPaused, seconds: 0.5f);
        Assert.Equal(Tables.minimap.minimapFullSize, map.minimapRect.Size);
        Assert.False(Views.pauseView.pauseButton.Owner.IsActive);

        Host.Tap(Vector2.One);
        Assert.True(IsRunning);
        Host.Seconds(0.5f);
        Assert.Equal(smallSize, map.minimapRect.Size);
        Assert.Equal(TextOf("Lvl") + " 1", level);
        Assert.Equal(level, Shown(Views.experienceView.levelText));

        // The map was opened while the HUD's buttons were still locked.
        Host.Tap(Views.pauseView.pauseButton);
    }

    [Fact]
    public void AMarkerFollowsItsObjectHidesWithItAndGoesWhenToldTo()
    {
        Start();
        var chest = new SceneObject("Chest") { Position = new Vector3(5, 0, 7) };
        var element = chest.Add(new MinimapElementBehaviour { elementType = MinimapElementType.Chest, isObject = true });
        chest.Spawn();
        Host.Frames(2);
        // The marker is recognised by its place alone. The chest stands at height 0, so its
        // position equals the marker's flattened one.
        SceneObject marker = Views.minimapView.Owner.Children.Single(child => child.Position.Flat() == chest.Position);

        // A hidden object keeps its marker, which goes on following it with its renderer off. Only
        // RemoveObjectIcon takes the marker away.
        chest.Position = new Vector3(9, 0, 1);
        chest.SetActive(false);
        Host.Seconds(0.1f);
        Assert.Equal(chest.Position, marker.Position.Flat());
        Assert.False(marker.Get<MinimapItemPrefabUIController>().meshRenderer.Enabled);

        element.RemoveObjectIcon();
        Host.Seconds(0.1f);
        Assert.False(marker.Exists());
    }

    [Fact]
    public void TheProfileCountsSkillsGroupsEquipmentAndForgetsItsSelection()
    {
        Start(() =>
        {
            // Two rings are worn and one lies loose. The profile must group the worn ones in a
            // single tile marked x2 and leave the loose one out.
            foreach (var slot in new[] { InventorySlotType.Ring1, InventorySlotType.Ring2, InventorySlotType.None })
            {
                InventoryManager.AddItem(new PlayerInventoryItemData { type = InventoryItemType.Ring_RingOfDamage, slot = slot });
            }
        });
        Array.ForEach([SkillType.Doubleshot, SkillType.Blaze, SkillType.Doubleshot], Views.playerUpgradeView.PickupSkill);
        CollectedSkillsViewUIController profile = Views.collectedSkillsView;

        Host.Tap(Views.topBar.playerProfileButton);
        var skills = profile.skillsContent.FindAllInChildren<CollectedSkillItemUIController>();
        var rings = Assert.Single(profile.itemsContent.FindAllInChildren<CollectedInventoryItemUIController>());
        Assert.True(IsFullyPaused);
        // Skills keep the order of their first pickup. Doubleshot was taken twice and shows its
        // counter; Blaze was taken once and does not.
        Assert.Equal(
            [(SkillType.Doubleshot, true), (SkillType.Blaze, false)],
            skills.Select(tile => (tile.skillType, tile.countObject.IsActive)));
        Assert.Equal("x2", rings.countText.Text);

        Host.Tap(skills[1]);
        Host.Tap(rings);
        Assert.Equal((false, true), (skills[1].outlineImage.IsActive, rings.outlineImage.IsActive));
        Assert.StartsWith(TextOf("PlayerDamageIncreasedBy") + " <color=#77E080>", Shown(profile.descriptionText));

        Host.Tap(Views.playerProfileView.closeButton);
        Assert.True(IsRunning);
        // Reopening the profile must show neither the outline nor the name of the item selected
        // before.
        Host.Tap(Views.topBar.playerProfileButton);
        Assert.Equal((false, ""), (rings.outlineImage.IsActive, Shown(profile.nameText)));
    }

    [Fact]
    public void AnyPressClosesTheMessagePopupAndCallsBackOnce()
    {
        Start();
        int calls = 0;
        Views.ShowOkPopup("LevelUp", "Victory", () => calls++);
        Host.Tap(Vector2.One);
        // The second popup has no callback. If the first one's were kept, closing this popup would
        // raise the count to 2.
        Views.ShowOkPopup("LevelUp", "Victory", null);
        Host.Tap(Views.okPopup.okButton);

        Assert.Equal((1, false), (calls, Views.okPopup.Owner.IsActive));
    }

    /// <summary>
    /// Reports kills straight to the tracker, so no enemy has to be spawned or struck.
    /// </summary>
    private static void Kill(int count)
    {
        for (int kill = 0; kill < count; kill++)
        {
            Combo.OnEnemyKilled();
        }
    }

    private static void Wound(int amount) => HeroLife.Hurt(amount, isMinor: true);

    /// <summary>
    /// Fixes the numbers that the combo tests count on: x1.5 gold from 3 kills and x2 from 6, each
    /// running out after a delay of 1 second and a fade of 2.
    /// </summary>
    private void StartWithCombos() => Start(() =>
    {
        Tables.comboKills.comboTrackerFadeOutDelay = 1;
        Tables.comboKills.configs =
        [
            new() { name = "Combo1", killsRequired = 3, fadeOutDuration = 2, goldModifier = 1.5f },
            new() { name = "Combo2", killsRequired = 6, fadeOutDuration = 2, goldModifier = 2 },
        ];
    });
}
