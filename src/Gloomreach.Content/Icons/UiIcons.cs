/*
 * Holds the icons of the interface as static properties that are set once, in the order of their
 * declaration, and then return the same sprite at each read. Apart from Coin, which is layered by
 * hand, they come from Badges.Plain with a symbol and, where the default will not do, an ink.
 * Close and Arrow draw their own outline with a FigureBuilder.
 */
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Icons;

/// <summary>The small outlined icons of buttons, counters and tabs.</summary>
public static class UiIcons
{
    /// <summary>
    /// The dark rim lies at the bottom of the stack. In the three layers above it the fourth inset
    /// is 6 larger than the second (15 and 9, 25 and 19, 31 and 25), so they sit 3 units off the
    /// rim's centre and leave more of it showing on one side, which gives the coin its thickness.
    /// Change these insets together.
    /// </summary>
    public static Sprite Coin { get; } = Badges.Square(
        new(
            new BoxSprite(Inks.Gold.Darker(0.45f)) { Radius = BoxSprite.Round, Edge = Inks.Outline, EdgeWidth = 7 },
            new Insets(5, 2, 5, 2)),
        new(new BoxSprite(Inks.PaleGold, Inks.Gold) { Radius = BoxSprite.Round }, new Insets(12, 9, 12, 15)),
        new(new BoxSprite(Inks.Gold.Darker(0.3f), Inks.Gold.Darker(0.08f)) { Radius = BoxSprite.Round },
            new Insets(22, 19, 22, 25)),
        new(new GlyphSprite(Figures.Sparkle) { Bottom = Inks.PaleGold }, new Insets(28, 25, 28, 31)));

    /// <summary>Red: it opens chests.</summary>
    public static Sprite ChestKey { get; } = Badges.Plain(Glyphs.Key, Inks.Red);

    /// <summary>Yellow: it opens gates.</summary>
    public static Sprite GateKey { get; } = Badges.Plain(Glyphs.Key, Inks.Gold);

    public static Sprite Heart { get; } = Badges.Plain(Glyphs.Heart, Inks.Red);

    public static Sprite Damage { get; } = Badges.Plain(Figures.Sword, Inks.Orange.Lighter(0.2f));

    public static Sprite Star { get; } = Badges.Plain(Glyphs.Star, Inks.Gold);

    public static Sprite Streak { get; } = Badges.Plain(Glyphs.Fire, Inks.Orange);

    /// <summary>
    /// No ink is given, so the colour is the default of Badges.Plain, as it is for Hero, Battle,
    /// Play and the other icons without an ink.
    /// </summary>
    public static Sprite Skull { get; } = Badges.Plain(Glyphs.Skull);

    public static Sprite Clock { get; } = Badges.Plain(Glyphs.HourglassHalf, Inks.PaleGold);

    public static Sprite Hero { get; } = Badges.Plain(Glyphs.HatWizard);

    public static Sprite Home { get; } = Badges.Plain(Glyphs.Dungeon, Inks.Cyan);

    public static Sprite Options { get; } = Badges.Plain(Glyphs.Gear, Inks.Steel.Lighter(0.35f));

    public static Sprite Inventory { get; } = Badges.Plain(Figures.Robe, Inks.Orange);

    /// <summary>
    /// The same star in the same ink as Star, so the two cannot be told apart by sight.
    /// </summary>
    public static Sprite Talents { get; } = Badges.Plain(Glyphs.Star, Inks.Gold);

    public static Sprite Shop { get; } = Badges.Plain(Glyphs.Store, Inks.Gold);

    public static Sprite Battle { get; } = Badges.Plain(Figures.Swords);

    public static Sprite Play { get; } = Badges.Plain(Glyphs.Play);

    public static Sprite Pause { get; } = Badges.Plain(Glyphs.Pause);

    public static Sprite Restart { get; } = Badges.Plain(Glyphs.RotateRight);

    public static Sprite Menu { get; } = Badges.Plain(Glyphs.House);

    public static Sprite Exit { get; } = Badges.Plain(Glyphs.PowerOff);

    /// <summary>
    /// The cross is made of the two diagonals of the square from -1 to 1, which meet at the origin.
    /// </summary>
    public static Sprite Close { get; } =
        Badges.Plain(new FigureBuilder().Stroke(0.62f, (-1, -1), (1, 1)).Stroke(0.62f, (-1, 1), (1, -1)).Build());

    public static Sprite Down { get; } = Badges.Plain(Glyphs.CaretDown);

    public static Sprite Sound { get; } = Badges.Plain(Glyphs.VolumeHigh, Inks.Cyan);

    public static Sprite Music { get; } = Badges.Plain(Glyphs.Music, Inks.Pink);

    public static Sprite Language { get; } = Badges.Plain(Glyphs.Globe, Inks.Green);

    /// <summary>Points to the right; turn its widget to point elsewhere.</summary>
    public static Sprite Arrow { get; } = Badges.Plain(
        new FigureBuilder().Mirrored((0, 1), (0.85f, 0), (0.38f, 0), (0.38f, -1)).Turn(-90).Build(), Inks.Gold);
}
