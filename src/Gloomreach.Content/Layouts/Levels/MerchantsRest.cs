using Gloomreach.Content.Models;

namespace Gloomreach.Content.Layouts;

/// <summary>A calm walk to the merchant.</summary>
public static class MerchantsRest
{
    public static LayoutPlan Plan { get; } =
        Describe(new(2, "MerchantsRest", DungeonType.Merchant, Theme.Castle, "DungeonMerchant"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        plan.Start(LessonRooms.Avenue).North("Shop", SpecialRooms.Shop, DungeonRoomPresetType.MerchantRoom);
        return plan;
    }
}
