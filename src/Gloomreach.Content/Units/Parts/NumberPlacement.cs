namespace Gloomreach.Content.Units;

/// <summary>Sets a new floating number down on a free spot beside its unit; in a crowd it replaces the stalest numbers.</summary>
/// <remarks>All numbers drift alike, so two that start apart stay apart.</remarks>
public sealed class NumberPlacement : OverheadLabel
{
    private const float GlyphWidth = 0.64f;
    private const float RowHeight = 22;

    // Leaves the unit's face free.
    private const float SideGap = 18;

    // Even a number that is about to go is worth more than an empty spot.
    private const float LeastWorth = 0.01f;

    private static readonly int[] Rows = [0, 1, -1, 2, -2];
    private static readonly int[] Sides = [1, -1];

    private float shownAt;

    public required Label Text { get; init; }

    /// <summary>The seconds for which the number shows.</summary>
    public required float Duration { get; init; }

    public override float Worth => Math.Max(LeastWorth, 1 - ((Time.Now - shownAt) / Duration));

    public override void GiveWay() => Owner.Tint = Color.Clear;

    protected override void OnCreate() => Enabled = Application.Current.IsPresenting;

    // Not before the start, because the text and its size are set after the number is created.
    protected override void OnStart()
    {
        shownAt = Time.Now;
        Size = new Vector2(Text.Text.Length * GlyphWidth, 1) * Text.FontSize * Owner.LocalScale.X;
        if (Camera.MainOrNull is not { } camera)
        {
            return;
        }

        Canvas.Offset = FindCheapestSpot(camera);
        foreach (OverheadLabel other in Shown)
        {
            if (Covers(other, camera))
            {
                other.GiveWay();
            }
        }
    }

    private Vector2 FindCheapestSpot(Camera camera)
    {
        (Vector2 Offset, float Cost) best = (Vector2.Zero, float.MaxValue);
        foreach (int row in Rows)
        {
            foreach (int side in Sides)
            {
                Canvas.Offset = new Vector2(side * (SideGap + (Size.X / 2)), row * RowHeight);
                float cost = 0;
                foreach (OverheadLabel other in Shown)
                {
                    cost += Covers(other, camera) ? other.Worth : 0;
                }

                best = cost < best.Cost ? (Canvas.Offset, cost) : best;
            }
        }

        return best.Offset;
    }

    // A number of the same volley that has yet to be placed has no size.
    private bool Covers(OverheadLabel other, Camera camera) =>
        other != this && other.Size != Vector2.Zero && other.Owner.Tint.A > 0 && Overlaps(other, camera);
}
