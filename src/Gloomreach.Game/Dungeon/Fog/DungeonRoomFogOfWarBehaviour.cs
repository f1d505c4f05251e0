/*
 * Activates one plane at creation, with presetIndex 0 for vertical, 1 for middle and 2 for
 * horizontal; another index or an unset plane activates nothing.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Chooses the fog plane that fits the room's shape.</summary>
public sealed class DungeonRoomFogOfWarBehaviour : Component
{
    public SceneObject? vertical;
    public SceneObject? middle;
    public SceneObject? horizontal;
    public int presetIndex;

    protected override void OnCreate()
    {
        SceneObject? plane = presetIndex switch
        {
            0 => vertical,
            1 => middle,
            2 => horizontal,
            _ => null,
        };
        plane?.SetActive(true);
    }
}
