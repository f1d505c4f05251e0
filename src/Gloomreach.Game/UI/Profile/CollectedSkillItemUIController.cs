/*
 * Shows one skill with the avatar from the skill settings; a tap goes to the parent view, which
 * then calls SetSelected on its tiles to move the outline.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The profile's tile of one skill.</summary>
public sealed class CollectedSkillItemUIController : CollectedTileUIController
{
    public SkillType skillType { get; private set; }

    public void Initialize(SkillType skillType, int count, CollectedSkillsViewUIController parentController)
    {
        this.skillType = skillType;
        Initialize(SettingsManager.Instance.skills.GetConfig(skillType).avatar, count, parentController);
    }

    public override void OnSelfButtonClick() => parentController?.OnSelectSkillItem(skillType);

    public void SetSelected(SkillType selected) => outlineImage.SetActive(selected == skillType);
}
