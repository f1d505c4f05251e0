using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The menu behind the pause button.</summary>
internal static class PauseMenu
{
    public static PauseViewUIController Add(SceneObject canvas, Button pauseButton)
    {
        Popup popup = Popup.Add(canvas, "PauseMenu", "GamePaused");
        SceneObject panel = popup.Panel;
        SceneObject streak = panel.AddRow("Streak", Place.Line(36));
        streak.AddImage("Icon", UiIcons.Streak, Place.Sized(34, 34));
        return new PauseViewUIController
        {
            pauseButton = pauseButton,
            view = popup.Root,
            victoryStreakText =
                streak.AddText("Text", TextStyle.Strong.Sized(22).In(Inks.PaleGold).AllCaps, Place.Snug(30), "WinStreak"),
            // On, as a fresh save has them: only an option that the player changed goes through its handler at the start.
            soundToggle = panel.AddSwitchRow("Sound", UiIcons.Sound, isOn: true),
            musicToggle = panel.AddSwitchRow("Music", UiIcons.Music, isOn: true),
            resumeButton = panel.AddButton("Resume", Skin.GoldButton, Place.Line(80), UiIcons.Play, "ResumeBtn", textSize: 30),
            restartButton = panel.AddButton(
                "Restart", Skin.BlueButton, Place.Line(Popup.ButtonHeight), UiIcons.Restart, "RestartBtn"),
            toMainMenuButton = EndOfRunScreens.AddWaysOut(popup, out Button exit),
            exitButton = exit,
        };
    }
}
