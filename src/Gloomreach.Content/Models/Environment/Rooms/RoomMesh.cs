/*
 * Turns a room's rows of characters into one mesh with its light baked in. Build visits the tiles
 * row by row, Lay chooses what each kind needs, and the theme's style supplies floors, crowns,
 * facades, clutter and pools. All of them share one Site, whose dice make the result depend on the
 * order of draws, and whose baker collects lamps and blocks on the way. Baking therefore comes
 * last, when the lamps and blocks of every tile are known.
 */
namespace Gloomreach.Content.Models;

/// <summary>Builds a whole room as one baked mesh: what all themes share is here, the rest is asked of the theme.</summary>
internal static class RoomMesh
{
    public const float LiquidLevel = -0.6f;

    private const float FoundationDepth = 2.6f;

    public static MeshData Build(ThemeStyle style, IReadOnlyList<string> rows, List<Tile> torches, int seed)
    {
        var size = new Vector2(rows[0].Length, rows.Count) * Tile.Size;
        var baker = new LightBaker(style.Lighting, size);
        var dice = new Dice(seed);
        return MeshBuilder.Build(room =>
        {
            foreach (Tile tile in Tile.All(rows))
            {
                // What stops shots inside a room is outlined like the things that move, and for that it needs its far side.
                Shape laid = room.Group(m => Lay(style, new Site(m, dice, baker, seed), tile, torches.Contains(tile)));
                if (!tile.IsCover)
                {
                    laid.SeenAlong(Site.ViewDirection).NoOutline();
                }

                // The pillar is a group of its own, outside the laid floor, so it keeps its
                // outline and its far side while the floor under it loses both.
                if (tile.Kind == TileKind.Pillar)
                {
                    room.Group(m => style.Pillar(m, dice)).At(tile.Center);
                    baker.Block(tile.Center, 1.8f, 1.8f, 2.2f);
                }
            }

            room.Group(m => style.Centerpiece(new Site(m, dice, baker, seed), rows));
        }).ToData(baker.Bake);
    }

    private static void Lay(ThemeStyle style, Site site, Tile tile, bool hasTorch)
    {
        switch (tile.Kind)
        {
            case TileKind.Nothing:
                style.Land(site.Mesh, tile.Center, Tile.Size);
                return;
            case TileKind.Wall:
                LayWall(style, site, tile, hasTorch);
                break;
            case TileKind.Pit:
                LayPit(style, site, tile);
                break;
            case TileKind.Doorway:
                Masonry.Paving(site, style.Stone.Shade(0.85f), tile.Center, breakage: 1, wear: 0.05f);
                break;
            case TileKind.Pillar:
                style.Floor(site, tile);
                break;
            default:
                style.Floor(site, tile);
                Strew(style, site, tile);
                break;
        }

        // Only the south side gets a footing, as that is the side the camera sees. Tiles off the
        // map count as Nothing, so the last row gets one too. Beside a pit a depth of 1 is enough,
        // since the liquid at -0.6 hides the rest.
        if (tile.South.Kind == TileKind.Nothing || (tile.South.Kind == TileKind.Pit && tile.Kind != TileKind.Pit))
        {
            Masonry.Footing(site, style.Stone.Shade(0.9f), tile.Center, tile.South.Kind == TileKind.Pit ? 1 : FoundationDepth);
        }
    }

    private static void LayWall(ThemeStyle style, Site site, Tile tile, bool hasTorch)
    {
        int courses = WallPlan.Courses(tile);
        bool isPlain = !hasTorch && !tile.Touches(TileKind.Doorway);
        // Decay takes one course from walls of 3 or 4. Walls with a torch or beside a doorway keep
        // their height, and the dice are not rolled for them.
        courses -= isPlain && courses > 2 && site.Dice.Chance(style.Decay) ? 1 : 0;
        WallTop top = Masonry.Wall(site, style, tile, courses);
        if (hasTorch)
        {
            site.Put(WallPlan.PostOf(tile), m => Fires.Post(m, style));
            site.Light.Block(WallPlan.PostOf(tile), 1.3f, 1.3f, WallPlan.PostHeight);

            // Most of the light is baked lower and further in than its flame, to pool on the floor and spare the wall tops.
            site.Light.AddLamp(
                WallPlan.PostOf(tile).WithY(1.9f) + tile.Inward * 1.7f, style.Flame.Shade(0.72f), 6.5f, isFlame: true);
            site.Light.AddLamp(WallPlan.FlameOf(tile), style.Flame.Shade(0.5f), 4.5f, isFlame: true);
            // A wall with a torch gets neither crown nor facade, which would stand in the way of
            // the post.
            return;
        }

        style.Crown(site, tile, top);
        // Courses are counted after decay, so a wall of 3 that has lost one has no facade.
        if (tile.South.IsOpen && courses > 2)
        {
            site.Put(tile.Center + new Vector3(0, 0, -Tile.Size / 2), m => style.Facade(m, site, tile));
        }
    }

    private static void LayPit(ThemeStyle style, Site site, Tile tile)
    {
        // A quarter of the tile is mirrored both ways, which gives the liquid corners in the
        // middle to shade. The shade goes from 0.75 to 1.25 by position in the room, so
        // neighbouring tiles agree along their edges.
        site.Mesh.Plane(style.Liquid, 1, 1).At(-0.5f, 0, -0.5f).Mirror().MirrorZ().At(tile.Center.WithY(LiquidLevel)).Glow(0.45f)
            .Edit((ref corner) => corner.Color = corner.Color.Shade(0.75f + 0.5f * site.Patchiness(corner.Position, 1.7f)));
        foreach (Tile bank in (Tile[])[tile.North, tile.South, tile.East, tile.West])
        {
            // Kerbs stand only where the pool ends, so pits side by side join into one.
            if (bank.Kind != TileKind.Pit)
            {
                Masonry.Kerb(site, style, (tile.Center + bank.Center) / 2, isAlongX: bank.Row != tile.Row);
            }
        }

        Vector3 ripple = tile.Center.WithY(LiquidLevel + 0.04f) + site.Dice.Spot(0.5f);
        site.Mesh.Plane(Color.Lerp(style.Liquid, Color.White, 0.3f), site.Dice.Range(0.4f, 0.9f), 0.07f).At(ripple).Glow(0.7f)
            .Sway(0.2f);
        style.Pool(site, tile.Center.WithY(LiquidLevel));
    }

    // The middle of the floor stays quiet; things gather along the walls.
    private static void Strew(ThemeStyle style, Site site, Tile tile)
    {
        foreach (Tile side in (Tile[])[tile.North, tile.East, tile.West, tile.South])
        {
            if (side.IsWall && site.Dice.Chance(side == tile.South ? 0.25f : 0.6f))
            {
                Vector3 toward = (side.Center - tile.Center) / Tile.Size;
                // With a wall to the east, toward is (1, 0, 0), so the spot lies 0.68 east of the
                // middle and slides up to 0.6 north or south along the wall.
                Vector3 spot = tile.Center + toward * 0.68f + new Vector3(toward.Z, 0, toward.X) * site.Dice.Range(-0.6f, 0.6f);
                // The mesh is built around its own origin and then moved, but lamps need the place
                // in the room, so Clutter is given the spot as well.
                site.Put(spot, m => style.Clutter(m, site, spot));
            }
        }
    }
}
