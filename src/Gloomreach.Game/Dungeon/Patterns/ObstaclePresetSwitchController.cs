/*
 * Clamps the chosen index to the owner's children at creation, stores the result back in the field
 * and shows only the child at that index.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Shows one of an obstacle's models.</summary>
public sealed class ObstaclePresetSwitchController : Component
{
    public int modelToEnableIndex;

    public static void SelectPreset(SceneObject keeper, int selectedIndex) => keeper.ShowOnlyChild(selectedIndex);

    public void HandleMeshes()
    {
        modelToEnableIndex = Owner.ClampChildIndex(modelToEnableIndex);
        SelectPreset(Owner, modelToEnableIndex);
    }

    protected override void OnCreate() => HandleMeshes();
}
