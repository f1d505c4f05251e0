using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Icons;

/// <summary>Makes icons: a symbol alone, or on one of the badges that tell skills, talents, blessings and curses apart.</summary>
public static class Badges
{
    private const float Side = 100;

    /// <summary>An outlined symbol, pale at the top and in its full colour at the bottom.</summary>
    public static Sprite Plain(Symbol symbol, Color? color = null) =>
        Square(
            new SpriteLayer(
                Outlined(symbol, (color ?? Color.White).Lighter(0.3f), color?.Darker(0.12f) ?? Inks.SoftText, Inks.Outline), 8));

    /// <summary>A flat, tintable symbol.</summary>
    public static Sprite Flat(Symbol symbol) => new GlyphSprite(symbol.Figure);

    /// <summary>A bevelled rounded square.</summary>
    public static Sprite Skill(Symbol symbol, Color color) => Square(
        new BoxSprite(color.Lighter(0.55f), color.Darker(0.5f)) { Radius = 24, Edge = Inks.Outline, EdgeWidth = 3 },
        new(new BoxSprite(color.Darker(0.05f), color.Darker(0.68f)) { Radius = 17 }, 8),
        Light(color, 6),
        new(new BoxSprite(Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.02f)) { Radius = 14 }, new Insets(11, 11, 11, 52)),
        Emblem(symbol, color, 22));

    /// <summary>A hexagon in a gold setting.</summary>
    public static Sprite Talent(Symbol symbol, Color color, Color? setting = null) =>
        Square(Hexagon(color, setting), Emblem(symbol, color, 28));

    /// <summary>The same with room for a number.</summary>
    public static Sprite Hexagon(Color color, Color? setting = null) => Square(
        Setting(Figures.Hexagon, setting ?? Inks.Gold),
        new(Outlined(Figures.Hexagon, color, color.Darker(0.7f), color.Darker(0.9f), width: 0.02f, drop: 0), 11),
        Light(color, 12));

    /// <summary>A golden sun.</summary>
    public static Sprite Blessing(Symbol symbol, Color color) => Medal(Setting(Figures.Sun, Inks.Gold), symbol, color, rim: 12);

    /// <summary>A ring of thorns.</summary>
    public static Sprite Curse(Symbol symbol, Color color) =>
        Medal(Setting(Figures.Thorns, Inks.Crimson), symbol, color, rim: 15);

    /// <summary>A disc in a pale ring.</summary>
    public static Sprite Round(Symbol symbol, Color color) => Medal(
        new BoxSprite(Color.White, color.Lighter(0.4f)) { Radius = BoxSprite.Round, Edge = Inks.Outline, EdgeWidth = 3 }, symbol,
        color, rim: 8);

    /// <summary>Layers in a square of 100 that is scaled as a whole.</summary>
    public static Sprite Square(params SpriteLayer[] layers) => new LayeredSprite(layers) { DesignSize = Side };

    private static Sprite Medal(SpriteLayer setting, Symbol symbol, Color color, float rim) => Square(
        setting,
        new(
            new BoxSprite(color, color.Darker(0.7f))
            {
                Radius = BoxSprite.Round,
                Edge = Inks.Outline.WithAlpha(0.7f),
                EdgeWidth = 2.5f,
            },
            rim),
        Light(color, rim),
        Emblem(symbol, color, rim + 15));

    private static SpriteLayer Setting(Figure figure, Color metal) =>
        new(Outlined(figure, metal.Lighter(0.5f), metal.Darker(0.4f), Inks.Outline, width: 0.03f, drop: 0.01f), 3);

    private static SpriteLayer Light(Color color, float margin) => new(
        new BoxSprite(color.Lighter(0.2f).WithAlpha(0.6f)) { Radius = BoxSprite.Round, Softness = Side, IsAdditive = true },
        margin);

    private static SpriteLayer Emblem(Symbol symbol, Color ground, float margin) => new(
        Outlined(symbol, Color.White, ground.Lighter(0.66f), Color.Lerp(ground.Darker(0.9f), Inks.Outline, 0.5f), width: 0.055f),
        new Insets(margin, margin - 1, margin, margin + 1));

    private static GlyphSprite Outlined(
        Symbol symbol, Color top, Color bottom, Color outline, float width = 0.08f, float drop = 0.05f) =>
        new(symbol.Figure) { Top = top, Bottom = bottom, Outline = outline, OutlineWidth = width, ShadowDrop = drop };
}
