/*
 * Works in two passes that share the entries list and the slots. SizeEntries refills the list
 * through Gather and leaves each natural size in the entry's Slot; Arrange reads both back to set
 * final places, so the sizing has to come first. MeasureHeight runs the same sizing pass and so
 * overwrites placed slots until the next Arrange.
 */
namespace Gloomreach.Engine;

/// <summary>Stacks its children from the top down. A child anchored to stretch sideways fills the column's width.</summary>
public sealed class ColumnLayout : LayoutGroup, IMeasurable
{
    private readonly List<UiRect> entries = [];

    public float Spacing { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Top;

    float IMeasurable.MeasureWidth()
    {
        float widest = 0;
        foreach (UiRect entry in Gather(entries))
        {
            widest = MathF.Max(widest, entry.PreferredWidth);
        }

        return widest + Padding.Total.X;
    }

    float IMeasurable.MeasureHeight(float width) => SizeEntries(width - Padding.Total.X, out _) + Padding.Total.Y;

    internal override void Arrange(Vector2 size)
    {
        Rect room = new Rect(Vector2.Zero, size).Shrink(Padding);
        float spare = room.Size.Y - SizeEntries(room.Size.X, out float flex);
        // With flexible entries the stack starts at the top, since they absorb the spare height;
        // otherwise Alignment.Y places it.
        float y = room.Max.Y - (flex > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (UiRect entry in entries)
        {
            float width = entry.Slot.Size.X;
            // With 60 spare, flexes of 1 and 2 add 20 and 40. Negative spare shrinks flexible
            // entries likewise, down to 0 at most.
            float height = MathF.Max(0, entry.Slot.Size.Y + (flex > 0 ? spare * entry.Flex / flex : 0));
            entry.Slot = new Rect(room.Min.X + (room.Size.X - width) * Alignment.X, y - height, width, height);
            y -= height + Spacing;
        }
    }

    /// <summary>Gives every slot its natural size and returns their height together.</summary>
    private float SizeEntries(float innerWidth, out float flex)
    {
        float height = 0;
        flex = 0;
        foreach (UiRect entry in Gather(entries))
        {
            float width = entry.WidthWithin(innerWidth);
            entry.Slot = new Rect(0, 0, width, entry.PreferredHeight(width));
            height += entry.Slot.Size.Y;
            flex += entry.Flex;
        }

        // Max keeps an empty column from counting minus one gap.
        return height + Spacing * Math.Max(0, entries.Count - 1);
    }
}
