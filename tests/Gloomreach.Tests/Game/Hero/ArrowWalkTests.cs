using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Player;

namespace Gloomreach.Tests.Game.Hero;

/// <summary>A newcomer who walks only where the arrow points, with the lessons that a fresh save meets on the way.</summary>
public sealed class ArrowWalkTests
{
    /// <summary>Game seconds; a walk through the longest layout takes well under half of it.</summary>
    private const float LongestWalk = 300;

    public static TheoryData<int> Layouts => [.. LayoutCatalogue.All.Select(plan => plan.Index)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void FollowingTheArrowLeadsFromTheStartToTheExit(int index)
    {
        LayoutPlan plan = LayoutCatalogue.All.Single(layout => layout.Index == index);
        bool isSecondLessons = plan == OuterKeep.Plan;
        using GameHost host = QuickRun.Start(
            new HostOptions
            {
                Seed = index,
                BeforeStart = () => (PlayerDataKeeper.tutorial1, PlayerDataKeeper.tutorial2, PlayerDataKeeper.tutorial3) =
                    (plan != MossyRuins.Plan, !isSecondLessons && plan != MossyRuins.Plan, plan != MerchantsRest.Plan),
                WithTables = () => Setup.OnlyLayout(index),
            },
            withWingEffect: isSecondLessons);
        var follower = new ArrowFollower(host);
        float deadline = Time.Now + LongestWalk;

        // Every room is won as soon as it is entered, so that the walk is all that is tested.
        while (GameStatusKeeper.SessionStatus == GameSessionStatus.Playing)
        {
            Assert.True(Time.Now < deadline, Report(plan, follower));
            if (DungeonManager.Instance.CurrentRoom is { } room)
            {
                LayoutVisit.KillMonsters(room);
            }

            follower.Act();
        }

        Assert.Equal(GameSessionStatus.FinishedWithVictory, GameStatusKeeper.SessionStatus);
        int lessons = plan == MossyRuins.Plan ? 0 : isSecondLessons ? 1 : plan == MerchantsRest.Plan ? 2 : -1;
        Assert.Equal((lessons, false), (TutorialEventsManager.Instance.tutorialLevel, TutorialEventsManager.Instance.isTutorialActive));
    }

    private static string Report(LayoutPlan plan, ArrowFollower follower)
    {
        SceneObject hero = GameManager.Instance.Player!;
        SceneObject arrow = hero.FindChild("NavigationArrow")!;
        IEnumerable<string> left = GameManager.Instance.navigationPoints.Select(point => $"{point.Name} {point.Position:0}");
        return $"{plan.Name}: {follower.Intent} at {hero.Position:0.0} in {DungeonManager.Instance.CurrentRoom?.Owner.Name}, "
            + $"arrow {arrow.IsActive}/{arrow.Children[0].IsActive} yaw {arrow.Forward:0.00}; left {string.Join(", ", left)}";
    }
}
