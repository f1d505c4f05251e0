/*
 * Dresses rooms as a snowbound fort: it supplies the cold colours, dusk light and falling flakes,
 * and builds the snow floor, capped walls, ice and pines. One shared instance serves each room
 * with this theme, so whatever varies comes from the site, tile and dice passed in. Crown relies
 * on Cap for the snow on a wall and reads the neighbouring tiles to join caps and place icicles.
 * Emblem and LandColor are reached through the inherited Centerpiece and Land.
 */
namespace Gloomreach.Content.Models;

/// <summary>A snowed-in fort among pines. It is dusk, so that pale monsters and bright shots stand out on the snow.</summary>
internal sealed class SnowStyle : ThemeStyle
{
    private static readonly Color DeepSnow = Color.Hex(0x7088B4);
    private static readonly Color PaleSnow = Color.Hex(0x93A9CC);
    private static readonly Color FreshSnow = Color.Hex(0xB9CDEB);
    private static readonly Color Flagstone = Color.Hex(0x7084AC);
    /// <summary>
    /// A deeper blue than Palette.Ice, which is a separate colour; changing one leaves the other
    /// alone.
    /// </summary>
    private static readonly Color Ice = Color.Hex(0x7CCBF0);

    public override Lighting Lighting { get; } = new()
    {
        Sky = new(0.56f, 0.61f, 0.76f),
        Ground = new(0.46f, 0.50f, 0.64f),
        Key = new(0.50f, 0.44f, 0.32f),
        Background = Color.Hex(0x111A36),
    };

    public override Color Stone => Color.Hex(0x5C6A96);

    public override Color Capstone => Color.Hex(0x6878A4);

    public override Color Flame => Color.Hex(0xFF7A1C);

    public override Color Liquid => Color.Hex(0x1B4580);

    public override Color Fog => Color.Hex(0x35476F);

    public override Color Inlay => Flagstone;

    public override float Decay => 0.14f;

    /// <summary>
    /// Flakes are blended normally, since additive white would hardly show on pale snow. They start
    /// at x -1.5 because they drift towards +x as they fall.
    /// </summary>
    public override Emitter Motes { get; } = new()
    {
        Shape = SpriteShape.Blob,
        IsAdditive = false,
        Rate = 0.04f,
        Life = (3, 4),
        Offset = new(-1.5f, 6, -2),
        Direction = new(0.45f, -1, 0),
        Spread = 16,
        Speed = (1.3f, 1.9f),
        Size = (0.13f, 0.26f),
        Color = new(1, 1, 1, 0.85f),
        FadeIn = 0.2f,
        FadeOut = 0.2f,
        IsPrewarmed = true,
    };

    public override void Floor(Site site, Tile tile)
    {
        Masonry.Ground(site.Mesh, tile.Center, Tile.Size, point =>
            Color.Lerp(DeepSnow, PaleSnow, 0.65f * site.Patchiness(point, 4.5f) + 0.35f * site.Patchiness(point, 1.4f))).Facet()
                .Mottle(0.02f, site.Dice.Seed());
        SunkenStones(site, tile, Flagstone, LeadsToDoor(tile) ? 0.55f : 0.03f);
        if (!LeadsToDoor(tile) && site.Dice.Chance(0.09f))
        {
            site.Put(default, m =>
            {
                // The zero in Scale flattens any height that Jitter gave the corners, so the ice
                // lies level; the two glints then sit 0.01 above it.
                m.Disc(Color.Hex(0x6FA3CC), 0.85f, 7).Jitter(0.16f, site.Dice.Seed()).Scale(1.15f, 0, 0.85f);
                m.Plane(FreshSnow.Shade(0.85f), 0.7f, 0.06f).Repeat(2, 0.15f, 0, -0.2f).Yaw(-35).At(0, 0.01f, 0.1f);
            }).At(tile.Center.WithY(0.04f));
        }
    }

    public override void Crown(Site site, Tile wall, WallTop top)
    {
        // A cap is widened by 0.5 towards a wall to the east or south so that it runs into the
        // next cap and hides the seam. It stays centred, so 0.25 of that goes to each side.
        Cap(site.Mesh, site.Dice, top.Width + (wall.East.IsWall ? 0.5f : 0.1f), top.Depth + (wall.South.IsWall ? 0.5f : 0.16f))
            .At(top.Center);
        if (!wall.South.IsWall)
        {
            // This gives six icicles, from -0.75 to 0.75. The limit of 0.8 leaves room for
            // rounding in the float steps, which could otherwise drop the last one.
            for (float x = -0.75f; x < 0.8f; x += 0.3f)
            {
                // The length grows with the height of the wall: 0.4 to 0.9 at a height of 2.
                // Turning by 180 degrees makes the point hang down.
                site.Mesh.Cone(Ice, 0.13f, site.Dice.Range(0.2f, 0.45f) * top.Center.Y, 4).Turn(180, 45, 0).Glow(0.3f)
                    .At(top.Center + new Vector3(x * top.Width / 2, 0.05f, -top.Depth / 2 - 0.12f));
            }
        }

        if (!top.IsLow && site.Dice.Chance(0.18f))
        {
            // The base is raised by 0.2 but stays buried, as the cap's top is 0.34 to 0.48 above
            // the wall.
            site.Put(top.Center + Vector3.UnitY * 0.2f, m => Relics.Crystals(m, site.Dice, Ice, 1.4f));
        }
    }

    public override void Facade(MeshBuilder m, Site site, Tile wall)
    {
        // Banners depend on position rather than dice, so they hang evenly, at 1, 4, 7 and so on
        // from the side.
        if (wall.FromSide % 3 == 1)
        {
            m.Group(banner => Relics.Banner(banner, Palette.Navy.Shade(1.3f), Palette.Steel, 2.3f)).At(0, 0, -0.2f);
        }
    }

    public override void Pillar(MeshBuilder m, Dice dice)
    {
        m.Lathe(FreshSnow, 8, (1.05f, 0), (0.8f, 0.3f), (0, 0.45f)).FadeDown(PaleSnow).Jitter(0.06f, dice.Seed()).NoOutline();
        m.Group(cluster => Relics.Crystals(cluster, dice, Ice, 2.5f, count: 5)).Outlined();
    }

    public override void Pool(Site site, Vector3 surface)
    {
        if (site.Dice.Chance(0.7f))
        {
            // Edit gives each corner the same sway, so no part of the floe is weighted differently
            // from the rest.
            site.Mesh.Cylinder(Ice, site.Dice.Range(0.3f, 0.55f), 0.18f, 5).Jitter(0.05f, site.Dice.Seed()).PaintTop(FreshSnow)
                .Yaw(site.Dice.Angle()).At(surface + site.Dice.Spot(0.35f)).Edit(static (ref corner) => corner.Sway = 0.07f);
        }
    }

    public override void Clutter(MeshBuilder m, Site site, Vector3 spot)
    {
        Dice dice = site.Dice;
        // The heap is built before the roll, so a roll with no case leaves plain snow. What the
        // other cases add is partly sunk in it.
        m.Lathe(FreshSnow, 7, (0.85f, 0), (0.55f, 0.24f), (0, 0.38f)).FadeDown(PaleSnow)
            .Scale(dice.Range(0.8f, 1.2f), 1, dice.Range(0.8f, 1.3f));
        switch (dice.Roll(6))
        {
            case 0:
                Relics.Crystals(m, dice, Ice, 1);
                // The lamp goes to the site's light rather than into m, so it needs the room
                // position in spot, while the crystals are built at the origin.
                site.Light.AddLamp(spot.WithY(1), Ice.Shade(0.25f), 2.8f);
                break;
            case 1:
                m.Rock(Stone, 0.42f, dice.Seed()).PaintTop(FreshSnow, 0.75f).At(0, 0.3f, -0.2f);
                break;
            case 2:
                Flora.Tuft(m, dice, Color.Hex(0x76664E), 0.7f).At(0, 0.25f, -0.2f);
                break;
        }
    }

    public override void Scenery(MeshBuilder m, Dice dice, bool mayBeTall)
    {
        if (dice.Chance(0.7f))
        {
            // Here mayBeTall changes the size and not the choice: pines come up 70% of the time,
            // crystals 0.3 × 0.3 = 9% and rocks 21%.
            m.Group(pine => Flora.Pine(pine, dice, Color.Hex(0x235A60), FreshSnow))
                .Scale(mayBeTall ? dice.Range(0.75f, 1.1f) : 0.48f);
        }
        else if (dice.Chance(0.3f))
        {
            Relics.Crystals(m, dice, Ice, 1.8f);
        }
        else
        {
            m.Rock(Stone, dice.Range(0.6f, 1), dice.Seed()).PaintTop(FreshSnow, 0.7f).At(0, 0.2f, 0);
        }
    }

    protected override void Emblem(MeshBuilder m, Dice dice)
    {
        Masonry.Inlay(m, Flagstone.Shade(0.75f), 0, 3, 12).At(0, -0.01f, 0);
        Masonry.Inlay(m, Flagstone.Shade(1.05f), 2.35f, 2.92f, 12, gap: 1.8f).Mottle(0.07f, dice.Seed());
        Masonry.Inlay(m, Color.Hex(0x5C8CBC), 0, 2.28f, 12).Mottle(0.04f);
        m.Group(arm =>
        {
            arm.Plane(PaleSnow, 0.13f, 1.9f).At(0, 0, 0.95f);
            // The twig is first shifted by half its length so that Yaw pivots it at its end, and
            // then moved out to 1.1 along the arm. Mirror adds its twin, and Around(6) repeats the
            // whole arm every 60 degrees.
            arm.Plane(PaleSnow, 0.11f, 0.6f).At(0, 0, 0.3f).Yaw(50).At(0, 0, 1.1f).Mirror();
        }).Around(6).At(0, 0.01f, 0);
    }

    protected override Color LandColor(float patchiness) => Color.Lerp(DeepSnow.Shade(0.75f), PaleSnow.Shade(0.85f), patchiness);

    /// <summary>
    /// The block is sunk by 0.08 so that jittered lower corners don't leave a gap above the wall.
    /// </summary>
    private static Shape Cap(MeshBuilder m, Dice dice, float width, float depth) =>
        m.Block(FreshSnow, width, dice.Range(0.42f, 0.56f), depth, bevel: 0.26f).Taper(0.85f).Jitter(0.11f, dice.Seed()).Facet()
            .FadeDown(PaleSnow).At(0, -0.08f, 0);
}
