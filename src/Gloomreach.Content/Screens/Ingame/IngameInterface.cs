namespace Gloomreach.Content.Screens;

/// <summary>The whole interface of the game scene. It listens to the run's managers, so it is added after them.</summary>
public static class IngameInterface
{
    private const float CurtainSeconds = 0.15f;

    public static Template Template { get; } = new("Interface", Build);

    private static void Build(SceneObject root)
    {
        SceneObject canvas = root.AddChild("Canvas");
        canvas.Add(new Canvas());

        // The HUD is put away while the full map is open, which would end the routines of a controller on it.
        SceneObject controllers = root.AddChild("Controllers");

        // Widgets are drawn in the order in which they are added here.
        JoystickUIController joystick = Joystick.Add(canvas);
        SceneObject hud = Hud.Add(canvas);
        Hud.AddKeys(hud);
        Hud.AddLives(hud);
        Hud.AddFrameRate(canvas);

        // The dungeon's name is announced while the roulette spins, and has to show over it.
        SceneObject underNotifications = canvas.AddWidget("Overlays");
        NotificationViewUIController notifications = Messages.AddNotifications(canvas);
        IngameUIManager views = root.Add(new IngameUIManager
        {
            uiDetector = canvas.Add(new UIDetector()),
            joystick = joystick,
            experienceView = Hud.AddExperience(hud),
            currencyView = Hud.AddGold(hud),
            topBar = controllers.Add(Hud.AddProfileButton(hud)),
            arenaTrackerView = FightHud.AddArenaCounter(hud),
            bossView = FightHud.AddBossBar(hud),
            comboTrackerView = controllers.Add(FightHud.AddCombo(hud)),
            buffView = FightHud.AddBuffs(hud),
            notificationsView = notifications,
            minimapView = MinimapPanel.Add(root, underNotifications, hiddenByFullMap: [hud, notifications.Owner]),
            dungeonWingEffectsView = WingEffectScreens.Add(controllers, hud, underNotifications, canvas),
            playerProfileView = controllers.Add(ProfileScreen.Add(canvas, out CollectedSkillsViewUIController collected)),
            collectedSkillsView = controllers.Add(collected),
            merchantView = MerchantScreen.Build(canvas),
            angelView = AngelScreen.Build(canvas),
            tutorialNotificationsView = Messages.AddHintBox(canvas),
            playerUpgradeView = SkillChoiceScreen.Add(canvas),
            pauseView = controllers.Add(PauseMenu.Add(canvas, Hud.AddPauseButton(hud))),
            endGameView = EndOfRunScreens.Add(canvas),
            okPopup = MessagePopup.Build(canvas),
            delayScreen = canvas.AddImage("Curtain", null, color: Inks.Night).Owner
                .Add(new DelayScreenUIController { delayBeforeIsHidden = CurtainSeconds }),
        });
        Messages.MakeWayForBossBar(notifications, views.bossView.Owner);
        views.tutorialNotificationsView.screens =
        [
            views.dungeonWingEffectsView.roulleteView,
            views.dungeonWingEffectsView.popup,
            .. views.playerProfileView.profileElements,
            views.merchantView.Owner,
            views.angelView.Owner,
            views.playerUpgradeView.Owner,
            views.pauseView.view,
            views.endGameView.Owner,
            views.okPopup.Owner,
        ];
    }
}
