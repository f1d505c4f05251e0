namespace Gloomreach.UI.MainMenu;

/// <summary>What the talent popup shows: text keys, the strings that follow them, and two pictures.</summary>
public sealed record TalentDescriptionData(
    string nameLabel,
    string descriptionLabel,
    string descriptionParameter,
    string levelLabel,
    string levelParameter,
    Sprite? backgroundSprite,
    Sprite? avatar)
{
    public TalentDescriptionData()
        : this("", "", "", "", "", null, null)
    {
    }
}
