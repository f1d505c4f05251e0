namespace Gloomreach.Engine;

/// <summary>A window onto a taller child, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : LayoutGroup, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler, IPointerScrollHandler
{
    private const float UnitsPerNotch = 110;
    private const float Friction = 5;
    private const float RestingSpeed = 4;
    private const float SpeedSmoothing = 0.5f;
    private const float MinThumbLength = 36;
    private const float ThumbInset = 3;

    // Kept beyond the content's end until the player scrolls, so that a list which is rebuilt comes back to the same place.
    private float offset;
    private float speed;
    private bool isHeld;

    /// <summary>A direct child. It is as wide as the view and as tall as it asks to be.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>A direct child that shows the position at the right side while there is something to scroll.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>1 at the top, 0 at the bottom. Set to 0, the view stays at the bottom as the content grows.</summary>
    public float VerticalPosition
    {
        get => Range is > 0 and var range ? 1 - Maths.Clamp01(offset / range) : 1;
        set
        {
            speed = 0;
            offset = value <= 0 ? float.MaxValue : (1 - Maths.Clamp01(value)) * Range;
        }
    }

    private float Range
    {
        get
        {
            Vector2 size = WidgetWalk.FrameOf(Owner).Size - Padding.Total;
            return MathF.Max(0, Content.Get<UiRect>().PreferredHeight(size.X) - size.Y);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => speed = 0;

    void IPointerDragHandler.OnPointerDrag(PointerEvent e)
    {
        float distance = e.Delta.Y / Canvas.ScreenScale;
        isHeld = true;
        Move(distance);
        if (Time.UnscaledDelta > 0)
        {
            speed = Maths.Lerp(speed, distance / Time.UnscaledDelta, SpeedSmoothing);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => isHeld = false;

    // A glide that starts at this speed covers exactly the notches' distance.
    void IPointerScrollHandler.OnPointerScroll(float notches) => speed -= notches * UnitsPerNotch * Friction;

    internal override bool Arranges(UiRect child) => child.Owner == Content || child == Thumb;

    internal override void Arrange(Vector2 size)
    {
        Rect room = new Rect(Vector2.Zero, size).Shrink(Padding);
        UiRect content = Content.Get<UiRect>();
        float height = MathF.Max(room.Size.Y, content.PreferredHeight(room.Size.X));
        float range = height - room.Size.Y;
        float shown = MathF.Min(offset, range);
        content.Slot = new Rect(room.Min.X, room.Max.Y - height + shown, room.Size.X, height);

        if (Thumb is not null)
        {
            float track = size.Y - 2 * ThumbInset;
            float length = MathF.Max(MinThumbLength, track * room.Size.Y / height);
            Thumb.Slot = range > 0
                ? new Rect(
                    size.X - Thumb.Size.X - ThumbInset, ThumbInset + (track - length) * (1 - shown / range), Thumb.Size.X, length)
                : default;
        }
    }

    protected override void OnFrame()
    {
        if (!isHeld && MathF.Abs(speed) > RestingSpeed)
        {
            float slowed = speed * MathF.Exp(-Friction * Time.UnscaledDelta);
            float distance = (speed - slowed) / Friction;
            speed = slowed;
            Move(distance);
        }
    }

    protected override void OnDisable()
    {
        isHeld = false;
        speed = 0;
    }

    private void Move(float distance)
    {
        float range = Range;
        float wanted = MathF.Min(offset, range) + distance;
        offset = Math.Clamp(wanted, 0, range);
        if (offset != wanted)
        {
            speed = 0;
        }
    }
}
