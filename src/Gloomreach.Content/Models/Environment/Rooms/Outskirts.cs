/*
 * Covers the ground around a layout's rooms with land and scenery that fade into the background
 * colour. Patches lists the centres of the squares near the rooms, and Build fills one square with
 * 3-unit cells, asking the theme for ground and props. Cells are laid in layout coordinates, so
 * that distances to rooms can be measured, then moved back by the centre, where the caller places
 * the mesh. The dice are seeded from the centre, so a change in the order of draws changes what
 * grows there.
 */
namespace Gloomreach.Content.Models;

/// <summary>The land around a layout's rooms, in square patches that are built one by one.</summary>
internal static class Outskirts
{
    /// <summary>To a patch's corner, and a tree's crown beyond it.</summary>
    public const float PatchReach = PatchSize * 0.71f + 3;

    private const float PatchSize = 24;
    private const float CellSize = 3;
    private const float FadeDistance = 17;

    // Seen from the game's camera, something tall covers this much ground to its north.
    private const float Overhang = 3.2f;

    public static IEnumerable<Vector3> Patches(IReadOnlyList<Footprint> rooms) => (
        from room in rooms
        from x in Steps(room.Center.X, room.Size.X)
        from z in Steps(room.Center.Y, room.Size.Y)
        select new Vector3(x, 0, z)).Distinct();

    public static MeshData Build(ThemeStyle style, IReadOnlyList<Footprint> allRooms, Vector3 center)
    {
        Footprint[] rooms = [.. allRooms.Where(room => room.DistanceTo(center) < PatchSize + FadeDistance)];
        var dice = new Dice((int)(center.X * 31 + center.Z * 1009));
        var baker = new LightBaker(style.Lighting, Vector2.Zero);
        Shape shape = MeshBuilder.Build(m =>
        {
            for (float x = (CellSize - PatchSize) / 2; x < PatchSize / 2; x += CellSize)
            {
                for (float z = (CellSize - PatchSize) / 2; z < PatchSize / 2; z += CellSize)
                {
                    LayCell(m, center + new Vector3(x, 0, z));
                }
            }
        });
        return shape.At(-center).SeenAlong(Site.ViewDirection).ToData((ref corner) =>
        {
            baker.Bake(ref corner);
            float remoteness = Maths.Clamp01(Distance(corner.Position + center) / FadeDistance);
            // Squaring keeps the land clear near the rooms: 8.5 units away remoteness is 0.5 and
            // gloom 0.4, and from 17 units on only the background colour is left.
            float gloom = float.Lerp(0.2f, 1, remoteness * remoteness);
            Vector3 light = Vector3.Lerp(corner.BakedLight, Vector3.One, corner.Glow);
            corner.Color = Color.Lerp(corner.Color * new Color(light.X, light.Y, light.Z), style.Lighting.Background, gloom);
            // The light is already multiplied into the colour, so it must not count again.
            corner.BakedLight = Vector3.One;
        });

        void LayCell(MeshBuilder m, Vector3 cell)
        {
            // The room is shrunk by one cell, 1.5 units on each side, so that cells across its
            // edge are still laid.
            bool isCovered = rooms.Any(room => (room with { Size = room.Size - new Vector2(CellSize) }).DistanceTo(cell) == 0);
            if (isCovered || Distance(cell) > FadeDistance + CellSize)
            {
                return;
            }

            style.Land(m, cell, CellSize);
            Vector3 spot = cell + dice.Spot(0.9f);
            if (Distance(spot) is > 0.9f and < FadeDistance - 2)
            {
                // North is +Z, so the second test keeps tall things from standing just south of a
                // room and hiding it.
                bool mayBeTall = Distance(spot) > 1.5f && Distance(spot + Vector3.UnitZ * Overhang) > 1;
                m.Group(prop => style.Scenery(prop, dice, mayBeTall)).At(spot.WithY(style.LandLevel));
            }
        }

        float Distance(Vector3 point)
        {
            float nearest = float.MaxValue;
            foreach (Footprint room in rooms)
            {
                nearest = MathF.Min(nearest, room.DistanceTo(point));
            }

            return nearest;
        }
    }

    private static IEnumerable<float> Steps(float middle, float size)
    {
        // A room 20 wide at 0 reaches 27 each way, which rounds to steps -1 to 1 and gives -24, 0
        // and 24.
        float reach = size / 2 + FadeDistance;
        for (float step = MathF.Round((middle - reach) / PatchSize); step <= MathF.Round((middle + reach) / PatchSize); step++)
        {
            yield return step * PatchSize;
        }
    }
}
