namespace Gloomreach.Content.Models;

/// <summary>A theme's colours, and its answer to each question that the room builder asks.</summary>
internal abstract class ThemeStyle
{
    private const int GreatHallTiles = 14;

    private static readonly ThemeStyle[] Styles = [new GrassStyle(), new CastleStyle(), new CryptStyle(), new SnowStyle()];

    public abstract Lighting Lighting { get; }

    public abstract Color Stone { get; }

    public abstract Color Capstone { get; }

    public abstract Color Flame { get; }

    public abstract Color Liquid { get; }

    public abstract Color Fog { get; }

    /// <summary>The stone of patterns in the floor.</summary>
    public abstract Color Inlay { get; }

    /// <summary>How broken and uneven the walls are, from 0 to 1.</summary>
    public abstract float Decay { get; }

    /// <summary>What drifts in the air; its rate is per square unit of floor.</summary>
    public abstract Emitter Motes { get; }

    /// <summary>The height of the land outside, which lies below every pit.</summary>
    public virtual float LandLevel => -0.8f;

    public static ThemeStyle Of(Theme theme) => Styles[(int)theme];

    public abstract void Floor(Site site, Tile tile);

    /// <summary>Finishes the top of a wall.</summary>
    public abstract void Crown(Site site, Tile wall, WallTop top);

    /// <summary>Decorates the face of a high wall, whose foot is at the origin.</summary>
    public abstract void Facade(MeshBuilder m, Site site, Tile wall);

    public abstract void Pillar(MeshBuilder m, Dice dice);

    /// <summary>Adds what floats on one tile of liquid.</summary>
    public abstract void Pool(Site site, Vector3 surface);

    /// <summary>Makes something small at the origin, which is then put at <paramref name="spot"/> by a wall.</summary>
    public abstract void Clutter(MeshBuilder m, Site site, Vector3 spot);

    /// <summary>Makes something that stands outside the rooms.</summary>
    public abstract void Scenery(MeshBuilder m, Dice dice, bool mayBeTall);

    /// <summary>Lays one square of the land outside.</summary>
    public void Land(MeshBuilder m, Vector3 center, float size) => Masonry.Ground(
        m, center.WithY(LandLevel), size, point => LandColor(Noise.Smooth(point.X / 3.7f, point.Z / 3.7f)));

    /// <summary>Sets the theme's emblem into the middle of a bare floor, and a wide circle into a great one.</summary>
    public void Centerpiece(Site site, IReadOnlyList<string> rows)
    {
        const float Clearance = 4.4f;
        if (Tile.All(rows).All(tile => tile.IsBare || tile.Center.Length() > Clearance))
        {
            site.Put(new Vector3(0, 0.045f, 0), m => Emblem(m, site.Dice));
        }

        int shortSide = Math.Min(rows.Count, rows[0].Length);
        if (shortSide >= GreatHallTiles)
        {
            LayCircle(site, rows, radius: shortSide * 0.55f);
        }
    }

    /// <summary>A flat design about 3 units in radius.</summary>
    protected abstract void Emblem(MeshBuilder m, Dice dice);

    protected abstract Color LandColor(float patchiness);

    /// <summary>Whether a tile lies on the straight way in from a doorway.</summary>
    protected static bool LeadsToDoor(Tile tile) =>
        tile.Rows[0].ElementAtOrDefault(tile.Column) == 'D' || tile.Rows[^1].ElementAtOrDefault(tile.Column) == 'D'
        || tile.Rows[tile.Row][0] == 'D' || tile.Rows[tile.Row][^1] == 'D';

    /// <summary>Old flagstones that show through soft ground, more of them for a higher <paramref name="density"/>.</summary>
    protected static void SunkenStones(Site site, Tile tile, Color color, float density)
    {
        foreach (Vector3 quarter in (Vector3[])[new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f)])
        {
            if (site.Dice.Chance(density))
            {
                Color stone = site.Dice.Vary(color, 0.07f);
                site.Mesh.Lathe(stone, site.Dice.Pick(4, 4, 5, 6), (0.6f, 0), (0.52f, 0.035f)).FadeDown(stone.Shade(0.62f))
                    .Jitter(0.05f, site.Dice.Seed()).Scale(site.Dice.Range(0.72f, 1), 0.3f, site.Dice.Range(0.72f, 1))
                    .Yaw(site.Dice.Range(-12, 12)).At(tile.Center + quarter + site.Dice.Spot(0.06f) + Vector3.UnitY * 0.018f);
            }
        }
    }

    private void LayCircle(Site site, IReadOnlyList<string> rows, float radius)
    {
        Vector3[] gaps = [.. Tile.All(rows).Where(tile => tile.Kind is TileKind.Pit or TileKind.Nothing).Select(tile => tile.Center)];
        int stones = (int)(radius * 1.2f) * 4;
        for (int i = 0; i < stones; i++)
        {
            float heading = 360f * i / stones;
            Vector3 spot = Vector3.Transform(new Vector3(0, 0.04f, radius), Rotations.Yaw(heading));
            if (Array.TrueForAll(gaps, gap => Vector3.Distance(gap, spot) > Tile.Size) && !site.Dice.Chance(Decay / 2))
            {
                site.Put(default, m =>
                {
                    m.Plane(Inlay.Shade(0.6f), MathF.Tau * (radius + 0.5f) / stones, 1).At(0, -0.008f, 0);
                    m.Plane(site.Dice.Vary(Inlay, 0.07f), MathF.Tau * radius / stones - 0.12f, 0.82f);
                    m.Plane(Inlay.Shade(0.75f), 0.3f, 0.3f).Yaw(45).At(0, 0.008f, 0);
                }).Yaw(heading).At(spot);
            }
        }
    }
}
