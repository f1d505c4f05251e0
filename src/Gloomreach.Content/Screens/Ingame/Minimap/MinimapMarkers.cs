using Gloomreach.Content.Models;

namespace Gloomreach.Content.Screens;

/// <summary>What every kind of thing looks like on the minimap, and how the map opens.</summary>
public static class MinimapMarkers
{
    /// <summary>The height of the minimap's fog. It hides the markers below it; the hero and the way out float above.</summary>
    public const float FogHeight = 16;

    private const float RefreshSeconds = 0.04f;
    private const float FullMapSide = 516;
    private const float FullMapViewSize = 108;
    private const float GrowthPerStep = 28;

    private static readonly Mesh Quad = MeshBuilder.Define(mesh => mesh.Plane(Color.White, 1, 1));

    private static readonly Sprite HeroArrow = new GlyphSprite(
        new Figure([[new(0, 1), new(-0.8f, -0.9f), new(0, -0.45f), new(0.8f, -0.9f)]]))
    {
        Top = Color.White,
        Bottom = Palette.HeroCyan,
        Outline = Palette.Night,
        OutlineWidth = 0.1f,
    };

    private static readonly Sprite MonsterDot = new LayeredSprite(
        new BoxSprite(Palette.Night) { Radius = BoxSprite.Round },
        new SpriteLayer(new BoxSprite(Palette.HostileRed) { Radius = BoxSprite.Round }, 3))
    { DesignSize = 20 };

    private static readonly (MinimapElementType Kind, Sprite Picture, float Size, float Height)[] Looks =
    [
        (MinimapElementType.Player, HeroArrow, 6, FogHeight + 4),
        (MinimapElementType.ExitPortal, Symbol('\uf6d9', Palette.Ghost), 12, FogHeight + 2),
        (MinimapElementType.EnemyDeah, Symbol('\uf6e2', Palette.Arcane), 10, FogHeight + 1),
        (MinimapElementType.Boss, Symbol('\uf54c', Palette.HostileRed), 12, FogHeight - 0.5f),
        (MinimapElementType.Enemy, MonsterDot, 4.2f, FogHeight - 1),
        (MinimapElementType.GateKey, Symbol('\uf084', Palette.Yellow), 10, FogHeight - 1.5f),
        (MinimapElementType.Skill, Symbol('\uf005', Palette.HeroCyan), 9, FogHeight - 1.7f),
        (MinimapElementType.Merchant, Symbol('\uf51e', Palette.Gold), 10, FogHeight - 2),
        (MinimapElementType.Angel, Symbol('\uf4ba', Palette.White), 10, FogHeight - 2.2f),
        (MinimapElementType.Potion, Symbol('\uf004', Palette.Pink), 8, FogHeight - 2.4f),
        (MinimapElementType.Chest, Symbol('\uf552', Palette.Orange), 9, FogHeight - 2.6f),
        (MinimapElementType.GateLockedWithKey, Symbol('\uf023', Palette.Yellow), 9, FogHeight - 3),
        (MinimapElementType.GateLockedWithBossKilling, Symbol('\uf023', Palette.HostileRed), 9, FogHeight - 3.2f),
        (MinimapElementType.Teleport, Symbol('\uf751', Palette.Arcane), 9, FogHeight - 3.4f),
        (MinimapElementType.Barricade, Symbol('\uf05e', Palette.PaleWood), 7, FogHeight - 3.6f),
    ];

    public static Template Marker { get; } = new("MinimapMarker", root =>
    {
        SceneObject picture = root.AddChild("Picture");
        picture.Layer = Layers.Minimap;
        var marker = root.Add(new MinimapItemPrefabUIController
        {
            meshRenderer = picture.Add(new MeshRenderer { Mesh = Quad }),
            updateTime = RefreshSeconds,
        });
        picture.Add(new UprightMarker { marker = marker });
    });

    /// <summary>Gives a template its marker.</summary>
    public static MinimapElementBehaviour Add(SceneObject owner, MinimapElementType kind) => owner.Add(new MinimapElementBehaviour
    {
        elementType = kind,
        isObject = kind is not (MinimapElementType.Player or MinimapElementType.Enemy or MinimapElementType.Boss
            or MinimapElementType.EnemyDeah),
    });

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

    private static GlyphSprite Symbol(char glyph, Color color) =>
        new(glyph) { Top = Color.Lerp(color, Color.White, 0.3f), Bottom = color, Outline = Palette.Night, OutlineWidth = 0.11f };
}
