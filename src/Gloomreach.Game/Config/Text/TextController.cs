namespace Gloomreach.UI;

/// <summary>Shows the text of a key on the label of its object, and follows changes of language.</summary>
public sealed class TextController : Component
{
    public string localizationLabel = "";

    private Label? label;

    /// <summary>Found on first use, since a text may be set before its object has ever been active.</summary>
    public Label textComponent => label ??= Get<Label>();

    public void ApplyText() => textComponent.Text = KeyText();

    public void ApplyText(string localizationLabel)
    {
        this.localizationLabel = localizationLabel;
        ApplyText();
    }

    /// <summary>Shows a key's text with plain strings after it; callers bring their own spaces.</summary>
    public void ApplyText(string localizationLabel, params string[] nonLocalizationStrings)
    {
        this.localizationLabel = localizationLabel;
        ApplyText(nonLocalizationStrings);
    }

    public void ApplyText(string[] nonLocalizationStrings) => textComponent.Text = KeyText() + string.Concat(nonLocalizationStrings);

    protected override void OnCreate() => Listen(SettingsManager.Instance.localization.OnLanguageChanged, ApplyText);

    protected override void OnEnable() => ApplyText();

    private string KeyText() =>
        string.IsNullOrEmpty(localizationLabel) ? "" : SettingsManager.Instance.localization.GetText(localizationLabel);
}
