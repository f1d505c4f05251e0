/*
 * Binds a grid cell to a talent and reads its level from the saved talents, where a missing key
 * means that the talent is not owned. During a spin the parent moves the selection with
 * SetSelected and then calls UpgradeSelected, which acts on the selected cell alone. Initialize
 * must come first, since config and parentController are null until then.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>The cell of one talent: a mystery until its first level, then its icon, name and level.</summary>
public sealed class TalentItemUIController : Component
{
    private const string LevelKey = "Level";

    public required Button selfButton;
    public required Image selfImage;
    public required List<Sprite> backgroundImages;
    public int backgroundSpriteIndex;
    public required Image avatarImage;
    public required TextController nameText;
    public required TextController levelText;
    public required SceneObject selectedOutline;

    private PlayerTalentConfig config = null!;
    private TalentsViewUIController parentController = null!;

    /// <summary>The roulette highlights this cell.</summary>
    public bool IsSelected { get; private set; }

    private int SavedLevel => PlayerDataKeeper.talents.GetValueOrDefault(config.type);

    public void Initialize(PlayerTalentConfig config, TalentsViewUIController parentController)
    {
        this.config = config;
        this.parentController = parentController;
        var isOwned = PlayerDataKeeper.talents.ContainsKey(config.type);
        // The index must lie within backgroundImages, or the lookup throws.
        selfImage.Sprite = backgroundImages[backgroundSpriteIndex];
        avatarImage.Sprite = isOwned ? config.avatar : SettingsManager.Instance.playerTalents.unknownTalentIcon;
        selfButton.Interactable = isOwned;
        nameText.SetShown(isOwned);
        levelText.SetShown(isOwned);
        nameText.ApplyText(config.labelName);
        ShowLevel();
    }

    /// <summary>Writes the level, which its label forgets whenever the screen is shown anew.</summary>
    public void ShowLevel() => levelText.ApplyTextWithNumber(LevelKey, SavedLevel);

    public void SetSelected(PlayerTalentsType type)
    {
        IsSelected = type == config.type;
        selectedOutline.SetActive(IsSelected);
    }

    /// <summary>Raises this talent by a level if the roulette stopped on it.</summary>
    public void UpgradeSelected()
    {
        if (!IsSelected)
        {
            return;
        }

        // Cleared before the level is raised, so a repeated call returns at the check above
        // instead of granting a second level.
        SetSelected(PlayerTalentsType.None);
        var talents = PlayerDataKeeper.talents;
        if (talents.TryGetValue(config.type, out var level))
        {
            Log.Info($"ADD level to existed talent {config.type}");
        }

        // A talent that is not in the save leaves level at 0, so its first win stores 1; one at
        // level 3 goes to 4.
        talents[config.type] = level + 1;
        PlayerDataKeeper.talents = talents;
        // Comes after the save, because the description reads the level back through SavedLevel
        // and must show the new one.
        parentController.OpenDescriptionView(GetDescriptionData());
    }

    public TalentDescriptionData GetDescriptionData()
    {
        // The clamp keeps the lookup between 1 and maxLevel: a saved level of 0 asks for the text
        // of level 1. The level label below shows the saved number unclamped. A maxLevel under 1
        // would make Clamp throw.
        var description = config.GetFullDescription(Math.Clamp(SavedLevel, 1, config.maxLevel));
        return new TalentDescriptionData(
            config.labelName, description[0], description[1], LevelKey, $" {SavedLevel}", selfImage.Sprite, config.avatar);
    }

    public void OnSelfButtonClick()
    {
        UISound.Click();
        parentController.OpenDescriptionView(GetDescriptionData());
    }

    protected override void OnCreate() => Listen(selfButton.OnClick, OnSelfButtonClick);
}
