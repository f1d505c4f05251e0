/*
 * Waits for the end of the session and, on a victory only, plays the effect, hides the health bar
 * and lets a one-off clip carry the model away.
 */
namespace Gloomreach.Content.Units;

/// <summary>Whirls the hero away in a shaft of light when the run is won.</summary>
public sealed class VictoryDeparture : Component
{
    /// <summary>
    /// Within 0.8 s the model turns twice (720 degrees), rises 3.5, swells to 1.15 at 0.2 s and
    /// shrinks to nothing.
    /// </summary>
    private static readonly AnimationClip Leaving = new AnimationClip(nameof(Leaving), 0.8f)
        .Turn(AnimationClip.Self, Curves.Ramp(0, 720, 0))
        .Move(AnimationClip.Self, Curves.Keys((0, 0, 0, 0), (1, 0, 3.5f, 0)))
        .Scale(AnimationClip.Self, Curves.Keys((0, 1), (0.25f, 1.15f), (1, 0)));

    public required SceneObject model;
    public required SceneObject healthBar;
    public required ParticleEffect effect;

    protected override void OnCreate() => Listen(GameManager.Instance.OnSessionFinished, Leave);

    private void Leave()
    {
        // The event alone does not tell a victory from another ending, so the status must be set
        // before it is raised.
        if (GameStatusKeeper.SessionStatus == GameSessionStatus.FinishedWithVictory)
        {
            effect.Play();
            healthBar.SetActive(false);
            model.Add(new KeyframePlayer { Clips = [Leaving], AutoPlay = Leaving.Name, AutoPlayLoops = false });
        }
    }
}
