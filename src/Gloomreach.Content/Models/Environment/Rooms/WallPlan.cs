namespace Gloomreach.Content.Models;

/// <summary>Decides how high a room's walls stand and which of them carry a fire.</summary>
internal static class WallPlan
{
    public const float CourseHeight = 0.62f;
    public const float PostHeight = 3;

    private const int TorchSpacing = 4;

    /// <summary>A wall with floor behind it is low, so that it hides nobody.</summary>
    public static int Courses(Tile wall)
    {
        if (wall.IsCover)
        {
            return 2;
        }

        if (wall.South.Kind == TileKind.Nothing || wall.North.IsOpen)
        {
            return wall.North.IsOpen ? 1 : 2;
        }

        return wall.North.Kind == TileKind.Nothing ? 4 : 3;
    }

    /// <summary>The walls with a fire on them: beside the doorways, and at even steps along the high walls.</summary>
    public static List<Tile> Torches(IReadOnlyList<string> rows)
    {
        List<Tile> high = [.. Tile.All(rows).Where(tile => tile.IsWall && Courses(tile) > 2 && tile.Inward != Vector3.Zero)];
        List<Tile> posts = high.FindAll(tile => tile.Touches(TileKind.Doorway));
        return
        [
            .. posts,
            .. high.Where(tile => tile.South.IsOpen ? tile.FromSide % TorchSpacing == 2 : tile.Row % TorchSpacing == 3)
                .Where(tile => posts.TrueForAll(post => Vector3.Distance(post.Center, tile.Center) > 2.1f * Tile.Size)),
        ];
    }

    /// <summary>The foot of the post that carries a wall's fire.</summary>
    public static Vector3 PostOf(Tile wall) =>
        wall.Center + wall.Inward.Normalized() * 0.3f + (wall.South.IsOpen ? new Vector3(0, 0, -0.15f) : default);

    public static Vector3 FlameOf(Tile wall) => PostOf(wall).WithY(PostHeight + 0.9f);
}
