using Gloomreach.Content.Layouts;

namespace Gloomreach.Content.Lessons;

/// <summary>The first visit to the shop in <see cref="MerchantsRest"/>.</summary>
internal static class MerchantLessons
{
    public static void AddTo(SceneObject holder)
    {
        var script = new MerchantRoomTutorialEventsController { blockTime = Lesson.Guard };
        new Lesson(holder, MerchantsRest.Plan["Shop"], script).Zone();
    }
}
