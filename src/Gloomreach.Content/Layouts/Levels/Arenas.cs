/*
 * Describes three dungeons that each consist of their start room alone. Each property passes a
 * fresh plan to Describe, which adds the room and sets its wave size and boss.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Layouts;

/// <summary>The three layouts of a single room, whose waves end with a boss.</summary>
public static class Arenas
{
    public static LayoutPlan Meadow { get; } = Describe(
        new(6, "MeadowArena", DungeonType.Arena, Theme.Grass, "DungeonArena"),
        ArenaRooms.Meadow,
        15,
        UnitType.Boss_Range_Demolitionist);

    public static LayoutPlan Glacier { get; } = Describe(
        new(9, "GlacierArena", DungeonType.Arena, Theme.Snow, "DungeonArena2"), ArenaRooms.Glacier, 10, UnitType.Boss_Golem);

    public static LayoutPlan KingsCourt { get; } = Describe(
        new(10, "KingsCourtArena", DungeonType.Arena, Theme.Castle, "DungeonArena3"),
        ArenaRooms.Court,
        24,
        UnitType.Boss_MeleeMimic);

    private static LayoutPlan Describe(LayoutPlan plan, RoomShape room, int waveSize, UnitType boss)
    {
        // AsArena changes the room that Start has already added to the plan, so the returned room
        // can be dropped. No neighbour is added, which leaves the arena without doorways.
        plan.Start(room).AsArena(waveSize, boss);
        return plan;
    }
}
