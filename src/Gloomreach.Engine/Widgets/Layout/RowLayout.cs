/*
 * Adds up the preferred widths, flex shares and gaps of the active children, then writes slots
 * from left to right. MeasureEntries refills the shared entries list, so Arrange calls it before
 * looping, and MeasureHeight relies on Arrange for both list and slots. Measuring a height
 * therefore overwrites the children's slots with trial ones.
 */
namespace Gloomreach.Engine;

/// <summary>Lines its children up from left to right. A child anchored to stretch upwards fills the row's height.</summary>
public sealed class RowLayout : LayoutGroup, IMeasurable
{
    private readonly List<UiRect> entries = [];

    public float Spacing { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    float IMeasurable.MeasureWidth() => MeasureEntries(out _) + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width)
    {
        Arrange(new Vector2(width, 0));
        float tallest = 0;
        foreach (UiRect entry in entries)
        {
            tallest = MathF.Max(tallest, entry.Slot.Size.Y);
        }

        return tallest + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        Rect room = new Rect(Vector2.Zero, size).Shrink(Padding);
        // Can be negative, in which case flexible children shrink below their preferred widths.
        // With room for 300, two children of 100 and a gap of 10, spare is 90; flex 1 and 2 add 30
        // and 60.
        float spare = room.Size.X - MeasureEntries(out float flex);
        float x = room.Min.X + (flex > 0 ? 0 : spare * Alignment.X);
        foreach (UiRect entry in entries)
        {
            float width = MathF.Max(0, entry.PreferredWidth + (flex > 0 ? spare * entry.Flex / flex : 0));
            float height = entry.HeightWithin(room.Size.Y, width);
            entry.Slot = new Rect(x, room.Min.Y + (room.Size.Y - height) * Alignment.Y, width, height);
            x += width + Spacing;
        }
    }

    private float MeasureEntries(out float flex)
    {
        float width = 0;
        flex = 0;
        foreach (UiRect entry in Gather(entries))
        {
            width += entry.PreferredWidth;
            flex += entry.Flex;
        }

        return width + Spacing * Math.Max(0, entries.Count - 1);
    }
}
