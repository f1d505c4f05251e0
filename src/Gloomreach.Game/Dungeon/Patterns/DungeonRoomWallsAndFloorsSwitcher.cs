/*
 * Clamps both indices at creation, shows one floor and one wall look, and lets each shown look
 * pass its excluded patterns to the room. Walls go second, and their list replaces the floor's if
 * both looks have one.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Chooses a room's floor and walls among prepared looks.</summary>
public sealed class DungeonRoomWallsAndFloorsSwitcher : Component
{
    public required SceneObject floors;
    public required SceneObject walls;
    public int floorToEnableIndex;
    public int wallsToEnableIndex;

    public static void SelectPreset(SceneObject keeper, int selectedIndex) =>
        keeper.ShowOnlyChild(selectedIndex)?.Find<PatternPresetSwitchController>()?.SetExcludedPatterns();

    public void HandleMeshes()
    {
        floorToEnableIndex = floors.ClampChildIndex(floorToEnableIndex);
        wallsToEnableIndex = walls.ClampChildIndex(wallsToEnableIndex);
        SelectPreset(floors, floorToEnableIndex);
        SelectPreset(walls, wallsToEnableIndex);
    }

    protected override void OnCreate() => HandleMeshes();
}
