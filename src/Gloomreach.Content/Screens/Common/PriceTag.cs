using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>A number after a coin or, for a price in health, a heart.</summary>
internal sealed record PriceTag(Image Coin, Image Heart, Label Amount)
{
    public static PriceTag Add(SceneObject row, int size)
    {
        var icon = Place.Sized(size * 1.25f, size * 1.25f);
        return new PriceTag(
            row.AddImage("Coin", UiIcons.Coin, icon),
            row.AddImage("Heart", UiIcons.Heart, icon).Hidden(),
            row.AddLabel("Price", TextStyle.Strong.Sized(size), Place.Snug(size)));
    }

    /// <summary>Puts a caption and a price side by side on a button.</summary>
    public static PriceTag AddTo(Button button, string key, int size, out TextController caption)
    {
        SceneObject row = button.Owner.AddRow("Face", Controls.Face, spacing: size * 0.22f);
        caption = row.AddText("Caption", TextStyle.Strong.Sized(size).Left, Place.Snug(size), key);
        row.AddWidget("Gap", Place.Sized(0, 0));
        return Add(row, size);
    }
}
