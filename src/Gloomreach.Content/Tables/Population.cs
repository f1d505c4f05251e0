namespace Gloomreach.Content.Tables;

/// <summary>How many units of one sort a room gets, and the weight and cap of each kind.</summary>
internal sealed record Population(int Min, int Max, params (UnitType Kind, int Weight, int Cap)[] Kinds)
{
    public static Population Nobody { get; } = new(0, 0);

    public Population Counting(int min, int max) => this with { Min = min, Max = max };

    public List<TRow> Rows<TRow>(Func<UnitType, TRow> makeRow)
        where TRow : DungeonRoomPresetConfig.SpawnRow =>
        Chances.Cumulative(Kinds, entry => entry.Weight, (entry, chance) =>
        {
            TRow row = makeRow(entry.Kind);
            row.spawnProbability = chance;
            row.maxInRoom = entry.Cap;
            return row;
        });
}
