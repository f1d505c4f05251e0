/*
 * Draws a streak through positions that OnLateFrame records and Draw reads back from the history
 * at evenly spaced past times. Both do nothing while the history is null, as it is when nobody was
 * watching at the time of enabling.
 */
namespace Gloomreach.Engine;

/// <summary>Draws a tapering, fading streak along the way its object has just come.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int Segments = 4;

    private PathHistory? history;

    /// <summary>How many seconds of the way are shown.</summary>
    public float Duration { get; init; } = 0.15f;

    public float Width { get; set; } = 0.6f;

    public override void Draw(DrawList list)
    {
        Vector3 head = Owner.RenderPosition;
        float now = Time.Now;
        if (history is null || !list.View.Sees(head, Width + Vector3.Distance(head, history.At(now - Duration, now, head))))
        {
            return;
        }

        Color color = Color * Owner.WorldTint;
        SpriteBatch batch = list.BatchFor(SpriteFacing.Camera, isAdditive: true, FadesOverSilhouettes);
        RibbonPoint previous = default;
        Vector3 point = head;
        for (int i = 0; i <= Segments; i++)
        {
            // Falls from 1 at the head to 0 at the tail, taking alpha to nothing but width only to
            // a quarter.
            float left = 1 - (float)i / Segments;
            // By default the lookups lie 0.0375 seconds apart; the last, 0.1875 seconds back, only
            // gives the tail its direction.
            Vector3 next = history.At(now - Duration * (i + 1) / Segments, now, head);
            var current = RibbonPoint.Facing(
                list.View, point, next - point, Width * (0.25f + 0.75f * left), color.WithAlpha(color.A * left));
            if (i > 0)
            {
                batch.AddRibbon(SpriteShape.Blob, previous, current, isAdditive: true);
            }

            previous = current;
            point = next;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A new history on each enabling keeps the streak from joining up with where the object
        // was before.
        history = Application.Current.IsPresenting ? new PathHistory(Duration) : null;
        if (history is null)
        {
            SkipLateFrames();
        }
    }

    protected override void OnLateFrame() => history?.Record(Time.Now, Owner.RenderPosition);
}
