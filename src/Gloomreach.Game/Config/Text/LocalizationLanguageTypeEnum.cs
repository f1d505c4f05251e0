namespace Gloomreach.Settings;

/// <summary>A language of the text table; the numbers are part of the saved data.</summary>
public enum LocalizationLanguageTypeEnum
{
    English = 0,
    Russian = 1,
}
