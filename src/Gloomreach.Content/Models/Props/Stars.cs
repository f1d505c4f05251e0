namespace Gloomreach.Content.Models;

/// <summary>Star-shaped outlines for emblems and saw blades.</summary>
internal static class Stars
{
    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Outline(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(corner =>
        {
            (float sin, float cos) = float.SinCosPi((float)corner / points);
            float radius = corner % 2 == 0 ? outer : inner;
            return (sin * radius, cos * radius);
        }),
    ];
}
