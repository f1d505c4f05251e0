/*
 * Collects the usable patterns among its children at creation, hides them all, and later starts
 * one when the room calls Initialize. A set name decides the pattern, and if no pattern bears it
 * none starts; without a name the choice is random.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Holds a room's content patterns and starts one of them.</summary>
public sealed class DungeonRoomElementsController : Component
{
    /// <summary>When set, the one pattern that the room must use.</summary>
    public string concretePatternName = "";

    private readonly List<DungeonRoomObstaclePatternController> obstaclePatterns = [];
    private readonly List<DungeonRoomObstaclePatternController> excludedPatterns = [];

    public DungeonRoomController Room { get; private set; } = null!;

    public void Initialize(DungeonRoomController room)
    {
        Room = room;
        if (concretePatternName.Length > 0)
        {
            obstaclePatterns.Find(pattern => pattern.Owner.Name == concretePatternName)?.Initialize(this);
        }
        else if (obstaclePatterns.Count > 0)
        {
            Rng.Pick(obstaclePatterns).Initialize(this);
        }
    }

    /// <summary>
    /// Replaces the earlier list. OnCreate reads it once, so exclusions have to be set before then
    /// to count.
    /// </summary>
    public void SetExcludedPatterns(IEnumerable<DungeonRoomObstaclePatternController> patterns)
    {
        excludedPatterns.Clear();
        excludedPatterns.AddRange(patterns);
    }

    protected override void OnCreate()
    {
        foreach (SceneObject child in Owner.Children)
        {
            // The named pattern is kept even if it is excluded, so that Initialize can find it.
            if (child.Find<DungeonRoomObstaclePatternController>() is { } pattern
                && (!excludedPatterns.Contains(pattern) || child.Name == concretePatternName))
            {
                obstaclePatterns.Add(pattern);
            }
        }

        Owner.SetChildrenActive(false);
    }
}
