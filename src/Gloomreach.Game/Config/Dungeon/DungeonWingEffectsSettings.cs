namespace Gloomreach.Settings;

/// <summary>The blesses and curses that a dungeon may draw.</summary>
public sealed class DungeonWingEffectsSettings : Component
{
    public List<DungeonWingEffectConfig> effectsConfigs = [];

    public DungeonWingEffectConfig? FindConfig(DungeonWingEffectType type) => effectsConfigs.FindRow(type, row => row.type);

    public DungeonWingEffectConfig GetConfig(DungeonWingEffectType type) =>
        FindConfig(type) ?? throw new MissingRowException(nameof(DungeonWingEffectsSettings), type);

    /// <summary>One entry for each type asked for, empty where the table has no row.</summary>
    public List<DungeonWingEffectConfig?> GetConfigs(List<DungeonWingEffectType> types) => types.ConvertAll(FindConfig);

    /// <summary>Draws distinct effects, none excluded by an earlier one; fewer than asked when the table runs out.</summary>
    public List<DungeonWingEffectConfig> GetRandomEffects(int count)
    {
        List<DungeonWingEffectConfig> selected = [];
        List<DungeonWingEffectConfig> candidates = [.. effectsConfigs];
        while (selected.Count < count && candidates.Count > 0)
        {
            DungeonWingEffectConfig drawn = Rng.Pick(candidates);
            selected.Add(drawn);
            candidates.RemoveAll(row => row == drawn || HasXorEffects(selected, row.type));
        }

        return selected;
    }

    /// <summary>Whether one of the selected effects rules the given one out.</summary>
    public bool HasXorEffects(List<DungeonWingEffectConfig> selected, DungeonWingEffectType current) =>
        selected.Exists(row => row.xorEffects.Contains(current));
}
