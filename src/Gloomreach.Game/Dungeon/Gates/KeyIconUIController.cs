/*
 * Shows unlocking progress as a slider and as the key's opacity. The locked gate drives it on each
 * trigger call while the hero waits, and resets it when he leaves.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The key over a locked gate, which fills up while the gate is being opened.</summary>
public sealed class KeyIconUIController : Component
{
    /// <summary>
    /// Seconds of standing that fill the slider; this is separate from the gate's own openingTime.
    /// </summary>
    private const float FullProgress = 2f;
    private const float RestingAlpha = 0.5f;
    private const float AlphaPerSecond = 0.5f;

    public required Image keyImage;
    public required Slider progressSlider;

    public void OnStandingInTriggerZone()
    {
        progressSlider.Value += Time.Delta;
        // From 0.5 at 0.5 per second the key is opaque after one second, halfway through the
        // slider.
        keyImage.Color = keyImage.Color.WithAlpha(Maths.Clamp01(keyImage.Color.A + (Time.Delta * AlphaPerSecond)));
    }

    public void OnLeavingTriggerZone()
    {
        progressSlider.Value = 0f;
        keyImage.Color = Color.White.WithAlpha(RestingAlpha);
    }

    protected override void OnCreate()
    {
        progressSlider.MinValue = 0f;
        progressSlider.MaxValue = FullProgress;
        OnLeavingTriggerZone();
    }
}
