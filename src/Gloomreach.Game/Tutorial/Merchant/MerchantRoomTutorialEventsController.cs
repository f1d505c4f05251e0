/*
 * Closes the exit portal on entry, gives the items once, and leads the player through the
 * merchant's screen with three timed hints. OnHeroEntered looks up the merchant and the portal
 * that RunRow later needs. RunRow then moves through the rows by hint timers, sequencer flags and
 * whether the screen is up. A finished lesson, a merchant who has gone and a level that ended
 * during a wait all lead to Releasing, which frees the exit button and opens the portal.
 */
namespace Gloomreach.Tutorial;

/// <summary>Hands out the starter items and keeps the exit closed until the player has seen the merchant's screen.</summary>
public sealed class MerchantRoomTutorialEventsController() : RoomTutorialEventsController(isActiveAtCreation: true)
{
    public const int Arrived = 1;
    public const int MerchantHintUp = 2;
    public const int WaitingForScreen = 3;
    public const int ScreenOpened = 4;
    public const int ProductHintUp = 5;
    public const int WaitingForProduct = 6;
    public const int ProductSeen = 7;
    public const int TabHintUp = 8;
    public const int WaitingForTab = 9;
    public const int Releasing = 10;
    public const int Done = 11;

    public float blockTime = 2f;
    public float eventTime = 5f;

    private DungeonExitPortalController? exitPortalController;
    private MerchantController? merchant;

    private static MerchantViewUIController Shop => Views.merchantView;

    /// <summary>
    /// A merchant not found on entry counts as gone, so WaitingForScreen moves on to Releasing and
    /// the exit is not kept shut. Exists comes first because the flag can be read only on a
    /// merchant that is there.
    /// </summary>
    private bool HasMerchantLeft => !merchant.Exists() || merchant.isMerchantDestroying;

    protected override void OnHeroEntered()
    {
        if (state != Waiting)
        {
            return;
        }

        RecordRoom();
        merchant = Scenes.Find<MerchantController>();
        // The search includes inactive objects, so a hidden portal is found too. With no room or
        // no portal this is null, and the portal calls are skipped.
        exitPortalController = roomToTrack?.Owner.FindInChildren<DungeonExitPortalController>(includeInactive: true);
        exitPortalController?.DeactivateInTutorial();
        state = Arrived;
        GiveTutorialItems();
    }

    protected override void RunRow()
    {
        switch (state)
        {
            // Once the level has been ended from outside, the merchant's screen reports nothing more.
            case WaitingForScreen or WaitingForProduct or WaitingForTab when !Sequencer.isTutorialActive:
                // The item arrow may be up in WaitingForProduct and the tab arrow in
                // WaitingForTab; taking down both serves all three rows.
                Shop.SetItemTutorialArrow(false);
                Shop.SetTabTutorialArrow(false);
                state = Releasing;
                break;
            case Arrived:
                ShowHint("TutorialMsg21", moveToBottom: false);
                SendStep(33);
                state = MerchantHintUp;
                break;
            case MerchantHintUp when IsHintDue(blockTime, eventTime):
                CloseHint(unpause: true);
                SendStep(34);
                state = WaitingForScreen;
                break;
            case WaitingForScreen when HasMerchantLeft:
                state = Releasing;
                break;
            case WaitingForScreen when Shop.merchantView.IsActive:
                // From here the player can't leave by the exit button until Releasing, or until
                // OnRunFinished if the run ends sooner.
                Shop.SetExitButtonInterractable(false);
                state = ScreenOpened;
                break;
            case ScreenOpened:
                ShowHint("TutorialMsg22", moveToBottom: true);
                Shop.SetItemTutorialArrow(true);
                SendStep(35);
                state = ProductHintUp;
                break;
            case ProductHintUp when IsHintDue(eventTime):
                CloseHint(unpause: false);
                SendStep(36);
                state = WaitingForProduct;
                break;
            // Going to the inventory tab also counts as being done with the product. The tab hint
            // still runs, but if that flag is still set in WaitingForTab, no second press is
            // needed.
            case WaitingForProduct when Sequencer.isMerchantItemClosed || Sequencer.isMerchantInventoryTabPressed:
                Shop.SetItemTutorialArrow(false);
                state = ProductSeen;
                break;
            case WaitingForProduct:
                HoldPause();
                break;
            case ProductSeen:
                ShowHint("TutorialMsg23", moveToBottom: true);
                Shop.SetTabTutorialArrow(true);
                SendStep(37);
                state = TabHintUp;
                break;
            case TabHintUp when IsHintDue(eventTime):
                CloseHint(unpause: false);
                SendStep(38);
                state = WaitingForTab;
                break;
            case WaitingForTab when Sequencer.isMerchantInventoryTabPressed:
                Shop.SetTabTutorialArrow(false);
                state = Releasing;
                break;
            case Releasing:
                Shop.SetExitButtonInterractable(true);
                exitPortalController?.ActivateAfterTutorial();
                state = Done;
                break;
            case Done:
                Complete();
                SendStep(39);
                break;
        }
    }

    protected override void OnRunFinished()
    {
        base.OnRunFinished();
        Shop.SetExitButtonInterractable(true);
    }

    private static void GiveTutorialItems()
    {
        // The flag is kept with the player's data, not in this script, and is set before the items
        // are added, so a later entry gives nothing more.
        if (PlayerDataKeeper.tutorMerchantItemsReceived)
        {
            return;
        }

        PlayerDataKeeper.tutorMerchantItemsReceived = true;
        Give(InventoryItemType.Armor_MageRobe, InventoryItemConfig.InventoryItemBasicType.Armor);
        Give(InventoryItemType.Weapon_StuffOfPower, InventoryItemConfig.InventoryItemBasicType.Weapon);
        Give(InventoryItemType.Ring_RingOfDamage, InventoryItemConfig.InventoryItemBasicType.Ring);
    }

    private static void Give(InventoryItemType type, InventoryItemConfig.InventoryItemBasicType category)
    {
        // With no slot set, the item is carried but not equipped.
        InventoryManager.AddItem(new PlayerInventoryItemData
        {
            type = type,
            quality = InventoryItemQualityType.Casual,
            category = category,
            slot = InventorySlotType.None,
        });
    }
}
