/*
 * Turns pointer events into a click callback and a drawn look. The pointer handlers only record a
 * pressed flag and the time it last changed; Apply derives scale and tint from these and the
 * unscaled clock whenever it is asked for a frame, so nothing has to be updated in between.
 * Subclasses put their reaction in OnClicked, which is reached only while Interactable is set.
 */
namespace Gloomreach.Engine;

/// <summary>A widget that is clicked: it lights up under the pointer, sinks while pressed and turns grey while locked.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IWidgetEffect
{
    private const float SinkTime = 0.06f;
    private const float RiseTime = 0.22f;
    private const float PressedShade = 0.86f;
    private const float HoveredShade = 1.1f;
    private const float LockedShade = 0.66f;
    private const float LockedGreyness = 0.85f;

    private bool isPressed;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so a control that was never pressed is
    /// drawn fully risen.
    /// </summary>
    private float changedAt = float.NegativeInfinity;

    public bool Interactable { get; set; } = true;

    /// <summary>The size it is drawn at while pressed.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public bool GreysWhenLocked { get; set; } = true;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => SetPressed(Interactable);

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => SetPressed(false);

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        if (Interactable)
        {
            OnClicked();
        }
    }

    WidgetFrame IWidgetEffect.Apply(in WidgetFrame frame)
    {
        if (!Interactable)
        {
            return GreysWhenLocked ? frame with { Tint = frame.Tint.Shade(LockedShade), Greyness = LockedGreyness } : frame;
        }

        float elapsed = Time.UnscaledNow - changedAt;
        // Depth is 0 at rest and 1 when sunk. On release OutBack passes 1, so depth dips below 0
        // and the control briefly grows past its full size.
        float depth = isPressed ? WidgetEasing.Out(elapsed / SinkTime) : 1 - WidgetEasing.OutBack(elapsed / RiseTime);
        float shade = float.Lerp(PointerRouter.Current.Hovered == this ? HoveredShade : 1, PressedShade, depth);
        WidgetFrame sunk = frame.Inner(frame.Bounds, Anchor.Center, new Vector2(float.Lerp(1, PressedScale, depth)), 0);
        return sunk with { Tint = frame.Tint.Shade(shade) };
    }

    protected abstract void OnClicked();

    protected override void OnDisable() => isPressed = false;

    private void SetPressed(bool pressed)
    {
        // A repeated state must not restart the animation, as when a locked control gets a press.
        if (pressed != isPressed)
        {
            isPressed = pressed;
            changedAt = Time.UnscaledNow;
        }
    }
}
