using Gloomreach.Content.Layouts;
using static Gloomreach.Tutorial.MerchantRoomTutorialEventsController;

namespace Gloomreach.Content.Lessons;

/// <summary>The first visit to the shop in <see cref="MerchantsRest"/>.</summary>
internal static class MerchantLessons
{
    public static void AddTo(SceneObject holder, SceneObject layout)
    {
        RoomPlan shop = MerchantsRest.Plan["Shop"];
        var script = new MerchantRoomTutorialEventsController { blockTime = Lesson.Guard };

        // The hero's arrow leads to the stall as well, rather than to the exit that stays shut until the lesson ends.
        new Lesson(holder, shop, script)
            .Zone()
            .Arrow(shop.Spot(Tiles.Merchant), height: 8, MerchantHintUp, WaitingForScreen, layout.RequireChild(shop.Name));
    }
}
