/*
 * Looks skills up in one list by their type; GetConfig builds on FindConfig and turns its null
 * into a MissingRowException, so a caller picks between handling absence and failing.
 */
namespace Gloomreach.Settings;

/// <summary>The skills that a run can offer.</summary>
public sealed class SkillSettings : Component
{
    public List<SkillConfig> skillsSelectionConfigs = [];
    public required Template collectablePlayerSkillPrefab;

    public SkillConfig? FindConfig(SkillType skillType) => skillsSelectionConfigs.FindRow(skillType, row => row.skillType);

    public SkillConfig GetConfig(SkillType skillType) =>
        FindConfig(skillType) ?? throw new MissingRowException(nameof(SkillSettings), skillType);
}
