/*
 * Runs the fade and the pops as separate routines that advance once per physics step, so callers
 * return at once and must time their own waits. The fade moves the listed graphics and skeletons
 * from clear to opaque, while Pop takes a target's scale to a peak and then settles it at 1.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>Fades the roulette's result in and pops its box and its accept button.</summary>
public sealed class DungeonWingEffectsViewFadeAnimationController : Component
{
    private const float ResultPeakScale = 1.5f;
    private const float ButtonPeakScale = 1.2f;

    public List<Image> imagesToAnimate = [];
    public List<Label> textsToAnimate = [];
    public List<KeyframePlayer> skeletonsToAnimate = [];
    public required UiRect acceptButton;
    public required UiRect roulleteResultKeeper;

    /// <summary>Opacity added per physics step.</summary>
    public float animationSpeed = 0.03f;

    /// <summary>Scale added or removed per physics step.</summary>
    public float scaleAnimationSpeed = 0.075f;

    public void AnimateFadeIn() => StartRoutine(FadeIn());

    public void AnimateButtonVisiblity() => StartRoutine(Pop(acceptButton.Owner, from: 0, ButtonPeakScale));

    public void AnimateRoulleteResultScale() => StartRoutine(Pop(roulleteResultKeeper.Owner, from: 1, ResultPeakScale));

    private IEnumerable<Wait> FadeIn()
    {
        var alpha = 0f;
        ApplyAlpha(alpha);
        while (alpha < 1)
        {
            yield return Wait.Step;
            // Min lands the last step on exactly 1, which ends the loop: at 0.03 per step the fade
            // takes 34 steps. The speed must be positive, or the loop never ends.
            alpha = Math.Min(alpha + animationSpeed, 1);
            ApplyAlpha(alpha);
        }
    }

    private void ApplyAlpha(float alpha)
    {
        foreach (var graphic in imagesToAnimate.Concat<Graphic>(textsToAnimate))
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }

        foreach (var skeleton in skeletonsToAnimate)
        {
            // Unlike the graphics above, which keep their own colour, a skeleton's tint is
            // replaced by white.
            skeleton.Tint = Color.White.WithAlpha(alpha);
        }
    }

    private IEnumerable<Wait> Pop(SceneObject target, float from, float peak)
    {
        var scale = from;
        target.LocalScale = new Vector3(scale, scale, 1);
        // Up to the peak, then back to 1: the result box goes from 1 to 1.5 in seven steps of at
        // most 0.075 and returns in seven.
        foreach (var goal in new[] { peak, 1 })
        {
            // The exact comparison relies on MoveTowards stopping at the goal instead of passing
            // it, and on a positive speed.
            while (scale != goal)
            {
                yield return Wait.Step;
                scale = Maths.MoveTowards(scale, goal, scaleAnimationSpeed);
                target.LocalScale = new Vector3(scale, scale, 1);
            }
        }
    }
}
