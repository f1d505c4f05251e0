/*
 * Gives rooms and their surroundings the look of a castle in water, through the colours, numbers
 * and building methods that RoomMesh, RoomArt and Outskirts ask of a style. Methods that get only
 * a MeshBuilder draw around the origin and leave the placing to their caller, while those that lay
 * floors, crowns and pools place their work in the room themselves. Lamps and light blocks go
 * through the Site in room coordinates. Random choices come from the caller's dice, so an added or
 * removed draw changes whatever is built after it.
 */
namespace Gloomreach.Content.Models;

/// <summary>The halls and battlements of a keep that stands in a lake, by torchlight.</summary>
internal sealed class CastleStyle : ThemeStyle
{
    private static readonly Color Flagstone = Color.Hex(0x5C5B7C);
    private static readonly Color Carpet = Color.Hex(0x462A4C);
    private static readonly Color Trim = Color.Hex(0x7C6650);
    private static readonly Color Reeds = Color.Hex(0x3C8470);
    private static readonly Color RoofTiles = Color.Hex(0x7A3A62);

    public override Lighting Lighting { get; } = new() { Background = Color.Hex(0x0F0D24) };

    public override Color Stone => Color.Hex(0x7E78A4);

    public override Color Capstone => Color.Hex(0x948EBA);

    public override Color Flame => Color.Hex(0xFF8424);

    public override Color Liquid => Color.Hex(0x2A55A8);

    public override Color Fog => Color.Hex(0x362E62);

    public override Color Inlay => Color.Hex(0x7A6468);

    /// <summary>
    /// With no decay the walls keep the full height that WallPlan gives them.
    /// </summary>
    public override float Decay => 0;

    /// <summary>
    /// The water lies well below the floor at 0, and scenery is set down at this height too.
    /// RoomMesh's foundations are 2.6 deep, a little more than this, so a lower level needs a look
    /// at that number.
    /// </summary>
    public override float LandLevel => -2.4f;

    /// <summary>
    /// RoomArt multiplies the rate by the room's area and sets the scatter from its size: a room of
    /// 20 by 16 units gets 0.006 * 320 = 1.92.
    /// </summary>
    public override Emitter Motes { get; } = new()
    {
        Rate = 0.006f,
        Life = (3, 5),
        Offset = new(0, 2.5f, 0),
        Speed = (0.1f, 0.3f),
        Size = (0.15f, 0.28f),
        Color = Color.Hex(0xFFD9A0, 0.5f),
        FadeIn = 0.4f,
        IsPrewarmed = true,
    };

    public override void Floor(Site site, Tile tile)
    {
        if (IsCarpeted(tile))
        {
            LayCarpet(site, tile);
            return;
        }

        // Paving is more broken along the walls than in the middle, where it stays quiet.
        float breakage = tile.Touches(TileKind.Wall) ? 0.8f : 0.2f;
        Masonry.Paving(site, Flagstone.Shade(tile.IsDark ? 0.93f : 1.04f), tile.Center, breakage, wear: 0.04f);
        if (site.Dice.Chance(0.08f))
        {
            Masonry.Crack(site, Flagstone.Shade(0.72f), tile.Center);
        }
    }

    public override void Crown(Site site, Tile wall, WallTop top)
    {
        // Only walls on the outer edge carry a battlement; cover inside the room stays flat.
        if (wall.Touches(TileKind.Nothing))
        {
            // Inward is zero when no neighbour is open, as at a corner, where the stone is square.
            // Open neighbours on opposite sides cancel out to the same result.
            bool isCorner = wall.Inward == Vector3.Zero;
            // The 0.4 is half the stone's thickness of 0.8, so its outer face lines up with the
            // edge of the wall: on a top 2 deep it moves 0.6 and covers 0.2 to 1 from the middle.
            Vector3 outward = -wall.Inward.Normalized() * (MathF.Min(top.Width, top.Depth) / 2 - 0.4f);
            float width = isCorner ? 1.5f : outward.X == 0 ? 1.15f : 0.8f;
            float depth = isCorner ? 1.5f : outward.X == 0 ? 0.8f : 1.15f;
            Masonry.Stone(site.Mesh, site.Dice.Vary(Capstone.Shade(1.18f), 0.05f), width, top.IsLow ? 0.5f : 0.75f, depth)
                .At(top.Center + outward);
            site.Light.Block(top.Center + outward, width, depth, top.Center.Y + 0.6f);
        }
    }

    public override void Facade(MeshBuilder m, Site site, Tile wall)
    {
        // Banners and windows take turns, counted from the nearer side so that both halves match:
        // in a room 11 wide, columns 1 and 9 both get a banner. Evenly spaced torches on these
        // walls fall on even counts, so they replace windows.
        if (wall.FromSide % 2 == 1)
        {
            Relics.Banner(m, Palette.Crimson.Shade(1.2f), Palette.Gold, 2.45f);
            return;
        }

        // The layers step towards the camera along -Z, frame first, then the lit pane at -0.12 and
        // the bars at -0.19, so that none is buried in another.
        m.Group(window =>
        {
            Relics.Arch(window, Capstone.Shade(1.1f), 1.3f, 2, 0.3f);
            Relics.Arch(window, Color.Hex(0xFF9A3C), 0.9f, 1.6f, 0.1f).FadeUp(Palette.FireCore).Glow().At(0, 0.16f, -0.12f);
            window.Block(Palette.Ink, 0.08f, 1.6f, 0.06f).At(0, 0.16f, -0.19f);
            window.Block(Palette.Ink, 0.9f, 0.09f, 0.04f).At(0, 0.6f, -0.19f).Repeat(2, 0, 0.5f, 0);
        }).Turn(7, 0, 0).At(0, 0.4f, 0);
    }

    public override void Pillar(MeshBuilder m, Dice dice)
    {
        Masonry.Stone(m, Stone, 1.85f, 0.45f, 1.85f);
        // Each pair is a radius and a height. The shaft starts at 0.45, on top of the plinth, and
        // ends at 2.5, where the cone begins.
        m.Lathe(Capstone.Shade(1.5f), 8, (0.88f, 0.45f), (0.66f, 0.75f), (0.58f, 2.3f), (0.7f, 2.5f))
            .FadeDown(Capstone.Shade(1.25f)).Mottle(0.07f);
        m.Cone(Capstone.Shade(1.1f), 0.72f, 1.1f, 8).FadeUp(Capstone.Shade(1.45f)).Mottle().At(0, 2.5f, 0);
    }

    /// <summary>
    /// Each pit tile adds such a lamp, so it is kept weak; in a wide pool many of them overlap.
    /// </summary>
    public override void Pool(Site site, Vector3 surface) => site.Light.AddLamp(surface.WithY(0.5f), Liquid.Shade(0.25f), 3);

    public override void Clutter(MeshBuilder m, Site site, Vector3 spot)
    {
        // A roll without a case leaves the spot empty, which thins out the clutter.
        switch (site.Dice.Roll(8))
        {
            case 0 or 1:
                Masonry.Rubble(m, site.Dice, Stone, 3, 0.24f);
                break;
            case 2:
                Relics.Urn(m, Color.Hex(0x86645E));
                Relics.Urn(m, Stone).Scale(0.7f).At(0.2f, 0, -0.5f);
                break;
            case 3:
                Masonry.Stone(m, Stone, 0.7f, 0.35f, 0.45f).Yaw(site.Dice.Angle());
                break;
            case 4:
                Fires.Candles(m, site.Dice);
                site.Light.AddLamp(spot.WithY(1), Flame.Shade(0.6f), 2.8f, isFlame: true);
                break;
        }
    }

    public override void Scenery(MeshBuilder m, Dice dice, bool mayBeTall)
    {
        // Each chance applies only to what the ones before it left over. Where tall things may
        // stand, turrets take 6%, boats 2% of the other 94%, and about 70% of the cells end up as
        // plain ripples.
        if (mayBeTall && dice.Chance(0.06f))
        {
            // Scaled but not turned, because its lit window is on the south side, towards the
            // camera.
            m.Group(Turret).Scale(dice.Range(0.85f, 1.1f));
        }
        else if (dice.Chance(0.02f))
        {
            m.Group(Boat).Yaw(dice.Range(-50, 50)).Edit(static (ref corner) => corner.Sway = 0.12f);
        }
        else if (dice.Chance(0.09f))
        {
            Masonry.Rubble(m, dice, Stone, 3, 0.9f);
            Flora.Tuft(m, dice, Reeds, 1).Scale(1.7f).At(0.8f, 0, -0.7f);
        }
        else if (dice.Chance(0.16f))
        {
            m.Group(patch => LilyPads(patch, dice)).Edit(static (ref corner) => corner.Sway = 0.1f);
        }
        else
        {
            m.Plane(Color.Hex(0x6E9CE0), dice.Range(0.6f, 1.3f), 0.09f).At(0, 0.05f, 0).Repeat(2, 0.5f, 0, -0.35f).Sway(0.3f);
        }
    }

    protected override void Emblem(MeshBuilder m, Dice dice)
    {
        // Each ring ends where the next one begins, from 3.05 down to 0, so they can share one
        // height without overlapping.
        Masonry.Inlay(m, Trim, 2.85f, 3.05f, 16);
        Masonry.Inlay(m, Carpet.Shade(0.8f), 2.3f, 2.85f, 16);
        Masonry.Inlay(m, Trim.Shade(0.8f), 2.22f, 2.3f, 16);
        Masonry.Inlay(m, Carpet, 0, 2.22f, 16);
        // Two stars of four points, the smaller turned by 45 degrees, make one of eight. They lie
        // at 0.012 and 0.006 because faces at the same height would flicker.
        m.Face(Trim.Shade(0.85f), new(0, 0, 0), new(-0.36f, 0, 0.36f), new(0, 0, 2), new(0.36f, 0, 0.36f)).Around(4)
            .At(0, 0.012f, 0);
        m.Face(Trim.Shade(0.62f), new(0, 0, 0), new(-0.3f, 0, 0.4f), new(0, 0, 1.35f), new(0.3f, 0, 0.4f)).Around(4).Yaw(45)
            .At(0, 0.006f, 0);
    }

    protected override Color LandColor(float patchiness) => Color.Lerp(Liquid.Shade(0.42f), Color.Hex(0x22528C), patchiness);

    /// <summary>
    /// A doorway in the first or last row carpets its whole column, under pillars too; doorways in
    /// the side walls lay none. Rows may differ in length, and ElementAtOrDefault gives a character
    /// that is not 'D' past the end of a short one.
    /// </summary>
    private static bool IsCarpeted(Tile tile) =>
        tile.Kind is TileKind.Floor or TileKind.Pillar
        && (tile.Rows[0].ElementAtOrDefault(tile.Column) == 'D' || tile.Rows[^1].ElementAtOrDefault(tile.Column) == 'D');

    private static void LayCarpet(Site site, Tile tile)
    {
        Masonry.Ground(site.Mesh, tile.Center, Tile.Size, point => Carpet.Shade(0.92f + 0.16f * site.Patchiness(point, 2)));
        site.Mesh.Plane(Carpet.Shade(1.14f), 0.6f, 0.6f).Yaw(45).At(tile.Center.WithY(0.01f));
        foreach (Tile side in (Tile[])[tile.North, tile.South, tile.East, tile.West])
        {
            if (!IsCarpeted(side))
            {
                // The border is drawn for the +Z edge, turned towards the side and only then moved
                // to the tile, since the turn is about the origin. Trim at 0.02 lies over the dark
                // edge at 0.012, as the two overlap slightly.
                site.Put(default, m =>
                {
                    m.Plane(Carpet.Shade(0.7f), 1, 0.2f).At(0.5f, 0.012f, 0.9f).Mirror();
                    m.Plane(Trim, 1, 0.1f).At(0.5f, 0.02f, 0.77f).Mirror();
                }).Transform(Matrix4x4.CreateFromQuaternion(Rotations.Look(side.Center - tile.Center))).At(tile.Center);
            }
        }
    }

    private static void LilyPads(MeshBuilder m, Dice dice)
    {
        for (int i = 0; i < 4; i++)
        {
            // Each pad lies 0.02 above the last, so that overlapping ones do not flicker.
            m.Disc(dice.Vary(Reeds, 0.2f), dice.Range(0.3f, 0.55f), 6).At(dice.Spot(1).WithY(0.08f + (i * 0.02f)));
        }

        m.Gem(Palette.Pink, 0.2f, 0.36f, 5).At(0, 0.3f, 0).Glow(0.6f);
    }

    private static void Boat(MeshBuilder m)
    {
        (float, float)[] deck = [(-1.5f, -0.5f), (0.5f, -0.7f), (1.9f, 0), (0.5f, 0.7f), (-1.5f, 0.5f)];
        m.Extrude(Palette.Wood, 0.6f, deck).Turn(90, 0, 0).At(0, 0.2f, 0);
        // The scale follows the turn, so it narrows the deck's length and breadth to fit inside
        // the hull but not its thickness.
        m.Extrude(Palette.DarkWood, 0.04f, deck).Turn(90, 0, 0).Scale(0.84f, 1, 0.72f).At(0, 0.5f, 0);
        m.Block(Palette.PaleWood, 0.3f, 0.08f, 1.1f).At(-0.7f, 0.52f, 0).Repeat(2, 1, 0, 0);
        m.Gem(Palette.Gold, 0.22f, 0.6f).At(1.5f, 1, 0).Glow();
    }

    private void Turret(MeshBuilder m)
    {
        m.Lathe(Stone.Shade(0.5f), 8, (1.5f, 0), (1.2f, 0.8f), (1.2f, 4.4f), (1.45f, 4.7f), (1.45f, 5))
            .FadeUp(Capstone.Shade(1.4f)).Mottle(0.06f);
        // The roof starts at 4.9, below the wall's top at 5, and is 0.1 wider, so no gap shows
        // between them.
        m.Lathe(RoofTiles, 8, (1.55f, 4.9f), (0.7f, 6.2f), (0, 8.2f)).FadeUp(Color.Hex(0xC87088));
        m.Gem(Palette.Gold, 0.16f, 0.6f).At(0, 8.3f, 0);
        Relics.Arch(m, Palette.Gold, 0.45f, 1, 0.1f).Glow().At(0, 1.8f, -1.16f);
    }
}
