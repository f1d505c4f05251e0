/*
 * Turns the characters of a room's pattern into colliders: the outer wall ring, the inner walls
 * and pillars, and the pits. AddWallRing and AddCover each choose which tiles are solid and how
 * high they stand, and AddBoxes covers those tiles with merged boxes under a holder object that
 * carries the layer. Pillars skip the merging and get a capsule each.
 */
namespace Gloomreach.Content.Layouts;

/// <summary>Gives walls, pillars and pits their colliders, as few as will do.</summary>
internal static class WallBuilder
{
    private const float RingHeight = 8;

    /// <summary>Above the line of sight, below the arc of a bomb.</summary>
    private const float CoverHeight = 2.8f;

    /// <summary>Above a walker's step, below a straight shot.</summary>
    private const float PitRimHeight = 0.55f;
    /// <summary>
    /// Depth to which the boxes reach below the floor, so that their lower edge does not lie level
    /// with it.
    /// </summary>
    private const float Footing = 1;
    private const float PillarRadius = 0.8f;

    public static void AddWallRing(this SceneObject room, RoomPlan plan)
    {
        RoomPattern pattern = plan.Shape.Patterns[0];
        string[] rows = pattern.Walled([.. plan.Neighbours.Keys]);
        // Walled adds a tile on each side, so the ring is row 0, column 0 and whatever lies past
        // the pattern's own Height or Width. Walls inside it are left out here, because AddCover
        // builds them lower.
        bool IsRingWall(int column, int row) =>
            rows[row][column] == Tiles.Wall && (row == 0 || column == 0 || row > pattern.Height || column > pattern.Width);

        var ring = new RoomPattern(plan.Name, string.Join('\n', rows));
        AddBoxes(AddHolder(room, "Walls", Layers.Walls), ring, IsRingWall, RingHeight);
    }

    public static void AddCover(this SceneObject parent, RoomPattern pattern)
    {
        SceneObject cover = AddHolder(parent, "Cover", Layers.Walls);
        AddBoxes(cover, pattern, (column, row) => pattern.Rows[row][column] == Tiles.Wall, CoverHeight);
        foreach (Vector3 pillar in pattern.Find(Tiles.Pillar))
        {
            cover.Add(new CapsuleCollider
            {
                Radius = PillarRadius,
                Height = CoverHeight + (2 * Footing),
                Center = pillar.WithY(CoverHeight / 2),
            });
        }

        AddBoxes(
            AddHolder(parent, "Pits", Layers.Floor),
            pattern,
            (column, row) => pattern.Rows[row][column] == Tiles.Pit,
            PitRimHeight);
    }

    private static SceneObject AddHolder(SceneObject parent, string name, int layer)
    {
        SceneObject holder = parent.AddChild(name);
        holder.Layer = layer;
        return holder;
    }

    private static void AddBoxes(SceneObject holder, RoomPattern grid, Func<int, int, bool> isSolid, float height)
    {
        var uncovered = new List<(int Column, int Row)>(
            from row in Enumerable.Range(0, grid.Height)
            from column in Enumerable.Range(0, grid.Width)
            where isSolid(column, row)
            select (column, row));

        // The first tile left is the topmost, then leftmost, so a box need only grow right and
        // then down. Tiles (0,0), (1,0), (2,0) and (0,1) give one box of 3 by 1 and one of 1 by 1.
        while (uncovered is [var (left, top), ..])
        {
            int width = 1;
            while (uncovered.Contains((left + width, top)))
            {
                width++;
            }

            int depth = 1;
            // A row joins only if it is solid under the whole width; otherwise the box would cover
            // open floor.
            while (Enumerable.Range(left, width).All(column => uncovered.Contains((column, top + depth))))
            {
                depth++;
            }

            // No lower bound on the row is needed, since nothing uncovered lies above top. The
            // corner tile always goes, so the loop ends.
            uncovered.RemoveAll(tile => tile.Column >= left && tile.Column < left + width && tile.Row < top + depth);
            // Each box spans from -Footing to height: for the ring that is 9 high about 3.5, so
            // from -1 to 8.
            holder.Add(new BoxCollider
            {
                Size = new Vector3(width * Tiles.Size, height + Footing, depth * Tiles.Size),
                Center = grid.PositionOf(left + ((width - 1) / 2f), top + ((depth - 1) / 2f)).WithY((height - Footing) / 2),
            });
        }
    }
}
