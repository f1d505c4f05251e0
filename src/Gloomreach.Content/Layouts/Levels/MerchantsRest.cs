/*
 * Describes a start room and a shop to its north, and adds a stall to the shop through an extra
 * build step, so the plan itself holds no scene object.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Layouts;

/// <summary>A calm walk to the merchant.</summary>
public static class MerchantsRest
{
    private const char StallSpot = 'T';

    public static LayoutPlan Plan { get; } =
        Describe(new(2, "MerchantsRest", DungeonType.Merchant, Theme.Castle, "DungeonMerchant"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan shop = plan.Start(LessonRooms.Avenue).North("Shop", SpecialRooms.Shop, DungeonRoomPresetType.MerchantRoom);
        // Spot gives the middle of all stall tiles in the world, and throws if the shop's pattern
        // has none.
        shop.Extra(room => AddStall(room.AddPoint("Stall", shop.Spot(StallSpot))));
        return plan;
    }

    private static void AddStall(SceneObject stall)
    {
        // Raised by half the height, so that the stall's base rests on its point.
        Vector3 center = Directions.Up * (StallArt.Size.Y / 2);
        stall.Layer = Layers.Walls;
        stall.Add(new BoxCollider { Size = StallArt.Size, Center = center });
        stall.Add(new NavigationObstacle { Size = StallArt.Size, Center = center });
        StallArt.Add(stall);
    }
}
