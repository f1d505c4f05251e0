/*
 * Adds a language dropdown to the inherited audio options and opens or closes the screen. The
 * dropdown's index serves as both the saved language and the enum value.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>The Options screen: sound, music and language.</summary>
public sealed class OptionsViewUIController : AudioOptionsUIController
{
    public required Dropdown languageDropdown;
    public SoundController.AssetName soundOnButtonClick = SoundController.AssetName.ButtonClicked;

    public void Open()
    {
        Owner.SetActive(true);
        FirebaseController.Instance.SendWindowOpen("Options");
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>
    /// The index is cast without a lookup, so the dropdown's options must follow the order of the
    /// enum's values.
    /// </summary>
    public void OnLanguageDropdownValueChanged(int value) =>
        SettingsManager.Instance.localization.ChangeLanguage((LocalizationLanguageTypeEnum)value);

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(languageDropdown.OnValueChanged, OnLanguageDropdownValueChanged);
        languageDropdown.Value = PlayerDataKeeper.language;
    }

    protected override void PlayClickSound() => UISound.Play(soundOnButtonClick);
}
