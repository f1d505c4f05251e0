/*
 * Computes baked light per vertex from a grid of heights centred on the origin and a list of
 * lamps. Callers first register shadow casters with Block and lamps with AddLamp, then call Bake
 * for each corner, which sees only what has been registered by then. Bake adds up sky and ground
 * light dimmed by Openness, key light dimmed by Sunlight, and the lamps, which nothing shades.
 */
using System.Runtime.CompilerServices;

namespace Gloomreach.Content.Models;

/// <summary>Works out the light on a room's vertices: soft shadows and dark corners from a map of heights, and its lamps.</summary>
/// <remarks>What runs for every vertex is optimised from its first call: a level has loaded before the runtime gets round to it.</remarks>
internal sealed class LightBaker(Lighting lighting, Vector2 size)
{
    private const float CellsPerUnit = 2;
    private const int OcclusionSamples = 8;
    private const float OcclusionDepth = 0.95f;
    private const int ShadowSamples = 5;
    private const float ShadowStep = 0.5f;

    /// <summary>
    /// Eight directions 45 degrees apart, alternately 1.3 and 0.8 away, so that both near and
    /// farther walls are noticed.
    /// </summary>
    private static readonly Vector3[] OcclusionOffsets =
    [
        .. Enumerable.Range(0, OcclusionSamples).Select(i =>
            Vector3.Transform(new Vector3(0, 0, i % 2 == 0 ? 1.3f : 0.8f), Rotations.Yaw(360f * i / OcclusionSamples))),
    ];

    /// <summary>
    /// The extra cell takes the remainder of a size that does not fill whole cells: 10.3 units make
    /// 20.6 cells, so index 20 must exist.
    /// </summary>
    private readonly float[,] heights = new float[(int)(size.X * CellsPerUnit) + 1, (int)(size.Y * CellsPerUnit) + 1];
    private readonly List<(Vector3 Position, Vector3 Radiance, float Range, bool IsFlame)> lamps = [];

    /// <summary>Notes something that casts shadow.</summary>
    public void Block(Vector3 center, float width, float depth, float height)
    {
        (int left, int near) = CellOf(center - new Vector3(width - 0.5f, 0, depth - 0.5f) / 2);
        (int right, int far) = CellOf(center + new Vector3(width - 0.5f, 0, depth - 0.5f) / 2);
        // The half unit taken off the width and depth keeps the far edge from claiming one more
        // cell: a width of 2 at the middle of a room 10 wide marks cells 8 to 11, which is 2
        // units.
        for (int x = left; x <= right; x++)
        {
            for (int z = near; z <= far; z++)
            {
                // Where casters overlap, the tallest counts, whatever the order of calls.
                heights[x, z] = MathF.Max(heights[x, z], height);
            }
        }
    }

    public void AddLamp(Vector3 position, Color color, float range, bool isFlame = false) =>
        lamps.Add((position, Channels(color), range, isFlame));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake(ref MeshVertex corner)
    {
        Vector3 normal = corner.Normal;
        // Steps just over one cell out from an upright face, so that a wall does not read its own
        // height as something in front of it.
        Vector3 probe = corner.Position + normal.Flat() * 0.55f;
        // Below the floor, even empty cells of height 0 would count as hiding the point.
        probe.Y = MathF.Max(probe.Y, 0);
        float openness = Openness(probe);
        Vector3 light = Vector3.Lerp(Channels(lighting.Ground), Channels(lighting.Sky), 0.5f + 0.5f * normal.Y) * openness
            + Channels(lighting.Key) * MathF.Max(0, Vector3.Dot(normal, lighting.KeyDirection)) * Sunlight(probe);

        float flameLight = 0;
        foreach ((Vector3 position, Vector3 radiance, float range, bool isFlame) in lamps)
        {
            Vector3 toLamp = position - corner.Position;
            // Falls from 1 at the lamp to 0 at its range; cubed below, it gives about 0.42 at half
            // the range.
            float nearness = 1 - toLamp.LengthSquared() / (range * range);
            if (nearness > 0)
            {
                // Light wraps round: a surface side-on to the lamp still gets 0.45, and one turned
                // right away gets none.
                float facing = MathF.Max(0, 0.45f + 0.55f * Vector3.Dot(normal, toLamp.Normalized()));
                Vector3 share = radiance * nearness * nearness * nearness * facing;
                light += share;
                flameLight += isFlame ? Vector3.Sum(share) : 0;
            }
        }

        corner.BakedLight = light;
        // The part of the light that comes from flames, by the sum of the channels: 0.6 out of 2.4
        // gives 0.25.
        corner.FlameShare = flameLight / Vector3.Sum(light);
    }

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(Vector3 point)
    {
        float hidden = 0;
        foreach (Vector3 offset in OcclusionOffsets)
        {
            hidden += Maths.Clamp01(HeightAt(point + offset) - point.Y);
        }

        // With four of eight samples fully hidden this gives 0.525; the cap at 0.6 stops it from
        // falling below 0.43.
        return 1 - OcclusionDepth * MathF.Min(0.6f, hidden / OcclusionSamples);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Sunlight(Vector3 point)
    {
        float shadow = 0;
        for (int i = 1; i <= ShadowSamples; i++)
        {
            Vector3 along = point + lighting.KeyDirection * (i * ShadowStep);
            // The deepest of the five samples counts, not their sum. Shadow is full once a caster
            // rises two thirds of a unit above the ray, and partial below that.
            shadow = MathF.Max(shadow, Maths.Clamp01((HeightAt(along) - along.Y) * 1.5f));
        }

        return 1 - 0.85f * shadow;
    }

    /// <summary>
    /// Points outside the grid read as open ground, and the same bounds check keeps the indices in
    /// range.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float HeightAt(Vector3 point) => MathF.Abs(point.X) < size.X / 2 && MathF.Abs(point.Z) < size.Y / 2
        ? heights[(int)((point.X + size.X / 2) * CellsPerUnit), (int)((point.Z + size.Y / 2) * CellsPerUnit)]
        : 0;

    /// <summary>
    /// Clamps to the border cells, so a caster that reaches past the edge still marks the part
    /// inside.
    /// </summary>
    private (int X, int Z) CellOf(Vector3 point) => (
        Math.Clamp((int)((point.X + size.X / 2) * CellsPerUnit), 0, heights.GetLength(0) - 1),
        Math.Clamp((int)((point.Z + size.Y / 2) * CellsPerUnit), 0, heights.GetLength(1) - 1));
}
