using Gloomreach.Content.Layouts;

namespace Gloomreach.Tests.Game.UI;

public sealed class FullMapTests
{
    [Fact]
    public void FromTheStartOfTheLongestDungeonItShowsEveryRoomAndThenGoesBackToTheHero()
    {
        LayoutPlan longest = LayoutCatalogue.All.MaxBy(
            plan => plan.Rooms.Max(room => Vector3.Distance(room.Center, plan.Rooms[0].Center)))!;
        using var visit = new LayoutVisit(longest);
        Camera camera = Scenes.Find<MinimapCameraController>()!.Get<Camera>();
        float smallViewSize = camera.OrthographicSize;

        visit.Host.Tap(IngameUIManager.Instance.minimapView.minimapRect);
        visit.Host.Seconds(1);
        Assert.All(longest.Rooms, room =>
        {
            Vector3 reach = Vector3.Abs(room.Center - camera.Owner.Position) + (room.Shape.OuterSize / 2);
            Assert.InRange(MathF.Max(reach.X, reach.Z), 0, camera.OrthographicSize);
        });

        visit.Host.Tap(Vector2.One);
        visit.Host.Seconds(1);
        Assert.Equal((visit.Hero.Position.Flat(), smallViewSize), (camera.Owner.Position.Flat(), camera.OrthographicSize));
    }
}
