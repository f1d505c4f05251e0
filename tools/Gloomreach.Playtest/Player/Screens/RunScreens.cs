namespace Gloomreach.Playtest.Player;

/// <summary>Deals with whatever screen, popup or hint interrupts a run.</summary>
internal sealed class RunScreens(Hand hand, IngameUIManager ui)
{
    private const float ReadingTime = 0.4f;

    /// <summary>Best first; skills that are not listed come last.</summary>
    private static readonly SkillType[] Favourites =
    [
        SkillType.Doubleshot, SkillType.Multishot, SkillType.IncreaseAttack, SkillType.IncreaseAttackSpeed, SkillType.Ricoshet,
        SkillType.HealthIncrease, SkillType.Lifesteal, SkillType.DiagonalAttack, SkillType.Blaze, SkillType.MagicShield,
    ];

    private readonly ShopVisit shop = new(hand, ui.merchantView);

    /// <summary>Makes a move if anything stands between the player and the hero, and says whether it did.</summary>
    public bool TryAct()
    {
        var hasTapped = hand.TryTap(ui.endGameView.victoryPopup.toMainMenuButton)
            || hand.TryTap(ui.endGameView.failPopup.toMainMenuButton)
            || hand.TryTap(ui.okPopup.okButton)
            || hand.TryTap(ui.pauseView.resumeButton)
            || hand.TryTap(ui.dungeonWingEffectsView.okButton)
            || hand.TryTap(ui.dungeonWingEffectsView.roulleteAcceptButton)
            || ChooseSkill()
            || TakeBuff()
            || shop.TryAct()
            || LeaveProfile()
            || CloseFullMap();
        if (hasTapped)
        {
            return true;
        }

        if (!GameStatusKeeper.IsSessionPaused && !GameStatusKeeper.SessionIsFinished)
        {
            return false;
        }

        hand.Wait(ReadingTime);
        if (ui.Exists() && ui.tutorialNotificationsView.notificationKeeper.IsActive)
        {
            hand.TapAnywhere();
        }

        return true;
    }

    /// <summary>
    /// A press anywhere closes the full map, as its caption says. Another screen, such as the roulette, may have opened over
    /// its panel just as it paused the game, and then waits for the game's clock; a press where that screen has nothing to
    /// press still closes the map.
    /// </summary>
    private bool CloseFullMap() =>
        ui.minimapView.showFullMap && (hand.TryTap(ui.minimapView.minimapRect) || hand.TapFreeSpot());

    private bool ChooseSkill()
    {
        var view = ui.playerUpgradeView;
        if (!view.IsShown)
        {
            return false;
        }

        var best = view.content.FindAllInChildren<PlayerUpgradeViewSkillItemUIController>()
            .MinBy(offer => (uint)Array.IndexOf(Favourites, offer.skillType));
        return hand.TryTap(best?.selfButton) | hand.TryTap(view.closeButton);
    }

    private bool TakeBuff() =>
        ui.angelView.content.IsActive
        && (hand.TryTap(ui.angelView.content.FindInChildren<AngelViewItemUIController>()?.selfButton)
            || hand.TryTap(ui.angelView.returnButton));

    /// <summary>In its lesson the profile can only be closed once an item has been looked at.</summary>
    private bool LeaveProfile() =>
        ui.playerProfileView.isOpened
        && (hand.TryTap(ui.playerProfileView.closeButton)
            || hand.TryTap(ui.collectedSkillsView.itemsContent.FindInChildren<CollectedInventoryItemUIController>()?.selfButton));
}
