/*
 * Defines how markers look on the minimap and supplies the settings its controllers work from. The
 * Looks table is the single source: Settings turns each row into an item config, and PictureOf
 * reads a picture from it for use elsewhere. Add gives a world object its minimap element, and
 * Marker is the template that the panel hands to the view for drawing such elements. Static fields
 * are initialised from top to bottom, so HeroArrow must stay above Beacon, and both HeroArrow and
 * MonsterDot above Looks, or a null sprite would be stored.
 */
using Gloomreach.Content.Icons;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Screens;

/// <summary>What every kind of thing looks like on the minimap, and how the map opens.</summary>
public static class MinimapMarkers
{
    /// <summary>The height of the minimap's fog. It hides the markers below it; the hero and the way out float above.</summary>
    public const float FogHeight = 16;

    /// <summary>
    /// Used for both axes of minimapFullSize, so the opened map is a square of 516 by 516.
    /// </summary>
    public const float FullMapSide = 516;

    /// <summary>
    /// Goes to each marker's updateTime; 0.04 seconds comes to 25 updates a second.
    /// </summary>
    private const float RefreshSeconds = 0.04f;

    // Each layout sets the size that suits it as it is mounted.
    private const float FullMapViewSize = 160;
    private const float GrowthPerStep = 28;

    /// <summary>
    /// One mesh serves the renderers of all markers. It measures one by one, so a scale of 12 on x
    /// and z makes it 12 wide.
    /// </summary>
    private static readonly Mesh Quad = MeshBuilder.Define(mesh => mesh.Plane(Color.White, 1, 1));

    /// <summary>
    /// Four points make the arrow: the tip at the top, two tail corners at -0.9, and a notch
    /// between them at -0.45. The tip must stay on the upward axis, because the hero's marker shows
    /// its heading by turning.
    /// </summary>
    private static readonly Sprite HeroArrow = new GlyphSprite(
        new Figure([[new(0, 1), new(-0.8f, -0.9f), new(0, -0.45f), new(0.8f, -0.9f)]]))
    {
        Top = Color.White,
        Bottom = Palette.HeroCyan,
        Outline = Palette.Night,
        OutlineWidth = 0.13f,
    };

    private static readonly Sprite Beacon = Badges.Square(
        new(
            new BoxSprite(Palette.HeroCyan.WithAlpha(0.16f))
            {
                Radius = BoxSprite.Round,
                Edge = Palette.HeroCyan.WithAlpha(0.75f),
                EdgeWidth = 1.6f,
            },
            20),
        new(HeroArrow, 35));

    /// <summary>
    /// The red disc is inset by 3 on a design size of 20, which leaves it 14 across with a dark rim
    /// of 3 around it.
    /// </summary>
    private static readonly Sprite MonsterDot = new LayeredSprite(
        new BoxSprite(Palette.Night) { Radius = BoxSprite.Round },
        new SpriteLayer(new BoxSprite(Palette.HostileRed) { Radius = BoxSprite.Round }, 3))
    { DesignSize = 20 };

    /// <summary>
    /// One row per kind. The camera looks down, so of two overlapping markers the one with the
    /// greater height covers the other: a boss at 15.5 lies over a chest at 13.4. The heights all
    /// differ, which keeps overlaps from being ties. EnemyDeah, at 17, also clears the fog.
    /// </summary>
    private static readonly (MinimapElementType Kind, Sprite Picture, float Size, float Height)[] Looks =
    [
        (MinimapElementType.Player, HeroArrow, 8.5f, FogHeight + 4),
        (MinimapElementType.ExitPortal, Symbol(Glyphs.Dungeon, Palette.Ghost), 12, FogHeight + 2),
        (MinimapElementType.EnemyDeah, Symbol(Glyphs.Ghost, Palette.Arcane), 10, FogHeight + 1),
        (MinimapElementType.Boss, Symbol(Glyphs.Skull, Palette.HostileRed), 12, FogHeight - 0.5f),
        (MinimapElementType.Enemy, MonsterDot, 4.2f, FogHeight - 1),
        (MinimapElementType.GateKey, Symbol(Glyphs.Key, Palette.Yellow), 10, FogHeight - 1.5f),
        (MinimapElementType.Skill, Symbol(Glyphs.Star, Palette.HeroCyan), 9, FogHeight - 1.7f),
        (MinimapElementType.Merchant, Symbol(Glyphs.Coins, Palette.Gold), 10, FogHeight - 2),
        (MinimapElementType.Angel, Symbol(Glyphs.Dove, Palette.White), 10, FogHeight - 2.2f),
        (MinimapElementType.Potion, Symbol(Glyphs.Heart, Palette.Pink), 8, FogHeight - 2.4f),
        (MinimapElementType.Chest, Symbol(Glyphs.Toolbox, Palette.Orange), 9, FogHeight - 2.6f),
        (MinimapElementType.GateLockedWithKey, Symbol(Glyphs.Lock, Palette.Yellow), 9, FogHeight - 3),
        (MinimapElementType.GateLockedWithBossKilling, Symbol(Glyphs.Lock, Palette.HostileRed), 9, FogHeight - 3.2f),
        (MinimapElementType.Teleport, Symbol(Glyphs.Hurricane, Palette.Arcane), 9, FogHeight - 3.4f),
        (MinimapElementType.Barricade, Symbol(Glyphs.Ban, Palette.PaleWood), 7, FogHeight - 3.6f),
    ];

    public static Template Marker { get; } = new("MinimapMarker", root =>
    {
        // The picture is a child so that it can turn against its parent, which carries the
        // controller.
        SceneObject picture = root.AddChild("Picture");
        // The minimap camera's culling mask holds this one layer, so a picture on another layer
        // would be missing from the map.
        picture.Layer = Layers.Minimap;
        var marker = root.Add(new MinimapItemPrefabUIController
        {
            meshRenderer = picture.Add(new MeshRenderer { Mesh = Quad }),
            updateTime = RefreshSeconds,
        });
        // Gives the picture the inverse of the marker's turn: a marker turned by 90 degrees gets a
        // picture turned by -90, and the symbol stays upright. It switches itself off for the
        // hero.
        picture.Add(new UprightMarker { marker = marker });
        picture.Add(new HeroBeacon { marker = marker, beacon = Beacon });
    });

    /// <summary>Gives a template its marker.</summary>
    public static MinimapElementBehaviour Add(SceneObject owner, MinimapElementType kind) => owner.Add(new MinimapElementBehaviour
    {
        elementType = kind,
        isObject = kind is not (MinimapElementType.Player or MinimapElementType.Enemy or MinimapElementType.Boss
            or MinimapElementType.EnemyDeah),
    });

    /// <summary>
    /// A kind without a row yields null, since Array.Find then returns a default tuple.
    /// </summary>
    public static Sprite PictureOf(MinimapElementType kind) => Array.Find(Looks, look => look.Kind == kind).Picture;

    /// <summary>
    /// Builds a new object on every call. A boss, for example, gets the scale (12, 1, 12) and the
    /// offset 15.5; the quad lies flat, so its size goes to x and z.
    /// </summary>
    public static MinimapSettings Settings() => new()
    {
        minimapFullSize = new Vector2(FullMapSide),
        minimapScalingSpeed = GrowthPerStep,
        minimapCameraOrthograficFullSize = FullMapViewSize,
        itemsConfigs =
        [
            .. Looks.Select(look => new MinimapItemConfig
            {
                elementType = look.Kind,
                avatar = look.Picture,
                scale = new Vector3(look.Size, 1, look.Size),
                yPositionOffset = look.Height,
            }),
        ],
    };

    /// <summary>
    /// The top is the colour moved 30 percent of the way to white and the bottom is the colour
    /// itself, so a symbol shades downwards.
    /// </summary>
    private static GlyphSprite Symbol(char glyph, Color color) =>
        new(glyph) { Top = Color.Lerp(color, Color.White, 0.3f), Bottom = color, Outline = Palette.Night, OutlineWidth = 0.11f };
}
