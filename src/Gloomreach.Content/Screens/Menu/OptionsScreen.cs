using Gloomreach.Content.Icons;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Content.Screens;

/// <summary>The menu's switches for sound and music, and its choice of language.</summary>
internal static class OptionsScreen
{
    public static OptionsViewUIController Build(SceneObject canvas)
    {
        SceneObject screen = canvas.AddWidget("Options").Hidden();
        Popup.AddBackdrop(screen, opacity: 0.55f);
        SceneObject panel = Popup.AddPanel(screen, Place.Sized(Popup.Width, 0), out _, "OptionsBtn");
        return screen.Add(new OptionsViewUIController
        {
            // On, as a fresh save has them: only an option that the player changed goes through its handler at the start.
            soundToggle = panel.AddSwitchRow("Sound", UiIcons.Sound, isOn: true),
            musicToggle = panel.AddSwitchRow("Music", UiIcons.Music, isOn: true),
            languageDropdown = AddLanguages(panel),
        });
    }

    // The text table answers every choice with English, so no other language is offered.
    private static Dropdown AddLanguages(SceneObject panel)
    {
        SceneObject row = panel.AddOptionRow("", UiIcons.Language);
        row.Name = "Language";
        return row.AddDropdown("Choice", Place.Fill(new Insets(68, 12, 16, 10)), nameof(LocalizationLanguageTypeEnum.English));
    }
}
