/*
 * Opens the full map from both ends of the layout that reaches farthest from its first room, and
 * checks that the camera centres on the hero, takes in every room and returns to its small view.
 */
using Gloomreach.Content.Layouts;

namespace Gloomreach.Tests.Game.UI;

public sealed class FullMapTests
{
    [Fact]
    public void FromEitherEndOfTheLongestDungeonItShowsEveryRoomAroundTheHeroAndThenGoesBack()
    {
        LayoutPlan longest = LayoutCatalogue.All.MaxBy(
            plan => plan.Rooms.Max(room => Vector3.Distance(room.Center, plan.Rooms[0].Center)))!;
        RoomPlan farthest = longest.Rooms.MaxBy(room => Vector3.Distance(room.Center, longest.Rooms[0].Center))!;
        using var visit = new LayoutVisit(longest);
        Camera camera = Scenes.Find<MinimapCameraController>()!.Get<Camera>();
        float smallViewSize = camera.OrthographicSize;

        // The second round relies on the first having closed the map and restored the small view.
        foreach (RoomPlan stand in (RoomPlan[])[longest.Rooms[0], farthest])
        {
            visit.Enter(stand);
            visit.Host.Tap(IngameUIManager.Instance.minimapView.minimapRect);
            visit.Host.Frames(1);
            Assert.Equal(SettingsManager.Instance.minimap.minimapCameraOrthograficFullSize, camera.OrthographicSize);
            visit.Host.Seconds(1);
            Assert.InRange(Vector3.Distance(visit.Hero.Position.Flat(), camera.Owner.Position.Flat()), 0, 0.01f);
            Assert.All(longest.Rooms, room =>
            {
                // Distance from the camera plus half the room's size gives its far edge: a room 20
                // away and 10 wide reaches 25, which must not exceed the camera's orthographic
                // size.
                Vector3 reach = Vector3.Abs(room.Center - camera.Owner.Position) + (room.Shape.OuterSize / 2);
                Assert.InRange(MathF.Max(reach.X, reach.Z), 0, camera.OrthographicSize);
            });

            visit.Host.Tap(Vector2.One);
            visit.Host.Seconds(1);
            Assert.Equal(smallViewSize, camera.OrthographicSize);
        }
    }
}
