/*
 * Shows its own object, hidden by the room's controller at creation, then passes that controller
 * to each listed slot, which waits a frame.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>One hand-made arrangement of a room's content.</summary>
public sealed class DungeonRoomObstaclePatternController : Component
{
    public List<DungeonRoomElement> elements = [];

    public void Initialize(DungeonRoomElementsController parentController)
    {
        Owner.SetActive(true);
        foreach (DungeonRoomElement element in elements)
        {
            element.Initialize(parentController);
        }
    }
}
