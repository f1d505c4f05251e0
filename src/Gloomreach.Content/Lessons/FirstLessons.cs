using Gloomreach.Content.Layouts;
using Gloomreach.Tutorial.Level1;
using static Gloomreach.Tutorial.Level1.FirstRoomTutorialEventsController;
using static Gloomreach.Tutorial.Level1.NinthRoomTutorialEventsController;
using static Gloomreach.Tutorial.Level1.SecondRoomTutorialEventsController;

namespace Gloomreach.Content.Lessons;

/// <summary>Walking, fog, barricades, skills, totems, keys and the exit, room by room through <see cref="MossyRuins"/>.</summary>
internal static class FirstLessons
{
    /// <summary>The fog's hint is the longest.</summary>
    private const float FogReadingTime = 6.5f;

    /// <summary>High enough to clear the health of a hero who stands in the doorway below.</summary>
    private const float DoorwayArrowHeight = 4;

    /// <summary>Just clear of the barricade's spikes.</summary>
    private const float BarricadeArrowHeight = 1;

    public static void AddTo(SceneObject holder)
    {
        LayoutPlan plan = MossyRuins.Plan;
        RoomPlan start = plan["Start"];
        RoomPlan garden = plan["Garden"];
        RoomPlan shrine = plan["Shrine"];

        var firstSteps = new FirstRoomTutorialEventsController { blockTime = Lesson.Guard, fogEventLifeTime = FogReadingTime };
        new Lesson(holder, start, firstSteps)
            .OwnTrigger(Side.North, from: -3, to: 2)
            .Arrow(start.Doorway(Side.North), DoorwayArrowHeight, JoystickHintUp, FogHintUp);

        // The last zone begins farther from the barricade than the hero shoots at it, so that the hint comes first.
        new Lesson(holder, garden, new SecondRoomTutorialEventsController { blockTime = Lesson.Guard })
            .Zone(Side.South, from: Lesson.Threshold, to: 3.5f)
            .Zone(Side.South, from: 5.5f, to: 6.5f)
            .Zone(Side.North, from: 1, to: 7)
            .Arrow(garden.Doorway(Side.North), BarricadeArrowHeight, DoorHintUp, DoorHintUp);

        new Lesson(holder, plan["Court"], new ThirdRoomTutorialEventsController()).Zone().Walls();
        new Lesson(holder, plan["Grove"], new FourthRoomTutorialEventsController()).Zone().Walls();
        new Lesson(holder, plan["Circle"], new FifthRoomTutorialEventsController()).Zone().Walls();
        new Lesson(holder, plan["Fork"], new SixthRoomTutorialEventsController()).Zone().Wall(Side.East, isRaised: true);
        _ = new Lesson(holder, plan["Ponds"], new SevenEightRoomTutorialEventsController());

        new Lesson(holder, shrine, new NinthRoomTutorialEventsController { blockTime = Lesson.Guard })
            .Zone()
            .Arrow(shrine.Spot(Tiles.Portal), height: 2, KeyHintUp, KeyHintUp);

        new Lesson(holder, plan["Lair"], new BossRoomTutorialEventsController()).Zone();
    }
}
