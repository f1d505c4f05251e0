using Gloomreach.Content.Icons;

namespace Gloomreach.Content.Screens;

/// <summary>The faces of panels, buttons, bars and tiles. Those called tintable are pale and take an image's colour.</summary>
public static class Skin
{
    /// <summary>The height of the dark lip below a button's face.</summary>
    public const float Lip = 6;

    private const float PanelRadius = 24;
    private const float ButtonRadius = 16;
    private const float TileRadius = 16;

    private static readonly SpriteLayer Shadow = new(
        new BoxSprite(Color.Black.WithAlpha(0.5f)) { Radius = 30, Softness = 16, IsCovered = true }, new Insets(-9, -3, -9, -14))
    { KeepsColor = true };

    /// <summary>A popup's or a screen's main plate.</summary>
    public static Sprite Panel { get; } = new LayeredSprite(
        Shadow,
        new BoxSprite(Inks.Edge.Lighter(0.15f), Inks.Panel)
        {
            Radius = PanelRadius,
            Edge = Inks.Outline,
            EdgeWidth = 3,
            IsCovered = true,
        },
        new(
            new BoxSprite(Color.Hex(0x3D356E), Color.Hex(0x241D45))
            {
                Radius = PanelRadius - 6,
                Edge = Inks.Deep,
                EdgeWidth = 1.5f,
            },
            6));

    /// <summary>A raised entry on a panel.</summary>
    public static Sprite Card { get; } = Raised(Color.Hex(0x564C96), gloss: 0.05f);

    /// <summary>A dark recess that holds a list or a text.</summary>
    public static Sprite Well { get; } = new LayeredSprite(
        new(new BoxSprite(Inks.Edge.WithAlpha(0.22f)) { Radius = ButtonRadius, IsCovered = true }, new Insets(0, 4, 0, -1.5f)),
        new BoxSprite(Color.Hex(0x130E26), Color.Hex(0x1B1534))
        {
            Radius = ButtonRadius,
            Edge = Inks.Outline.WithAlpha(0.6f),
            EdgeWidth = 2,
        });

    /// <summary>A see-through plate for things that lie over the game.</summary>
    public static Sprite Glass { get; } =
        new BoxSprite(Inks.Night.WithAlpha(0.8f)) { Radius = ButtonRadius, Edge = Inks.Edge.WithAlpha(0.35f), EdgeWidth = 2 };

    public static Sprite Pill { get; } =
        new BoxSprite(Inks.Outline.WithAlpha(0.82f))
        {
            Radius = BoxSprite.Round,
            Edge = Inks.Edge.WithAlpha(0.35f),
            EdgeWidth = 1.5f,
        };

    /// <summary>For the main action of a screen.</summary>
    public static Sprite GoldButton { get; } = Raised(Color.Hex(0xFFB62B));

    public static Sprite GreenButton { get; } = Raised(Inks.Green.Shade(0.94f));

    public static Sprite BlueButton { get; } = Raised(Inks.Blue);

    public static Sprite RedButton { get; } = Raised(Inks.Red);

    public static Sprite VioletButton { get; } = Raised(Color.Hex(0x6A5EB8), gloss: 0.12f);

    /// <summary>The tintable ground of an item, to be given its quality's colour.</summary>
    public static Sprite Tile { get; } = new LayeredSprite(
        new(new BoxSprite(Inks.Outline) { Radius = TileRadius, IsCovered = true }, new Insets(0, 0, 0, -2)) { KeepsColor = true },
        new(new BoxSprite(Color.White, new Color(0.66f, 0.62f, 0.72f)) { Radius = TileRadius - 2, IsCovered = true }, 2.5f),
        new(new BoxSprite(new Color(0.3f, 0.27f, 0.42f), new Color(0.6f, 0.55f, 0.66f)) { Radius = TileRadius - 6 }, 6.5f),
        new(
            new BoxSprite(Color.White.WithAlpha(0.5f))
            {
                Radius = BoxSprite.Round,
                Softness = BoxSprite.Round,
                IsAdditive = true,
            },
            4));

    /// <summary>The empty place of a tile.</summary>
    public static Sprite Socket { get; } = new LayeredSprite(
        new BoxSprite(Inks.Deep, Inks.Panel) { Radius = TileRadius, Edge = Inks.Outline, EdgeWidth = 2.5f, IsCovered = true },
        new(new BoxSprite(Color.Hex(0x130E26), Color.Hex(0x231C44)) { Radius = TileRadius - 5 }, 5.5f));

    /// <summary>A tintable glowing frame around something chosen; give it a margin of about -10.</summary>
    public static Sprite Highlight { get; } = new LayeredSprite(
        new BoxSprite(Color.Clear)
        {
            Radius = TileRadius + 12,
            Edge = Color.White.WithAlpha(0.7f),
            EdgeWidth = 11,
            Softness = 11,
            IsAdditive = true,
        },
        new(new BoxSprite(Color.Clear) { Radius = TileRadius + 3, Edge = Color.White, EdgeWidth = 4.5f }, 7));

    public static Sprite BarTrack { get; } =
        new BoxSprite(Color.Hex(0x150F2B), Color.Hex(0x2A2350))
        {
            Radius = BoxSprite.Round,
            Edge = Inks.Outline,
            EdgeWidth = 2.5f,
        };

    /// <summary>Tintable.</summary>
    public static Sprite BarFill { get; } = new LayeredSprite(
        new BoxSprite(Color.White, new Color(0.86f, 0.72f, 0.76f)) { Radius = BoxSprite.Round },
        new(new BoxSprite(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.15f)) { Radius = BoxSprite.Round },
            new Insets(4, 0))
        {
            Area = new Rect(0, 0.56f, 1, 0.3f),
            KeepsColor = true,
        });

    /// <summary>A tintable rectangle.</summary>
    public static Sprite Plain { get; } = new BoxSprite(Color.White);

    /// <summary>A tintable disc, or a pill in a long rectangle.</summary>
    public static Sprite Disc { get; } = new BoxSprite(Color.White) { Radius = BoxSprite.Round };

    /// <summary>A tintable soft light.</summary>
    public static Sprite Glow { get; } =
        new BoxSprite(Color.White) { Radius = BoxSprite.Round, Softness = BoxSprite.Round, IsAdditive = true };

    /// <summary>A tintable soft patch that darkens or colours what lies behind it.</summary>
    public static Sprite Haze { get; } = new BoxSprite(Color.White) { Radius = BoxSprite.Round, Softness = BoxSprite.Round };

    /// <summary>Tintable beams of light from the middle.</summary>
    public static Sprite Rays { get; } = new LayeredSprite(
        new GlyphSprite(Figures.Rays)
        {
            Top = Color.White.WithAlpha(0.4f),
            Bottom = Color.White.WithAlpha(0.4f),
            Softness = 0.07f,
            IsAdditive = true,
        },
        new(Glow) { Area = new Rect(0.05f, 0.05f, 0.9f, 0.9f) });

    /// <summary>Tintable: solid at the top, gone at the bottom.</summary>
    public static Sprite FadeDown { get; } = new BoxSprite(Color.White, Color.White.WithAlpha(0));

    /// <summary>Tintable: solid at the bottom, gone at the top.</summary>
    public static Sprite FadeUp { get; } = new BoxSprite(Color.White.WithAlpha(0), Color.White);

    /// <summary>The tintable band of a heading, with its folded tails reaching out on both sides.</summary>
    public static Sprite Ribbon { get; } = new LayeredSprite(
        RibbonTail(side: 0),
        RibbonTail(side: 1),
        Raised(new Color(0.92f, 0.92f, 0.92f), radius: 10));

    /// <summary>A bevelled, glossy slab standing on a dark lip.</summary>
    public static Sprite Raised(Color face, float radius = ButtonRadius, float gloss = 0.22f) => new LayeredSprite(
        new(
            new BoxSprite(Color.Black.WithAlpha(0.35f)) { Radius = radius + 3, Softness = 5, IsCovered = true },
            new Insets(-1, 4, -1, -6)),
        new BoxSprite(face.Darker(0.55f)) { Radius = radius, Edge = Inks.Outline, EdgeWidth = 2.5f, IsCovered = true },
        new(
            new BoxSprite(face.Lighter(gloss), face.Darker(0.14f))
            {
                Radius = radius - 2.5f,
                Edge = Color.White.WithAlpha(0.1f + gloss / 2),
                EdgeWidth = 1.5f,
            },
            new Insets(2.5f, 2.5f, 2.5f, 2.5f + Lip)),
        new(
            new BoxSprite(Color.White.WithAlpha(gloss * 1.3f), Color.White.WithAlpha(gloss / 4)) { Radius = radius - 6 },
            new Insets(7, 6, 7, 0))
        {
            Area = new Rect(0, 0.56f, 1, 0.44f),
            KeepsColor = true,
        });

    private static SpriteLayer RibbonTail(float side)
    {
        var cloth = new GlyphSprite(Figures.RibbonTail)
        {
            Top = new Color(0.68f, 0.6f, 0.68f),
            Bottom = new Color(0.5f, 0.4f, 0.52f),
            Outline = Inks.Outline,
            OutlineWidth = 0.04f,
        };
        return new SpriteLayer(cloth, new Insets(-38, 18, -38, -10)) { Area = new Rect(side, 0, 0, 1), Degrees = 180 * side };
    }
}
