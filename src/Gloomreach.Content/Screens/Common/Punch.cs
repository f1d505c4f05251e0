namespace Gloomreach.Content.Screens;

/// <summary>Makes a widget jump for a moment whenever something that it shows, such as its text, is replaced.</summary>
public sealed class Punch(Func<object?> shown) : Component, IWidgetEffect
{
    private object? lastShown;
    private float changedAt = float.NegativeInfinity;

    /// <summary>The share by which the widget grows.</summary>
    public float Strength { get; init; } = 0.25f;

    public float Duration { get; init; } = 0.25f;

    public static Punch On(Label label, float strength = 0.25f) => new(() => label.Text) { Strength = strength };

    public WidgetFrame Apply(in WidgetFrame frame)
    {
        float left = 1 - Maths.Clamp01((Time.UnscaledNow - changedAt) / Duration);
        return left > 0 ? frame.Inner(frame.Bounds, Anchor.Center, new Vector2(1 + (Strength * left * left)), 0) : frame;
    }

    protected override void OnLateFrame()
    {
        object? current = shown();
        if (!Equals(current, lastShown))
        {
            changedAt = lastShown is null ? changedAt : Time.UnscaledNow;
            lastShown = current;
        }
    }
}
