namespace Gloomreach.Content.Models;

/// <summary>
/// The clouds over one floor. They are laid out as the camera sees them, and each point is then slid up the line of sight: high
/// enough to hide the room, but low at the doorway, so that a hero who steps in stays in view.
/// </summary>
internal sealed class FogBank(ThemeStyle style, Vector2 half, Vector3 doorway)
{
    public const float Feather = 1.3f;
    public const float Height = 6;

    /// <summary>Above the highest billow.</summary>
    public const float Top = Height + 2.5f;

    private const float DoorwayHeight = 0.6f;
    private const float DoorwayClearance = 2;
    private const float Slope = 2.5f;

    // A standing hero covers this much of the floor to the north.
    private const float HeroCover = 3.5f;
    private const float CellSize = 1.8f;
    private const float BillowRadius = 2.2f;
    private const int BillowSides = 12;
    private const float FloorPerLurker = 30;

    /// <summary>From a point on the floor to the one a unit higher that is drawn in the same place.</summary>
    public static readonly Vector3 UpTheLineOfSight = new(0, 1, -1 / MathF.Tan(GameplayCamera.Pitch * Maths.DegToRad));

    private Color Hollow => style.Fog.Shade(0.95f);

    public void Sheet(MeshBuilder m)
    {
        var dice = new Dice((int)((half.X * 13) + half.Y));
        float[] xs = Steps(half.X - BillowRadius, BillowRadius * 2);
        foreach (float z in Steps(half.Y - (BillowRadius * 0.4f), BillowRadius * 1.1f))
        {
            foreach (float x in xs)
            {
                Billow(m, new Vector3(x, 0, z) + (dice.Spot(1) * new Vector3(1.1f, 0, 0.6f)), dice);
            }
        }

        for (int i = 0; i < half.X * half.Y / FloorPerLurker; i++)
        {
            var place = new Vector3(dice.Range(-0.75f, 0.75f) * half.X, 0, dice.Range(-0.7f, 0.8f) * half.Y);
            m.Face(style.Flame, new(0.14f, 0, 0), new(0.56f, 0, 0.3f), new(0.46f, 0, -0.12f)).Mirror().Sway(0.25f)
                .Scale(dice.Range(0.9f, 1.4f)).At(place + (UpTheLineOfSight * Top));
        }

        // Last, so that the depth test spares the pixels that the billows have covered.
        Grid(m, isRim: false);
    }

    public void Rim(MeshBuilder m) => Grid(m, isRim: true);

    private static float[] Steps(float half, float spacing)
    {
        int count = Math.Max(1, (int)(half * 2 / spacing));
        return [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(-half, half, (float)i / count))];
    }

    /// <summary>The cells of a grid over the floor, or the ring of cells around it.</summary>
    private void Grid(MeshBuilder m, bool isRim) => m.Group(grid =>
    {
        float[] xs = [-half.X - Feather, .. Steps(half.X, CellSize), half.X + Feather];
        float[] zs = [-half.Y - Feather, .. Steps(half.Y, CellSize), half.Y + Feather];
        for (int x = 0; x + 1 < xs.Length; x++)
        {
            for (int z = 0; z + 1 < zs.Length; z++)
            {
                if (isRim == (x == 0 || z == 0 || x == xs.Length - 2 || z == zs.Length - 2))
                {
                    grid.Face(Color.White, new(xs[x], 0, zs[z]), new(xs[x], 0, zs[z + 1]), new(xs[x + 1], 0, zs[z + 1]),
                        new(xs[x + 1], 0, zs[z]));
                }
            }
        }
    }).Edit((ref corner) =>
    {
        bool isEdge = MathF.Abs(corner.Position.X) > half.X + 0.01f || MathF.Abs(corner.Position.Z) > half.Y + 0.01f;
        corner.Color = Hollow.WithAlpha(isEdge ? 0 : 1);
        corner.Position += UpTheLineOfSight * HeightAt(corner.Position);
    });

    /// <summary>Three lobes whose bright crest stands above, and so in front of, the dark foot of the next billow.</summary>
    private void Billow(MeshBuilder m, Vector3 center, Dice dice)
    {
        if (FromHero(center) < DoorwayClearance + BillowRadius)
        {
            return;
        }

        float radius = BillowRadius * dice.Range(0.75f, 1);
        float foot = Height + dice.Range(0.2f, 0.4f);
        Color crest = style.Fog.Shade(dice.Range(1.35f, 1.8f));
        m.Group(lobes =>
        {
            lobes.Disc(crest, radius, BillowSides);
            foreach (float side in (float[])[-1, 1])
            {
                lobes.Disc(crest, radius * dice.Range(0.5f, 0.7f), BillowSides).At(side * radius * 0.95f, 0, -radius * 0.2f);
            }
        }).Edit((ref corner) =>
        {
            float rise = (corner.Position.Z + radius) / (2 * radius);
            corner.Color = Color.Lerp(Hollow, crest, rise);
            corner.Position += center + (UpTheLineOfSight * (foot + (2 * rise)));
            corner.Sway = 0.3f;
        });
    }

    private float FromHero(Vector3 point) =>
        Vector3.Distance(point, doorway with { Z = Math.Clamp(point.Z, doorway.Z, doorway.Z + HeroCover) });

    private float HeightAt(Vector3 point) => Math.Clamp((FromHero(point) - DoorwayClearance) * Slope, DoorwayHeight, Height);
}
