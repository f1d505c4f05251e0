namespace Gloomreach.Settings;

/// <summary>Every text that the player reads, by key.</summary>
public sealed class LocalizationSettings : Component
{
    public required IReadOnlyDictionary<string, string> english;
    public required IReadOnlyDictionary<string, string> russian;

    public Signal OnLanguageChanged { get; } = new();

    public Dictionary<string, string> CurrentLanguage { get; private set; } = [];

    /// <summary>The text of a key. A key without one is an error, and stands in for its text.</summary>
    public string GetText(string key)
    {
        if (CurrentLanguage.TryGetValue(key, out string? text))
        {
            return text;
        }

        Log.Error($"{nameof(LocalizationSettings)} has no text for the key \"{key}\".");
        return key;
    }

    /// <summary>Always ends on English, the one language whose table is complete.</summary>
    public void ChangeLanguage(LocalizationLanguageTypeEnum language)
    {
        if (language != LocalizationLanguageTypeEnum.English)
        {
            Log.Info("Force change language to english");
        }

        PlayerDataKeeper.language = (int)LocalizationLanguageTypeEnum.English;
        SetLanguageData();
        OnLanguageChanged.Raise();
    }

    /// <summary>Rebuilds <see cref="CurrentLanguage"/> from the saved language.</summary>
    public void SetLanguageData() => CurrentLanguage = (LocalizationLanguageTypeEnum)PlayerDataKeeper.language switch
    {
        LocalizationLanguageTypeEnum.English => new(english),
        LocalizationLanguageTypeEnum.Russian => new(russian),
        _ => [],
    };

    protected override void OnCreate() => ChangeLanguage((LocalizationLanguageTypeEnum)PlayerDataKeeper.language);
}
