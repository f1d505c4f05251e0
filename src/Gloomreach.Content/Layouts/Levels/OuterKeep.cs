using Gloomreach.Content.Models;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>The second lessons.</summary>
public static class OuterKeep
{
    public static LayoutPlan Plan { get; } = Describe(new(1, "OuterKeep", DungeonType.Classic, Theme.Castle, "DungeonTripple10_1"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan cellar = plan.Start(SpecialRooms.Start)
            .North("Gatehouse", VerticalRooms.Any, Standard1_vertical)
            .North("Cellar", SpecialRooms.ButtonCellar, Standard1_horizontal);
        cellar.Secret("Treasury", SecretRooms.Treasury, SecretRoom_Treasure, east: 44);
        cellar.North("Throne", BossRooms.Hall, BossRoom_Golem);
        return plan;
    }
}
