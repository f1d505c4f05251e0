namespace Gloomreach.Settings;

/// <summary>How long each condition lasts and what it does meanwhile.</summary>
public sealed class EffectsConditionsSettings : Component
{
    public List<EffectConditionConfig> effectsConfigs = [];

    public EffectConditionConfig? FindConfig(EffectConditionType type) => effectsConfigs.FindRow(type, row => row.type);

    public EffectConditionConfig GetConfig(EffectConditionType type) =>
        FindConfig(type) ?? throw new MissingRowException(nameof(EffectsConditionsSettings), type);
}
