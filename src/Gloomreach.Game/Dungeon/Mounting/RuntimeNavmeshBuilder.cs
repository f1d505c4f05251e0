namespace Gloomreach.Core.Dungeon;

/// <summary>Bakes the walkable surface over the mounted rooms.</summary>
public sealed class RuntimeNavmeshBuilder : Component
{
    public required NavigationSurface navMeshSurface;

    public Signal OnNavmeshBuilt { get; } = new();

    public void Build()
    {
        navMeshSurface.Bake();
        OnNavmeshBuilt.Raise();
    }
}
