/*
 * Lays stone floors, walls, footings, kerbs and loose stones. Methods that take a Site draw from
 * its Dice and add to its Mesh, and Wall also reports each course to its Light. Split is the
 * shared way to cut a tile's length into one or two stones, each given as an offset from the
 * tile's middle and a length. Paving chooses the cuts and leaves each stone to Paver, while walls,
 * footings and kerbs shape theirs with Stone.
 */
namespace Gloomreach.Content.Models;

/// <summary>Stonework: paving, coursed walls and their footings.</summary>
internal static class Masonry
{
    /// <summary>
    /// Both how far a paver's rim drops and the least width of its sloping edge.
    /// </summary>
    private const float Groove = 0.07f;

    // Each course stands back from the one below, or a wall running north would show the camera nothing but its top.
    private const float SideStep = 0.24f;
    private const float FrontStep = 0.07f;

    /// <summary>A flagstone level with the floor, whose edges fall into a dark joint.</summary>
    public static void Paver(Site site, Color color, Vector3 center, float width, float depth, float wear = 0.05f)
    {
        color = site.Dice.Vary(color, 0.045f);
        var outer = new Vector3[4];
        var inner = new Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            // The corners run south-west, north-west, north-east, south-east. The faces and the
            // warp below rely on this order.
            var sign = new Vector3(i < 2 ? -1 : 1, 0, i is 1 or 2 ? 1 : -1);
            outer[i] = center + sign * new Vector3(width / 2, 0, depth / 2) - Vector3.UnitY * Groove;
            var inset = new Vector3(Groove + site.Dice.Range(0, wear), 0, Groove + site.Dice.Range(0, wear));
            // Each corner draws its own inset, so a worn stone is slightly crooked, but all four
            // stay at center.Y and the top stays flat.
            inner[i] = outer[i].WithY(center.Y) - sign * inset;
        }

        for (int i = 0; i < 4; i++)
        {
            site.Mesh.Face(color.Shade(1.05f), outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4], inner[i])
                .FadeDown(color.Shade(0.7f));
        }

        // Light is baked at the corners, so a large stone needs some in its middle.
        int columns = width > 1.4f ? 2 : 1;
        int rows = depth > 1.4f ? 2 : 1;
        // Unit squares fill columns by rows, and the warp then stretches them over the four inner
        // corners. With two columns the seam at x = 1 gives 1 / 2, halfway between the west and
        // east edges.
        site.Mesh.Plane(color, 1, 1).At(0.5f, 0, 0.5f).Repeat(columns, 1, 0, 0).Repeat(rows, 0, 0, 1).Warp(point => Vector3.Lerp(
            Vector3.Lerp(inner[0], inner[3], point.X / columns),
            Vector3.Lerp(inner[1], inner[2], point.X / columns),
            point.Z / rows));
    }

    /// <summary>
    /// Paves a tile with one, two, three or four stones; a higher <paramref name="breakage"/> gives smaller ones.
    /// </summary>
    public static void Paving(Site site, Color color, Vector3 center, float breakage, float wear)
    {
        // At a breakage of 0.5, half the tiles stay whole. The rest are cut into two rows, each
        // with an even chance of another cut, so 1/8 of all tiles get two stones, 1/4 get three
        // and 1/8 get four.
        if (!site.Dice.Chance(breakage))
        {
            Paver(site, color, center, Tile.Size, Tile.Size, wear);
            return;
        }

        bool isAcross = site.Dice.Chance(0.5f);
        // Runs for -0.5 and 0.5. Rows 1 wide at these places fill the tile only while Tile.Size is
        // 2.
        for (float half = -0.5f; half < 1; half++)
        {
            foreach ((float offset, float length) in Split(site.Dice.Chance(breakage) ? site.Dice.Pick(0.8f, 1, 1.2f) : Tile.Size))
            {
                Vector3 place = center + (isAcross ? new Vector3(offset, 0, half) : new Vector3(half, 0, offset));
                Paver(site, color, place, isAcross ? length : 1, isAcross ? 1 : length, wear);
            }
        }
    }

    /// <summary>Covers a square with soft ground whose colour is a function of the place.</summary>
    public static Shape Ground(MeshBuilder m, Vector3 center, float size, Func<Vector3, Color> paint) =>
        m.Plane(Color.White, size / 2, size / 2).At(size / 4, 0, size / 4).Mirror().MirrorZ().At(center)
            .Edit((ref corner) => corner.Color = paint(corner.Position));

    /// <summary>
    /// Stacks the courses from the floor up and returns the top of the last one, or a default
    /// WallTop if there are no courses.
    /// </summary>
    public static WallTop Wall(Site site, ThemeStyle style, Tile tile, int courses)
    {
        // Stones are laid from south to north only if the wall continues that way and not to the
        // east or west; corners and lone tiles are laid along x.
        bool runsNorth = (tile.North.IsWall || tile.South.IsWall) && !(tile.East.IsWall || tile.West.IsWall);
        WallTop top = default;
        site.Mesh.Plane(style.Stone.Shade(0.3f), Tile.Size, Tile.Size).At(tile.Center);
        for (int course = 0; course < courses; course++)
        {
            // Only sides without a neighbouring wall step back, so that joined walls meet without
            // a notch.
            float west = tile.West.IsOpen ? course * SideStep : 0;
            float east = tile.East.IsOpen ? course * SideStep : 0;
            float south = tile.South.IsWall ? 0 : course * FrontStep;
            // Moves by half of what was cut, so the uncut edge stays put. With only the west open,
            // course 2 loses 0.48 of width and its middle shifts 0.24 east.
            Vector3 center = tile.Center + new Vector3((west - east) / 2, course * WallPlan.CourseHeight, south / 2);
            top = new WallTop(
                center + Vector3.UnitY * WallPlan.CourseHeight, Tile.Size - west - east, Tile.Size - south, courses < 3);
            site.Light.Block(center, top.Width, top.Depth, top.Center.Y);

            bool isCap = course == courses - 1;
            Color color = isCap ? style.Capstone : style.Stone.Shade(0.86f + 0.07f * course);
            // Even courses are cut at 0.7 to 0.9 and odd ones at 1.1 to 1.3, so joints do not line
            // up from one course to the next.
            float joint = site.Dice.Range(0.7f, 0.9f) + course % 2 * 0.4f;
            foreach ((float offset, float length) in Split(joint))
            {
                // Only the cap varies in height, since nothing rests on it; the returned top
                // leaves this extra out.
                float height = WallPlan.CourseHeight + (isCap ? site.Dice.Range(0, style.Decay * 0.5f) : 0);
                // Split measures a full tile, so lengths and offsets shrink with the course. On a
                // tile of 2 and a course 1.52 wide, a piece of 0.8 becomes 0.61 and its offset of
                // -0.6 becomes -0.46.
                float width = runsNorth ? top.Width : length * top.Width / Tile.Size;
                float depth = runsNorth ? length * top.Depth / Tile.Size : top.Depth;
                Vector3 shift = runsNorth ? new Vector3(0, 0, offset * top.Depth) : new Vector3(offset * top.Width, 0, 0);
                Stone(site.Mesh, site.Dice.Vary(color, 0.1f), width - 0.03f, height, depth - 0.03f)
                    .Jitter(style.Decay * 0.12f, site.Dice.Seed()).At(center + shift / Tile.Size);
            }
        }

        return top;
    }

    /// <summary>A building stone that darkens towards its bed.</summary>
    public static Shape Stone(MeshBuilder m, Color color, float width, float height, float depth) =>
        m.Slab(color, width, height, depth, bevel: 0.11f).FadeDown(color.Shade(0.62f));

    /// <summary>The courses below a tile's southern edge.</summary>
    public static void Footing(Site site, Color color, Vector3 tileCenter, float depth)
    {
        // Goes on until the courses reach the depth, so the last may pass below it; a depth of 0
        // adds none.
        for (int course = 1; course * WallPlan.CourseHeight < depth + WallPlan.CourseHeight; course++)
        {
            foreach ((float offset, float length) in Split(course % 2 == 0 ? 0.8f : 1.2f))
            {
                Stone(site.Mesh, site.Dice.Vary(color, 0.08f).Shade(1 - 0.1f * course), length, WallPlan.CourseHeight, 0.4f)
                    .At(tileCenter + new Vector3(offset, -course * WallPlan.CourseHeight - 0.02f, -0.86f));
            }
        }
    }

    /// <summary>The raised stones along one edge of a pit.</summary>
    public static void Kerb(Site site, ThemeStyle style, Vector3 middle, bool isAlongX)
    {
        foreach ((float offset, float length) in Split(site.Dice.Range(0.8f, 1.2f)))
        {
            // Each stone is 0.1 longer than its share, so neighbours overlap. The offset comes
            // before the yaw so that it turns with the edge.
            Stone(site.Mesh, site.Dice.Vary(style.Capstone.Shade(0.85f), 0.08f), length + 0.1f, site.Dice.Range(0.4f, 0.5f), 0.42f)
                .Jitter(0.04f, site.Dice.Seed()).At(offset, -0.22f, 0).Yaw(isAlongX ? 0 : 90).At(middle);
        }
    }

    public static void Rubble(MeshBuilder m, Dice dice, Color color, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            // The first rock is the largest and lies in the middle, with smaller ones strewn
            // around it.
            m.Rock(dice.Vary(color, 0.12f), size * (i == 0 ? 1 : dice.Range(0.4f, 0.7f)), dice.Seed(), 5)
                .Scale(1.1f, 0.8f, 1).Yaw(dice.Angle()).At(dice.Spot(i == 0 ? 0 : size * 1.6f).WithY(size * 0.2f));
        }
    }

    /// <summary>A thin dark fork across the floor.</summary>
    public static void Crack(Site site, Color color, Vector3 center) =>
        site.Put(default, m =>
        {
            // The pieces share their end corners, so the line has no breaks. WithY drops the
            // height of the center and lays the crack 0.015 above zero, clear of the floor.
            m.Face(color, new(-0.7f, 0, 0), new(-0.1f, 0, 0.2f), new(-0.12f, 0, 0.1f));
            m.Face(color, new(-0.12f, 0, 0.1f), new(-0.1f, 0, 0.2f), new(0.25f, 0, -0.05f), new(0.22f, 0, -0.12f));
            m.Face(color, new(0.22f, 0, -0.12f), new(0.25f, 0, -0.05f), new(0.7f, 0, 0.12f));
            m.Face(color, new(-0.16f, 0, 0.14f), new(0.05f, 0, 0.6f), new(-0.06f, 0, 0.14f));
        }).Yaw(site.Dice.Angle()).At(center.WithY(0.015f));

    /// <summary>A flat ring of segments, set into the floor.</summary>
    public static Shape Inlay(MeshBuilder m, Color color, float inner, float outer, int segments, float gap = 0)
    {
        // The gap is in degrees and must stay below 360 / segments. With 8 segments and a gap of
        // 5, each spans 40 degrees, and the yaw of 2.5 puts half a gap at either end.
        Quaternion turn = Rotations.Yaw(360f / segments - gap);
        Vector3 near = Vector3.UnitZ * inner;
        Vector3 far = Vector3.UnitZ * outer;
        return m.Face(color, near, far, Vector3.Transform(far, turn), Vector3.Transform(near, turn)).Yaw(gap / 2).Around(segments);
    }

    /// <summary>Cuts a tile's length in two, and gives each piece's middle and length.</summary>
    private static (float Offset, float Length)[] Split(float first) =>
        first >= Tile.Size ? [(0, Tile.Size)] : [((first - Tile.Size) / 2, first), (first / 2, Tile.Size - first)];
}
