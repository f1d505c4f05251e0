namespace Gloomreach.UI.Ingame;

/// <summary>One step of a weighted draw: the skill wins rolls below its cumulative probability.</summary>
public readonly record struct SkillWeightData(SkillType type, float probability);
