/*
 * Derives the whole animation from the moment of the last enabling, so Apply changes no state and
 * enabling the component again replays it.
 */
namespace Gloomreach.Engine;

/// <summary>Fades, grows and slides a widget into place each time it is shown.</summary>
public sealed class Entrance : Component, IWidgetEffect
{
    private float shownAt;

    public float Duration { get; init; } = 0.2f;

    public float Delay { get; init; }

    public float FromScale { get; init; } = 1;

    public Vector2 FromOffset { get; init; }

    public WidgetFrame Apply(in WidgetFrame frame)
    {
        float progress = (Time.UnscaledNow - shownAt - Delay) / Duration;
        if (progress >= 1)
        {
            return frame;
        }

        // During the delay progress is negative and the easing clamps it to 0, so the widget waits
        // at FromScale and FromOffset with zero opacity.
        float eased = WidgetEasing.Out(progress);
        var scale = new Vector2(float.Lerp(FromScale, 1, WidgetEasing.OutBack(progress)));
        WidgetFrame moved = frame.Inner(new Rect(FromOffset * (1 - eased), frame.Size), Anchor.Center, scale, 0);
        return moved with { Tint = frame.Tint.WithAlpha(frame.Tint.A * eased) };
    }

    protected override void OnEnable() => shownAt = Time.UnscaledNow;
}
