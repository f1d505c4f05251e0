namespace Gloomreach.UserEditor;

/// <summary>An authoring aid that gives every part of a model a box collider and a navigation obstacle.</summary>
public sealed class ObjectHelper : Component
{
    public required SceneObject model;
    public required SceneObject colliders;

    public void CreateColliders()
    {
        foreach (SceneObject part in model.Children)
        {
            SceneObject box = colliders.AddChild(part.Name);
            box.Position = part.Position;
            box.Rotation = part.Rotation;
            box.Add(new BoxCollider { Size = part.LocalScale });
            box.Add(new NavigationObstacle { Size = part.LocalScale });
        }
    }
}
