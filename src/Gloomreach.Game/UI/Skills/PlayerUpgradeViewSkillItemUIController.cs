/*
 * Shows one skill's name, description and picture and reports a press to the parent view, which
 * answers by calling SetSelected on the cards in its pool so that the outline follows the chosen
 * type. Initialize must come first and leaves the card hidden until it is offered.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The card of one skill on the skill choice.</summary>
public sealed class PlayerUpgradeViewSkillItemUIController : Component
{
    public required TextController nameText;
    public required TextController descriptionText;
    public required Image avatarImage;
    public required Button selfButton;
    public required Image outlineImage;
    public required Color nameColor;
    public required Color descriptionColor;

    private PlayerUpgradeViewUIController? parentController;

    public SkillType skillType { get; private set; }

    public void Initialize(SkillConfig config, PlayerUpgradeViewUIController parentController)
    {
        this.parentController = parentController;
        skillType = config.skillType;
        nameText.ApplyText(config.name);
        descriptionText.ApplyText(config.description);
        avatarImage.Sprite = config.avatar;
        Owner.SetActive(false);
    }

    public void OnSelfButtonClick() => Select();

    /// <summary>
    /// The parent also calls this to preselect the first offer, so a press and the default choice
    /// take the same path. Before Initialize the parent is null and nothing happens.
    /// </summary>
    public void Select() => parentController?.OnSelectSkill(skillType);

    public void SetSelected(SkillType selectedSkillType) => outlineImage.SetShown(selectedSkillType == skillType);

    protected override void OnCreate()
    {
        Listen(selfButton.OnClick, OnSelfButtonClick);
        nameText.textComponent.Color = nameColor;
        descriptionText.textComponent.Color = descriptionColor;
    }
}
