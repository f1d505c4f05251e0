/*
 * Dresses rooms as overgrown ruins: it supplies the colours, light and drifting motes that
 * ThemeStyle asks for, and builds the grass floor, mossy walls, ivy, pillars and woodland.
 * ThemeStyle.Of returns one shared instance, which keeps no room state; the mesh and dice come in
 * with each call. Choices are drawn from those dice as the code runs, so adding or reordering a
 * draw can change what is built after it. The inherited Centerpiece calls Emblem and Land calls
 * LandColor, while SunkenStones and LeadsToDoor serve Floor.
 */
namespace Gloomreach.Content.Models;

/// <summary>Sandstone ruins in a forest clearing, late in the afternoon.</summary>
internal sealed class GrassStyle : ThemeStyle
{
    private static readonly Color DeepGrass = Color.Hex(0x3D7346);
    private static readonly Color DryGrass = Color.Hex(0x6B9448);
    private static readonly Color Flagstone = Color.Hex(0x6E8460);
    private static readonly Color Leaves = Color.Hex(0x3C8A45);

    public override Lighting Lighting { get; } = new()
    {
        Sky = new(0.53f, 0.61f, 0.70f),
        Ground = new(0.40f, 0.42f, 0.44f),
        Key = new(0.60f, 0.49f, 0.28f),
        Background = Color.Hex(0x0B1A1C),
    };

    public override Color Stone => Color.Hex(0x8A8676);

    public override Color Capstone => Color.Hex(0x9C9983);

    public override Color Flame => Color.Hex(0xFF8A24);

    public override Color Liquid => Color.Hex(0x23879B);

    public override Color Fog => Color.Hex(0x284A52);

    public override Color Inlay => Flagstone;

    /// <summary>
    /// LayCircle skips a stone with a chance of half this value, here 0.21, so about a fifth of a
    /// great hall's circle is missing.
    /// </summary>
    public override float Decay => 0.42f;

    public override Emitter Motes { get; } = new()
    {
        Rate = 0.008f,
        Life = (3, 5),
        Offset = new(0, 2, 0),
        Speed = (0.2f, 0.5f),
        Size = (0.25f, 0.4f),
        Color = Color.Hex(0xF4FFA8, 0.7f),
        FadeIn = 0.4f,
        IsPrewarmed = true,
    };

    public override void Floor(Site site, Tile tile)
    {
        // The weights add up to 1, so the blend keeps to the range of Patchiness: 0.5 from both
        // scales gives 0.35 + 0.15 = 0.5, midway between the two greens.
        Masonry.Ground(site.Mesh, tile.Center, Tile.Size, point =>
            Color.Lerp(DeepGrass, DryGrass, 0.7f * site.Patchiness(point, 5) + 0.3f * site.Patchiness(point, 1.6f))
                .Shade(tile.IsDark ? 0.965f : 1.02f));
        // The density is rolled for each quarter of the tile: about 4 × 0.62 = 2.5 stones on the
        // way in from a door, which reads as a path, and 0.16 elsewhere.
        SunkenStones(site, tile, Flagstone, LeadsToDoor(tile) ? 0.62f : 0.04f);
        if (!LeadsToDoor(tile) && site.Dice.Chance(0.7f))
        {
            Flora.Tuft(site.Mesh, site.Dice, DeepGrass.Shade(1.12f), 0.35f).Scale(site.Dice.Range(0.7f, 1.1f))
                .At(tile.Center + site.Dice.Spot(0.8f));
        }

        // The patch test has the same arguments on each pass, so a tile gets three flowers or
        // none. Unlike tufts, flowers may stand on the way to a door.
        for (int i = 0; i < 3 && site.Patchiness(tile.Center, 2.3f) > 0.8f; i++)
        {
            Flora.Flower(site.Mesh, Color.Hex(0xD8E2C4)).Scale(0.8f).At(tile.Center + site.Dice.Spot(0.8f));
        }
    }

    public override void Crown(Site site, Tile wall, WallTop top)
    {
        Dice dice = site.Dice;
        if (dice.Chance(0.5f))
        {
            Vector3 spot = top.Center + dice.Spot(0.4f);
            for (int i = 0; i < 3; i++)
            {
                Color moss = dice.Vary(Palette.Moss.Shade(0.8f), 0.1f);
                // The domes shrink from 0.6 to 0.47 to 0.34 while the spot wanders, which makes
                // one trailing clump of moss.
                site.Mesh.Dome(moss, 0.6f - 0.13f * i, 6).FadeDown(DeepGrass).Scale(1, 0.7f, 1).Yaw(dice.Angle()).At(spot)
                    .NoOutline();
                spot += dice.Spot(0.5f);
            }
        }

        // A low wall skips the bush and goes straight to the 25% chance of a loose stone; a high
        // one has 30% for a bush and 0.7 × 0.25 = 17.5% for a stone.
        if (!top.IsLow && dice.Chance(0.3f))
        {
            site.Put(top.Center - wall.Inward * 0.3f, m => Flora.Bush(m, dice, Leaves, 0.7f));
        }
        else if (dice.Chance(0.25f))
        {
            Masonry.Stone(site.Mesh, Capstone, 0.9f, 0.55f, 0.7f).Yaw(dice.Angle()).At(top.Center + dice.Spot(0.3f));
        }
    }

    public override void Facade(MeshBuilder m, Site site, Tile wall)
    {
        if (site.Dice.Chance(0.7f))
        {
            Flora.Ivy(m, site.Dice, Leaves.Shade(1.15f), 1.9f);
        }
    }

    public override void Pillar(MeshBuilder m, Dice dice)
    {
        float height = dice.Range(1.6f, 2.3f);
        Masonry.Stone(m, Stone, 1.8f, 0.45f, 1.8f);
        // The profile starts at 0.45, the height of the plinth, so the shaft rests on it. The
        // broken piece above starts 0.05 below the shaft's top to leave no gap.
        m.Lathe(Capstone.Shade(1.25f), 10, (0.82f, 0.45f), (0.82f, 0.62f), (0.68f, 0.72f), (0.64f, height)).Mottle(0.08f)
            .FadeDown(Stone.Shade(0.8f));
        m.Cylinder(Capstone.Shade(1.2f), 0.64f, 0.35f, 5, top: 0.4f).Jitter(0.12f, dice.Seed()).PaintTop(Palette.Moss, 0.8f)
            .At(0.08f, height - 0.05f, 0.08f);
        m.Group(ivy => Flora.Ivy(ivy, dice, Leaves.Shade(1.15f), height)).Scale(0.45f, 0.8f, 1).At(0.3f, 0, -0.68f);
    }

    public override void Pool(Site site, Vector3 surface)
    {
        if (site.Dice.Chance(0.6f))
        {
            Vector3 spot = surface + site.Dice.Spot(0.4f) + Vector3.UnitY * 0.08f;
            Masonry.Inlay(site.Mesh, Palette.Moss, 0, 0.38f, 6, gap: 3).Yaw(site.Dice.Angle()).At(spot).Sway(0.06f);
            // A pick of 0 shrinks the flower to a point, so some pads have no bloom.
            Flora.Flower(site.Mesh, Palette.Pink).Scale(site.Dice.Pick(0, 1.2f)).At(spot);
        }
    }

    public override void Clutter(MeshBuilder m, Site site, Vector3 spot)
    {
        switch (site.Dice.Roll(6))
        {
            case 0:
                Masonry.Rubble(m, site.Dice, Stone, 3, 0.32f);
                break;
            case 1:
                Flora.Mushrooms(m, site.Dice, Color.Hex(0xC8643C), 0);
                break;
            case 2 or 3:
                Flora.Bush(m, site.Dice, Leaves, 0.42f);
                break;
            default:
                Flora.Tuft(m, site.Dice, Leaves, 0.7f).Scale(1.3f);
                Flora.Flower(m, site.Dice.Pick(Palette.Arcane, Palette.White, Palette.Yellow)).At(site.Dice.Spot(0.3f).WithY(0.2f));
                break;
        }
    }

    public override void Scenery(MeshBuilder m, Dice dice, bool mayBeTall)
    {
        if (mayBeTall && dice.Chance(0.72f))
        {
            // Repeated entries weight the pick: the two common greens have two places in six, the
            // others one.
            Color leaves =
                dice.Pick(Leaves, Leaves, Color.Hex(0x2F7A55), Color.Hex(0x5E9638), Color.Hex(0x2F7A55), Color.Hex(0xB08A30));
            m.Group(tree => Flora.Tree(tree, dice, leaves)).Scale(dice.Range(0.8f, 1.1f));
        }
        else if (dice.Chance(0.7f))
        {
            Flora.Bush(m, dice, Leaves, 0.85f);
        }
        else
        {
            Masonry.Rubble(m, dice, Stone, 3, 0.6f);
        }
    }

    protected override void Emblem(MeshBuilder m, Dice dice)
    {
        // The dark base lies 0.008 lower and reaches past the outer ring, so it shows as joints
        // between the stones and in the 0.1 gaps between the rings.
        Masonry.Inlay(m, Flagstone.Shade(0.62f), 0, 3.05f, 14).At(0, -0.008f, 0);
        Masonry.Inlay(m, Flagstone, 2.05f, 2.95f, 14, gap: 1.8f).Mottle(0.08f, dice.Seed());
        Masonry.Inlay(m, Flagstone.Shade(0.94f), 1.05f, 1.95f, 10, gap: 2.6f).Yaw(10).Mottle(0.08f, dice.Seed());
        m.Disc(Flagstone.Shade(1.06f), 0.95f, 10).Yaw(10);
    }

    protected override Color LandColor(float patchiness) => Color.Lerp(DeepGrass.Shade(0.5f), DeepGrass.Shade(0.85f), patchiness);
}
