/*
 * Counts sound objects in the scene and reads the footstep source to check when the hero is heard.
 */
namespace Gloomreach.Tests.Game.Hero;

public sealed class HeroSoundTests : IDisposable
{
    private readonly Fight fight = new();

    public void Dispose() => fight.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OnlyARealHitMakesTheHeroCryOut(bool isMinor, int cries)
    {
        int before = Scenes.FindAll<SoundItemController>().Count;

        fight.HeroLife.Hurt(1, isMinor: isMinor);

        // No frame runs between hit and count, so the cry must start within the hit itself.
        Assert.Equal(before + cries, Scenes.FindAll<SoundItemController>().Count);
    }

    [Fact]
    public void FootstepsLoopUntilThePause()
    {
        var steps = fight.Hero.FindInChildren<PlayerSoundBehaviour>()!.walkSound.Get<AudioSource>();

        fight.Steer(new Vector2(30, 0));
        fight.Host.Seconds(0.2f);
        Assert.True(steps.Loop);

        // The drag is still held, so it is the pause that ends the loop, not the hero standing
        // still.
        GameSessionManager.Instance.PauseSession();
        fight.Host.Frame();
        Assert.Equal((false, true), (steps.Loop, steps.Mute));
    }
}
