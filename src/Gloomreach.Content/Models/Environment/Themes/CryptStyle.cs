/*
 * Gives rooms and their surroundings the look of a crypt and graveyard, through the colours,
 * numbers and building methods that RoomMesh, RoomArt and Outskirts ask of a style. Floors, crowns
 * and pools are placed in the room through the Site, while facades, pillars, clutter and scenery
 * are drawn around the origin for the caller to place. Candles and mushrooms in a room add a lamp
 * to the Site's baker next to their mesh; scenery has no Site and can only glow. The dice are
 * shared with the caller, so the order of draws matters.
 */
namespace Gloomreach.Content.Models;

/// <summary>Burial vaults under a graveyard, lit by candles and green witchfire.</summary>
internal sealed class CryptStyle : ThemeStyle
{
    private static readonly Color Flagstone = Color.Hex(0x474E62);
    private static readonly Color Mould = Color.Hex(0x425254);
    private static readonly Color Bones = Color.Hex(0xB3AB92);
    private static readonly Color Clay = Color.Hex(0x7A6A5E);
    private static readonly Color Fungus = Color.Hex(0xA070E8);

    public override Lighting Lighting { get; } = new()
    {
        Sky = new(0.57f, 0.57f, 0.69f),
        Ground = new(0.36f, 0.42f, 0.44f),
        Key = new(0.44f, 0.42f, 0.40f),
        Background = Color.Hex(0x0A0B14),
        Vignette = 0.5f,
    };

    public override Color Stone => Color.Hex(0x62657E);

    public override Color Capstone => Color.Hex(0x7B7C96);

    public override Color Flame => Color.Hex(0x45E878);

    public override Color Liquid => Color.Hex(0x173C44);

    public override Color Fog => Color.Hex(0x293848);

    public override Color Inlay => Color.Hex(0x505E6A);

    /// <summary>
    /// About one in five of the plain high walls loses a course.
    /// </summary>
    public override float Decay => 0.2f;

    /// <summary>
    /// Few, large and faint blobs drift sideways as mist. The rate is for one square unit, so a
    /// room of 20 by 16 gets 0.0016 * 320, about 0.5.
    /// </summary>
    public override Emitter Motes { get; } = new()
    {
        Shape = SpriteShape.Blob,
        Rate = 0.0016f,
        Life = (5, 7),
        Offset = new(0, 1.2f, 0),
        Direction = Vector3.UnitX,
        Spread = 15,
        Speed = (0.2f, 0.45f),
        Size = (4, 6),
        Aspect = 0.45f,
        Color = Color.Hex(0x8FD9B8, 0.07f),
        FadeIn = 0.5f,
        IsPrewarmed = true,
    };

    public override void Floor(Site site, Tile tile)
    {
        // Stretching the noise around its middle gives distinct patches of mould instead of an
        // even mix: a patchiness of 0.5 gives 0, plain flagstone, and 0.75 gives 0.75. The factor
        // itself runs from -1.5 to 1.5.
        Color color = Color.Lerp(Flagstone, Mould, (site.Patchiness(tile.Center, 4.5f) - 0.5f) * 3);
        bool isByWall = tile.Touches(TileKind.Wall);
        Masonry.Paving(site, color, tile.Center, breakage: isByWall ? 0.8f : 0.3f, wear: 0.08f);
        if (site.Dice.Chance(0.1f))
        {
            Masonry.Crack(site, Flagstone.Shade(0.68f), tile.Center);
        }
        else if (isByWall && site.Dice.Chance(0.14f))
        {
            Relics.Bone(site.Mesh, Bones.Shade(0.7f)).Scale(0.8f, 0.5f, 0.8f).Yaw(site.Dice.Angle())
                .At(tile.Center + site.Dice.Spot(0.6f));
        }
    }

    public override void Crown(Site site, Tile wall, WallTop top)
    {
        Dice dice = site.Dice;
        Vector3 middle = top.Center + Vector3.UnitY * 0.06f;
        // A railing runs along X, so it fits only outer walls that have the room to their north or
        // south. Side walls, corners and cover go on to the choices below.
        if (wall.Inward.Z != 0 && wall.Touches(TileKind.Nothing))
        {
            // Moving against Inward puts the railing near the outer edge of the wall.
            site.Put(middle - wall.Inward * 0.4f, m => Railing(m, top.IsLow ? 0.6f : 1));
        }
        else if (dice.Chance(0.4f))
        {
            // Put at the origin first, so that the yaw turns the lid about its own middle and not
            // about the room's.
            site.Put(default, m => Lid(m, Capstone.Shade(1.2f), 0.4f)).Yaw(dice.Range(-6, 6)).At(middle);
        }
        else if (dice.Chance(0.5f))
        {
            site.Put(middle, m => Fires.Candles(m, dice));
            site.Light.AddLamp(middle + Vector3.UnitY, Palette.Orange.Shade(0.9f), 3.2f, isFlame: true);
        }
        else
        {
            site.Put(middle, m => Relics.Remains(m, dice, Bones));
        }
    }

    public override void Facade(MeshBuilder m, Site site, Tile wall) => m.Group(niche =>
    {
        Relics.Arch(niche, Capstone.Shade(1.2f), 1.55f, 1.85f, 0.3f);
        Relics.Arch(niche, Palette.Night, 1.15f, 1.5f, 0.1f).At(0, 0.12f, -0.12f);
        niche.Block(Capstone, 1.6f, 0.16f, 0.6f).At(0, 0, -0.15f);
        // Urns and skulls take turns, counted from the nearer side so that both halves of the wall
        // match.
        if (wall.FromSide % 2 == 0)
        {
            Relics.Urn(niche, Clay).At(0, 0.16f, -0.3f);
        }
        else
        {
            Relics.Skull(niche, Bones.Shade(0.7f), Palette.Ink).At(0, 0.16f, -0.3f);
        }
    }).Turn(7, 0, 0).At(0, 0.2f, 0);

    public override void Pillar(MeshBuilder m, Dice dice)
    {
        // The parts are stacked by height: the plinth ends at 0.4, the second step at 0.75, and
        // there the four-sided shaft begins. A change to one height has to be carried on to the
        // next.
        Masonry.Stone(m, Stone, 1.85f, 0.4f, 1.85f);
        Masonry.Stone(m, Capstone.Shade(1.25f), 1.5f, 0.35f, 1.5f).At(0, 0.4f, 0);
        m.Lathe(Capstone.Shade(1.3f), 4, (0.85f, 0.75f), (0.62f, 2.5f), (0, 3.4f)).FadeUp(Palette.White.Shade(0.85f));
        // The glowing mark is only on the south side, the one the camera sees.
        m.Blade(Flame.Shade(0.8f), 0.06f, (0, 0.55f), (0.2f, 0), (0, -0.55f), (-0.2f, 0)).At(0, 1.6f, -0.56f).Glow(0.8f);
    }

    public override void Pool(Site site, Vector3 surface)
    {
        site.Light.AddLamp(surface.WithY(0.7f), Palette.Teal.Shade(0.2f), 3.4f);
        // The bone sways a little, as it floats on the surface.
        if (site.Dice.Chance(0.25f))
        {
            Relics.Bone(site.Mesh, Bones.Shade(0.8f)).Yaw(site.Dice.Angle()).At(surface + site.Dice.Spot(0.3f)).Sway(0.06f);
        }
    }

    public override void Clutter(MeshBuilder m, Site site, Vector3 spot)
    {
        // A roll without a case leaves the spot empty.
        switch (site.Dice.Roll(7))
        {
            case 0:
                Relics.Remains(m, site.Dice, Bones.Shade(0.85f));
                break;
            case 1:
                Fires.Candles(m, site.Dice);
                site.Light.AddLamp(spot.WithY(1), Palette.Orange.Shade(0.95f), 3.4f, isFlame: true);
                break;
            case 2:
                Flora.Mushrooms(m, site.Dice, Fungus, 0.7f);
                // Unlike the candles' lamp, this one is not marked as a flame.
                site.Light.AddLamp(spot.WithY(0.8f), Fungus.Shade(0.7f), 2.8f);
                break;
            case 3:
                Relics.Urn(m, Clay);
                break;
            case 4 or 5:
                Masonry.Rubble(m, site.Dice, Stone, 4, 0.27f);
                break;
        }
    }

    public override void Scenery(MeshBuilder m, Dice dice, bool mayBeTall)
    {
        // Each chance applies to what the ones before it left over, and tall things are not rolled
        // for where they may not stand. On a low spot graves take 36%, mushrooms 6.4% and tufts
        // the other 57.6%; on a tall one graves drop to about 25%.
        if (mayBeTall && dice.Chance(0.035f))
        {
            // The yaw stays within 20 degrees, so that the lit door on the south side remains in
            // view.
            m.Group(Mausoleum).Scale(dice.Range(0.9f, 1.15f)).Yaw(dice.Range(-20, 20));
        }
        else if (mayBeTall && dice.Chance(0.16f))
        {
            Flora.DeadTree(m, dice, Color.Hex(0x74607E));
        }
        else if (mayBeTall && dice.Chance(0.16f))
        {
            // Each tree draws its own seed for the jitter, so no two need share a shape.
            m.Lathe(Color.Hex(0x1F3C40), 6, (0.5f, 0), (1, 1.3f), (0.7f, 3.2f), (0, 5.6f)).FadeUp(Color.Hex(0x4A8078))
                .Jitter(0.12f, dice.Seed()).Facet().Sway(0.08f).Scale(dice.Range(0.75f, 1.1f));
        }
        else if (dice.Chance(0.36f))
        {
            Grave(m, dice);
        }
        else if (dice.Chance(0.1f))
        {
            m.Group(patch => Flora.Mushrooms(patch, dice, Fungus, 0.9f)).Scale(1.5f);
        }
        else
        {
            Flora.Tuft(m, dice, Mould.Shade(1.2f), 0.8f).Scale(1.4f);
        }
    }

    protected override void Emblem(MeshBuilder m, Dice dice)
    {
        Color rune = Color.Hex(0x3F8A62);
        // This dark disc lies 0.01 lower than the rings and shows through the spaces between them
        // as joints.
        Masonry.Inlay(m, Flagstone.Shade(0.55f), 0, 3.05f, 12).At(0, -0.01f, 0);
        Masonry.Inlay(m, Flagstone.Shade(1.1f), 2.3f, 2.95f, 12, gap: 1.6f).Mottle(0.07f, dice.Seed());
        Masonry.Inlay(m, Flagstone.Shade(0.85f), 0, 2.05f, 12).Mottle(0.04f);
        // The ring fits between the floor disc, which ends at 2.05, and the outer stones, which
        // begin at 2.3, so it needs no lift. The two runes below lie on top of the disc and are
        // raised by 0.01.
        Masonry.Inlay(m, rune, 2.12f, 2.22f, 12).Glow(0.7f);
        Masonry.Inlay(m, rune, 0.62f, 0.8f, 4).At(0, 0.01f, 0).Glow(0.7f);
        m.Face(rune, new(-0.16f, 0, 1.1f), new(0, 0, 1.85f), new(0.16f, 0, 1.1f)).Around(8).At(0, 0.01f, 0).Glow(0.7f);
    }

    protected override Color LandColor(float patchiness) => Color.Lerp(Color.Hex(0x302C4C), Color.Hex(0x3A5654), patchiness);

    /// <summary>
    /// The outline is drawn upright and turned by 90 degrees to lie flat. The extrusion is centred
    /// on its outline, so half the height is added to rest the lid on 0.
    /// </summary>
    private static void Lid(MeshBuilder m, Color stone, float height) => m.Group(lid =>
    {
        lid.Extrude(
            stone, height, (-0.32f, -0.88f), (0.32f, -0.88f), (0.58f, 0.4f), (0.34f, 0.88f), (-0.34f, 0.88f), (-0.58f, 0.4f));
        // The turn brings the -Z face to the top, so the ornament goes there.
        lid.Blade(stone.Shade(0.66f), 0.05f, (0, -0.6f), (0.17f, 0.3f), (0, 0.6f), (-0.17f, 0.3f)).At(0, 0, -height / 2);
    }).Turn(90, 0, 0).At(0, height / 2, 0);

    private static void Railing(MeshBuilder m, float height)
    {
        Color iron = Palette.DarkIron.Shade(0.6f);
        // Four bars stand at -0.75, -0.25, 0.25 and 0.75. The next tile's first bar follows at
        // 1.25, so the spacing of 0.5 carries on from wall to wall.
        m.Lathe(iron, 4, (0.07f, 0), (0.07f, height), (0.15f, height + 0.08f), (0, height + 0.45f)).At(-0.75f, 0, 0)
            .Repeat(4, 0.5f, 0, 0);
        m.Box(iron, 2, 0.08f, 0.08f).At(0, height * 0.7f, 0);
    }

    private void Grave(MeshBuilder m, Dice dice)
    {
        // The mound lies south of the stone, on the camera's side, so the stone does not hide it.
        m.Dome(Color.Hex(0x4A4054), 0.6f, 6).Scale(1, 0.4f, 1.6f).At(0, 0, -0.7f);
        m.Group(stone => Relics.Gravestone(stone, dice, Capstone.Shade(1.3f))).Scale(dice.Range(0.8f, 1.3f));
        if (dice.Chance(0.3f))
        {
            // The small flame only glows; it lights nothing around it.
            m.Gem(Palette.Gold, 0.13f, 0.55f).Flicker(0.05f).At(0.65f, 0.4f, -0.6f).Glow();
        }
    }

    private void Mausoleum(MeshBuilder m)
    {
        Masonry.Stone(m, Stone, 3.2f, 0.4f, 3.2f);
        // Each part starts where the one below ends: the walls at 0.4, the slab at 2.9, the dome
        // and the corner cones at 3.2.
        Masonry.Stone(m, Capstone.Shade(1.25f), 2.5f, 2.5f, 2.5f).At(0, 0.4f, 0);
        Masonry.Stone(m, Capstone.Shade(1.1f), 2.8f, 0.3f, 2.6f).At(0, 2.9f, 0);
        m.Lathe(Color.Hex(0x3C5A66), 8, (1.15f, 0), (1.1f, 0.6f), (0.6f, 1.3f), (0.12f, 1.6f), (0, 2.8f))
            .FadeUp(Color.Hex(0x9CD8CC)).Mottle().At(0, 3.2f, 0);
        m.Cone(Capstone.Shade(1.4f), 0.3f, 1.1f, 4).At(1.1f, 3.2f, 1).Mirror().MirrorZ();
        // The walls are 2.5 deep, so their south face is at -1.25; the door sits just in front of
        // it at -1.26, and the bars in front of the door at -1.34.
        Relics.Arch(m, Palette.Gold, 1.1f, 1.9f, 0.1f).FadeUp(Palette.Rust).Glow().At(0, 0.4f, -1.26f);
        m.Block(Palette.Ink, 0.09f, 1.7f, 0.05f).At(-0.28f, 0.4f, -1.34f).Repeat(3, 0.28f, 0, 0);
    }
}
