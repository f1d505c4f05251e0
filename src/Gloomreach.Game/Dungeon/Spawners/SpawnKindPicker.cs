namespace Gloomreach.Core.Dungeon;

/// <summary>Picks the kinds of one spawning pass from a preset, keeping each kind under its cap.</summary>
public sealed class SpawnKindPicker(DungeonRoomPresetConfig preset, DungeonRoomElementType element)
{
    private readonly Dictionary<UnitType, int> picked = [];

    /// <summary>The next kind, or <c>None</c> when every kind that can be drawn has reached its cap.</summary>
    public UnitType Next()
    {
        UnitType kind = preset.GetSpawnableUnitType(element);
        if (!IsEligible(kind))
        {
            kind = DrawAmongEligible();
        }

        picked[kind] = picked.GetValueOrDefault(kind) + 1;
        return kind;
    }

    private bool IsEligible(UnitType kind) =>
        kind != UnitType.None && picked.GetValueOrDefault(kind) < preset.GetAppropriateUnitMaxInRoomCount(element, kind);

    // Gives the chances that rolling again and again would give, but always ends.
    private UnitType DrawAmongEligible()
    {
        var eligible = new List<(UnitType Kind, float Threshold)>();
        float covered = 0f;
        float total = 0f;
        foreach (DungeonRoomPresetConfig.SpawnRow row in preset.RowsOf(element))
        {
            float share = Math.Min(row.spawnProbability, 1f) - covered;
            covered += Math.Max(share, 0f);
            if (share > 0f && IsEligible(row.Unit))
            {
                total += share;
                eligible.Add((row.Unit, total));
            }
        }

        if (eligible.Count == 0)
        {
            return UnitType.None;
        }

        float roll = Rng.Value * total;
        return eligible.Find(candidate => roll <= candidate.Threshold).Kind;
    }
}
