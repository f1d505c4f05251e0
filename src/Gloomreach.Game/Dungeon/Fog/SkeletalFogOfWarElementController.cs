/*
 * Starts a looping animation after a delay in frames, and on Disable waits out another delay,
 * shrinks the wisp step by step and deactivates it. Fading goes along with the shrinking only when
 * rndAnimations is empty. Appear restores neither scale nor alpha, so Enable alone doesn't bring
 * back a wisp that has disappeared.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>One animated wisp of fog.</summary>
public sealed class SkeletalFogOfWarElementController : Component
{
    public required KeyframePlayer skeletonGraphic;
    public int playDelayInFrames;
    public int removeDelayInFrames;
    public float disappearXSpeed = 0.25f;
    public float disappearYSpeed = 0.3f;
    public float alphaColorReduceSpeed = 0.1f;
    public string animationName = "Idle";

    /// <summary>When not empty, the wisp plays one of these at random and goes by shrinking alone.</summary>
    public List<string> rndAnimations = [];

    /// <summary>The material to fade; without one the animation's tint fades.</summary>
    public Material? mainMaterial;

    public void Enable() => StartRoutine(Appear());

    public void Disable() => StartRoutine(Disappear());

    private IEnumerable<Wait> Appear()
    {
        for (int frame = 0; frame < playDelayInFrames; frame++)
        {
            yield return Wait.Frame;
        }

        if (rndAnimations.Count > 0)
        {
            // The pick overwrites the configured animationName.
            animationName = Rng.Pick(rndAnimations);
        }

        skeletonGraphic.Play(animationName, loop: true);
    }

    private IEnumerable<Wait> Disappear()
    {
        for (int frame = 0; frame < removeDelayInFrames; frame++)
        {
            yield return Wait.Frame;
        }

        var shrinkPerStep = new Vector3(disappearXSpeed, disappearYSpeed, 0f);
        // From a scale of 1 at the default speeds, X runs 0.75, 0.5, 0.25, 0, so the wisp is gone
        // in four steps and a fading alpha falls from 1 to about 0.6. Only X ends the loop, so
        // disappearXSpeed must be above zero.
        while (Owner.LocalScale.X > 0f)
        {
            Owner.LocalScale = Vector3.Max(Owner.LocalScale - shrinkPerStep, Vector3.Zero);
            if (rndAnimations.Count == 0)
            {
                Fade();
            }

            yield return Wait.Step;
        }

        Owner.SetActive(false);
    }

    private void Fade()
    {
        if (mainMaterial is null)
        {
            skeletonGraphic.Tint = Fainter(skeletonGraphic.Tint);
        }
        else
        {
            mainMaterial.Color = Fainter(mainMaterial.Color);
        }
    }

    private Color Fainter(Color color) => color.WithAlpha(Math.Max(color.A - alphaColorReduceSpeed, 0f));
}
