using Gloomreach.Content.Layouts;
using Gloomreach.Tutorial.Level2;
using static Gloomreach.Tutorial.Level2.FourthRoomTutorialEventsController;

namespace Gloomreach.Content.Lessons;

/// <summary>The first item, the barrels on the button, and the secret room behind its portal, in <see cref="OuterKeep"/>.</summary>
internal static class SecondLessons
{
    public static void AddTo(SceneObject holder, SceneObject layout)
    {
        LayoutPlan plan = OuterKeep.Plan;
        RoomPlan cellar = plan["Cellar"];
        SceneObject cellarRoom = layout.RequireChild(cellar.Name);

        new Lesson(holder, plan["Gatehouse"], FirstItem()).Zone().Walls();

        var buttonScript = new FourthRoomTutorialEventsController
        {
            portal = cellarRoom.RequireChild("Teleports/Teleport"),
            barrels = cellarRoom.FindAllInChildren<ObstacleIndicatorController>(includeInactive: true),
        };

        // A zone lies before each doorway, so that a player who does not care for the portal is let out as well.
        new Lesson(holder, cellar, buttonScript)
            .Zone(Side.South, from: Lesson.Threshold, to: 3.5f)
            .Zone(Side.North, from: 0.8f, to: 1.8f)
            .Walls()
            .Arrow(cellar.Spot(Tiles.Button), height: 2, PanningToButton, WaitingForButton, detourIn: cellarRoom)
            .Arrow(cellar.Spot(Tiles.Portal), height: 2, PanningToPortal, WaitingForWayOut, detourIn: cellarRoom);

        // Last, as it is reached last: a script that finishes ahead of its turn uses up a second event.
        new Lesson(holder, plan["Treasury"], new SecretRoomTutorialEventsController()).Zone();
    }

    /// <summary>
    /// After a defeat in the first lessons these come up in the first layout. It has no button or secret room, but its garden
    /// has a lone guard, like the gatehouse, so the first item is still shown.
    /// </summary>
    public static void AddRetakeTo(SceneObject holder)
    {
        new Lesson(holder, MossyRuins.Plan["Garden"], FirstItem()).Zone().Walls();
    }

    private static SecondRoomTutorialEventsController FirstItem() => new() { sphereSkipBlockTime = Lesson.Guard };
}
