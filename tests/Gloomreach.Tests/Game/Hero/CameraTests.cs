/*
 * Checks the camera's movement, its hold on a room during a fight, and the limits of its zoom. The
 * glide test compares drawn positions frame by frame, while the fight test waits some seconds for
 * the view to settle and then compares X positions. The zoom test drives the camera's controller
 * directly and needs no frames.
 */
using Gloomreach.Content.Layouts;

namespace Gloomreach.Tests.Game.Hero;

public sealed class CameraTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void TheViewGlidesAndZoomsEvenlyBetweenSteps(float framesPerSecond)
    {
        using var fight = new Fight(framesPerSecond: framesPerSecond);
        Camera camera = Camera.Main;
        fight.Steer(new Vector2(60, 0));
        fight.Host.Seconds(1);
        // The distance the hero covers in one frame: at speed 6 and 60 frames per second, 0.1
        // units. The camera must advance by the same amount each frame, within 2 percent.
        float stride = fight.Hero.Get<PlayerMovementBehaviour>().movementSpeed / framesPerSecond;
        // Taken once the walk has run for a second, when the camera trails the hero by a steady
        // gap.
        float lead = fight.Hero.RenderPosition.X - camera.Owner.RenderPosition.X;
        camera.OrthographicSize += 10;

        for (int frame = 0; frame < 30; frame++)
        {
            (float x, float size) = (camera.Owner.RenderPosition.X, camera.OrthographicSize);
            fight.Host.Frame();

            Assert.Equal(stride, camera.Owner.RenderPosition.X - x, stride * 0.02f);
            Assert.Equal(lead, fight.Hero.RenderPosition.X - camera.Owner.RenderPosition.X, 0.005f);
            Assert.True(camera.OrthographicSize < size, "The zoom stood still for a frame.");
        }
    }

    [Fact]
    public void AFightHoldsTheViewOnTheRoomAndItsEndLetsGo()
    {
        using var duel = new Duel(VerticalRooms.Any.Only("Colonnade"), [UnitType.Enemy_Melee_Skeleton]);
        duel.HeroLife.SwitchImmortality(true);
        // With its AI off and the hero immortal, the fight can neither end early nor shift while
        // the camera settles.
        duel.Monster.Get<AIBehaviour>().Enabled = false;
        duel.Hero.Position = duel.Plan.Center + new Vector3(7, 0, -8);

        duel.Host.Seconds(3);
        Assert.Equal(duel.Plan.Center.X, Camera.Main.Owner.Position.X, 0.01f);

        duel.HoldsFire = false;
        duel.Monster.Hurt(LifeHandler.HeadshotDamage);
        duel.Host.Until(() => duel.Room.IsCleared);
        duel.Host.Seconds(3);
        Assert.Equal(duel.Hero.Position.X, Camera.Main.Owner.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(-1, 18)]
    public void TheConsoleZoomStopsAtItsLimits(float step, float limit)
    {
        using var fight = new Fight();
        var rig = Camera.Main.Get<VerticalCameraController>();
        (rig.orthographicSize, rig.horizontalRoomOrthographicSize) = (17.5f, 23);

        // Ten steps from 23 would reach 33 or 13 if nothing stopped them, so both limits, 30 and
        // 18, are run into.
        for (int press = 0; press < 10; press++)
        {
            rig.ChangeHorizontalOrthographicSizeViaConsole(step);
        }

        Assert.Equal(limit, rig.horizontalRoomOrthographicSize);
    }
}
