/*
 * Plays two scripted runs one after the other and calls the visitor at each screen worth a
 * picture. Each run gets a fresh save and a single wing effect, starts with the roulette and
 * finishes with its own result, which is why one run would not do. The steps share the live game,
 * so each one has to leave the screen ready for the next, mostly by closing what it opened. Some
 * screens are reached by tapping as a player would, others by calling their views directly. Every
 * picture goes through Show, which lets the game run on for a moment first.
 */
using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Tours;

/// <summary>Brings up every screen of a run, well filled, so that each can be pictured or checked.</summary>
public sealed class IngameTour(GameHost host, Action<string> visit)
{
    private const float SettleSeconds = 0.7f;

    /// <summary>
    /// Asks for the instance at each use and keeps none, since Walk goes through two games in turn.
    /// </summary>
    private static IngameUIManager Views => IngameUIManager.Instance;

    private static SettingsManager Tables => SettingsManager.Instance;

    /// <summary>Calls <paramref name="visit"/> with the name of each screen while that screen is up.</summary>
    public static void Walk(HostOptions options, Action<string> visit)
    {
        // The block disposes of this host before the second run starts, so the two never overlap.
        using (GameHost host = Start(options, DungeonWingEffectType.GodBless))
        {
            var tour = new IngameTour(host, visit);
            tour.Roulette("blessing");
            tour.SkillChoice();
            tour.Hud();
            tour.Popups();
            tour.EndOfRun("victory", GameSessionStatus.FinishedWithVictory);
        }

        using (GameHost host = Start(options, DungeonWingEffectType.MonsterCritDamageEnabled))
        {
            var tour = new IngameTour(host, visit);
            tour.Roulette("curse");
            tour.Neutrals();
            tour.Lessons();
            tour.EndOfRun("defeat", GameSessionStatus.FinishedWithFail);
        }
    }

    /// <summary>
    /// The options are copied with a new save and new table changes, so whatever the caller set for
    /// these two is replaced and nothing saved in the first run reaches the second.
    /// </summary>
    private static GameHost Start(HostOptions options, DungeonWingEffectType effect) => QuickRun.Start(
        options with
        {
            Save = new MemoryPreferenceStorage(),
            WithTables = () =>
            {
                // The names "blessing" and "curse" in the pictures hold only because the effect is
                // fixed here.
                Setup.OnlyWingEffect(effect);
                (PlayerDataKeeper.gold, PlayerDataKeeper.victoryRuns, PlayerDataKeeper.playerLifesCount) = (1240, 2, 2);
                Wear(InventoryItemType.Boots_BootsOfHealth, InventoryItemQualityType.Casual, InventorySlotType.Boots);
                Wear(InventoryItemType.Weapon_StuffOfPower, InventoryItemQualityType.Legendary, InventorySlotType.Weapon);
                Wear(InventoryItemType.Armor_MageRobe, InventoryItemQualityType.Rare, InventorySlotType.Armor);
                // Two equal rings go into different slots, so the slot is all that tells them
                // apart.
                Wear(InventoryItemType.Ring_RingOfDamage, InventoryItemQualityType.Magical, InventorySlotType.Ring1);
                Wear(InventoryItemType.Ring_RingOfDamage, InventoryItemQualityType.Magical, InventorySlotType.Ring2);
            },
        },
        withWingEffect: true);

    private static void Wear(InventoryItemType type, InventoryItemQualityType quality, InventorySlotType slot) =>
        InventoryManager.AddItem(new PlayerInventoryItemData { type = type, quality = quality, slot = slot });

    /// <summary>
    /// Waits for conditions and not for fixed times, as the length of the spin is not known here.
    /// The first picture is taken 0.7 seconds after the wheel appears, so the wheel must turn for
    /// longer than that to be seen spinning. The name only goes into the picture names.
    /// </summary>
    private void Roulette(string name)
    {
        DungeonWingEffectsViewUIController view = Views.dungeonWingEffectsView;
        host.Until(() => view.roulleteView.IsActive);
        Show($"roulette-{name}-spinning");
        host.Until(() => view.roulleteAcceptButton.Owner.IsActive);
        Show($"roulette-{name}");
        host.Tap(view.roulleteAcceptButton);
        host.Tap(view.tooltipButton);
        Show($"tooltip-{name}");
        host.Tap(view.okButton);
    }

    private void SkillChoice()
    {
        // The highest roll asks for the most offers.
        host.Application.Random.Script(1);
        Views.playerUpgradeView.Open();
        Show("skill-choice");
        host.Tap(Views.playerUpgradeView.closeButton);
    }

    private void Hud()
    {
        SceneObject hero = GameManager.Instance.Player!;
        // Evaluated from the left, so the multiplication comes first: 100 would give 60. With 3 /
        // 5 in brackets, integer division would make it 0.
        hero.Get<PlayerExperienceClaimBehaviour>().AddExperience(Tables.experience.GetExperienceAmountOnIngameLevel(1) * 3 / 5);
        GameManager.Instance.RedKeysCount = 1;
        // Scales each axis by itself: a screen of 1000 by 2000 puts the thumb at (500, 320).
        Vector2 thumb = new Vector2(Screen.Width, Screen.Height) * new Vector2(0.5f, 0.16f);
        host.Press(thumb);
        // The press is held while the picture is taken and let go only after it, so the HUD is
        // seen with a thumb on the screen.
        host.DragTo(thumb + new Vector2(4, 10));
        Views.notificationsView.ShowNotification("RoomCleared");
        Show("hud");
        host.Release();

        Tables.neutralUnits.angel.buffs.ForEach(Views.buffView.AddBuff);
        host.Seconds(8);
        Views.arenaTrackerView.Show();
        Views.arenaTrackerView.SetCount(42);
        Views.bossView.Open(UnitType.Boss_MeleeMimic, hero);
        Views.notificationsView.AddAsyncNotification("CannotOpenChest");
        Views.notificationsView.ShowNotification("WaveStartsIn", [" 3"]);
        // Only the view is told of kills; no enemy dies. Reading the number from the second combo
        // entry keeps the loop in step with the table.
        for (int kill = 0; kill < Tables.comboKills.configs[1].killsRequired; kill++)
        {
            Views.comboTrackerView.OnEnemyKilled();
        }

        Show("hud-crowded");
        Views.bossView.Close();
    }

    private void Popups()
    {
        host.Tap(Views.minimapView.minimapRect);
        Show("full-map");
        host.Tap(Vector2.One);

        // With the nine below this makes up to ten pickups, fewer if the table is shorter. They
        // come before the profile is opened, where the fifth child of the skill list is tapped.
        Views.playerUpgradeView.PickupSkill(SkillType.IncreaseAttack);
        foreach (SkillConfig skill in Tables.skills.skillsSelectionConfigs.Take(9))
        {
            Views.playerUpgradeView.PickupSkill(skill.skillType);
        }

        host.Tap(Views.topBar.playerProfileButton);
        host.Tap(Views.collectedSkillsView.itemsContent.Children[1]);
        Show("profile-item");
        host.Tap(Views.collectedSkillsView.skillsContent.Children[4]);
        Show("profile-skill");
        host.Tap(Views.playerProfileView.closeButton);

        host.Tap(Views.pauseView.pauseButton);
        Show("pause");
        host.Tap(Views.pauseView.resumeButton);

        Views.ShowOkPopup("LevelUp", "VictoryNewDifficulty", null);
        Show("message");
        host.Tap(Views.okPopup.okButton);
    }

    /// <summary>
    /// Reads the price from the tile's own product, so the tile is found wherever the shop places
    /// it.
    /// </summary>
    private static bool IsPaidInHealth(SceneObject tile) =>
        tile.Get<MerchantViewItemUIController>().product.currency == MerchantCurrencyType.PlayerHealth;

    private void Neutrals()
    {
        Views.angelView.Open();
        Show("angel");
        host.Tap(Views.angelView.returnButton);

        // A stock of the skills paid in health and one paid in gold, so that both prices show.
        NeutralMerchantConfig merchant = Tables.neutralUnits.merchant;
        // Keeping the reference is enough to restore the stock, because the next statement assigns
        // a new list and leaves this one untouched. The table needs at least one product of each
        // currency, or a First call throws.
        List<NeutralMerchantConfig.SkillProduct> skills = merchant.skillProducts;
        merchant.skillProducts =
        [
            .. skills.Where(product => product.currency == MerchantCurrencyType.PlayerHealth),
            skills.First(product => product.currency == MerchantCurrencyType.Gold),
        ];
        MerchantViewUIController shop = Views.merchantView;
        shop.Open(MerchantType.SkillTrader);
        Show("merchant-skills");
        host.Tap(shop.content.Children[0]);
        Show("merchant-product");
        host.Tap(shop.productView.cancelButton);
        host.Tap(shop.content.Children.First(IsPaidInHealth));
        Show("merchant-product-health");
        host.Tap(shop.productView.cancelButton);
        host.Tap(shop.returnButton);
        // Puts the table back before the shop is opened again.
        merchant.skillProducts = skills;

        shop.Open(MerchantType.EquipmentTrader);
        shop.SetItemTutorialArrow(true);
        shop.SetTabTutorialArrow(true);
        Views.tutorialNotificationsView.Show("TutorialMsg22", moveToBottom: true);
        Show("merchant-lesson");
        // The message and both arrows are cleared so that they do not show in the inventory
        // pictures.
        Views.tutorialNotificationsView.Hide();
        shop.SetItemTutorialArrow(false);
        shop.SetTabTutorialArrow(false);

        // The bag is filled before its tab is tapped, and the item bag looked up below comes from
        // this assortment.
        InventoryManager.AddItems([.. MenuTour.Assortment()]);
        host.Tap(shop.tabInventoryButton);
        Show("merchant-inventory");
        host.Tap(MenuTour.TileOf(shop, InventoryItemType.ItemBag));
        Show("merchant-item");
        host.Tap(shop.equipmentView.cancelButton);
        host.Tap(shop.returnButton);
    }

    /// <summary>
    /// Shows one message at the bottom and one not, so both placements are pictured.
    /// </summary>
    private void Lessons()
    {
        Views.tutorialNotificationsView.Show("TutorialMsg20", moveToBottom: false);
        Views.topBar.SwitchTutorialArrow(true);
        Views.minimapView.SwitchTutorialArrow(true);
        Show("hint");

        host.Tap(Views.topBar.playerProfileButton);
        Views.tutorialNotificationsView.Show("TutorialMsg18", moveToBottom: true);
        Views.collectedSkillsView.SwitchTutorialArrow(true);
        Show("hint-over-profile");
        Views.tutorialNotificationsView.Hide();
        Views.minimapView.SwitchTutorialArrow(false);
        host.Tap(Views.playerProfileView.closeButton);
    }

    /// <summary>
    /// Show waits as well, so the visit comes 1.4 seconds after the session ends. It has to be the
    /// last step of a run.
    /// </summary>
    private void EndOfRun(string name, GameSessionStatus result)
    {
        GameManager.Instance.FinishSession(result);
        host.Seconds(SettleSeconds);
        Show(name);
    }

    private void Show(string name)
    {
        host.Seconds(SettleSeconds);
        visit(name);
    }
}
