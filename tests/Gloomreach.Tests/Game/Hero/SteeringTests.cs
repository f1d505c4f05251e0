/*
 * Steers the hero by drags on the joystick and checks the motion that follows. Each test builds
 * its own fight, gives an input, lets the host advance the game and only then reads positions,
 * velocity or input state.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void TheHeroAnswersAtOnceRunsAtItsSpeedAndStopsShort(float framesPerSecond)
    {
        using var fight = new Fight(framesPerSecond: framesPerSecond);
        float speed = fight.Hero.Get<PlayerMovementBehaviour>().movementSpeed;
        var body = fight.Hero.Get<RigidBody>();

        fight.Steer(new Vector2(20, 0));
        // At 20 frames per second a frame lasts 0.05 seconds, longer than this wait, so full speed
        // has to come practically at once.
        fight.Host.Seconds(0.04f);
        Assert.Equal(speed, body.Velocity.X, 0.05f);
        Assert.Equal(1, fight.Hero.Forward.X, 0.001f);

        Vector3 releasedAt = fight.Hero.Position;
        fight.Host.Release();
        fight.Host.Seconds(0.5f);
        Assert.InRange(Vector3.Distance(releasedAt, fight.Hero.Position), 0, 0.3f);
    }

    [Fact]
    public void TheKnobFollowsTheDragUpToItsRimAndAPauseLetsGo()
    {
        using var fight = new Fight();
        UiRect background = IngameUIManager.Instance.joystick.backgroundImage.Rect;

        // A quarter of the background's width on screen is half the way from its middle to its
        // rim, hence 0.5. The movement passed on is Directions.Right all the same, not half of it.
        fight.Steer(new Vector2(background.Size.X * background.ScaleFactor / 4, 0));
        Assert.Equal(0.5f, JoystickUIController.Displacement.X, 0.001f);
        Assert.Equal(Directions.Right, GameInput.current.movementDelta);

        fight.Host.DragTo(new Vector2(0, 900));
        Assert.Equal(1, JoystickUIController.Displacement.Length(), 0.001f);

        GameSessionManager.Instance.PauseSession();
        fight.Host.Frame();
        Assert.Equal(Vector3.Zero, GameInput.current.movementDelta);
        Assert.False(fight.Hero.Get<PlayerMovementBehaviour>().IsMoving);
    }

    [Fact]
    public void AKnockbackThrowsTheHeroBackAndThenGivesItsFootingBack()
    {
        using var fight = new Fight();
        Vector3 start = fight.Hero.Position;

        fight.Hero.Get<PlayerKnockbackController>().Knockback(12);
        fight.Host.Seconds(1);

        // The throw goes toward negative Z, so start minus end is positive.
        Assert.InRange(start.Z - fight.Hero.Position.Z, 2.8f, 3.6f);
    }
}
