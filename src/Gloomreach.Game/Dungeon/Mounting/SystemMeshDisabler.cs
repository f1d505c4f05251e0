namespace Gloomreach.Core.Dungeon;

/// <summary>Hides the helper meshes below it once the navigation bake has used them.</summary>
public sealed class SystemMeshDisabler : Component
{
    public void DisableChildMeshes()
    {
        foreach (SceneObject child in Owner.Children)
        {
            if (child.Find<MeshRenderer>() is { } renderer)
            {
                renderer.Enabled = false;
            }
        }
    }

    protected override void OnCreate() =>
        Listen(DungeonBuilderManager.Instance.navMeshBuilder.OnNavmeshBuilt, DisableChildMeshes);
}
