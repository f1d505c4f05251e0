namespace Gloomreach.Core.Dungeon;

/// <summary>Small operations on scene objects that doors, traps, pickups and rooms share.</summary>
public static class DungeonObjectExtensions
{
    public static bool IsHero(this Collider collider) => collider.Owner.Tag == Tags.Player;

    public static SceneObject RequireChild(this SceneObject parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException($"{parent.Path} has no child named \"{name}\".");

    /// <summary>The component of the nearest object, from this one upward, that has one.</summary>
    public static T RequireAbove<T>(this SceneObject start)
        where T : Component =>
        start.FindInParents<T>() ?? throw new InvalidOperationException($"{start.Path} does not lie under a {typeof(T).Name}.");

    public static void SetChildrenActive(this SceneObject parent, bool active)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].SetActive(active);
        }
    }

    /// <summary>Activates one child and deactivates the others; an index out of range selects the first.</summary>
    public static SceneObject? ShowOnlyChild(this SceneObject parent, int index)
    {
        int selected = index >= 0 && index < parent.Children.Count ? index : 0;
        for (int i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].SetActive(i == selected);
        }

        return parent.Children.Count > 0 ? parent.Children[selected] : null;
    }

    public static int ClampChildIndex(this SceneObject parent, int index) =>
        Math.Min(Math.Max(index, 0), parent.Children.Count - 1);

    /// <summary>Frees an effect or a sound from an owner that is about to go, shows it, and removes it later.</summary>
    public static void Outlive(this SceneObject part, float seconds)
    {
        part.SetParent(null);
        part.SetActive(true);
        part.Destroy(seconds);
    }

    /// <summary>Turns the object, upright, the way the camera looks.</summary>
    public static void AlignWithCamera(this SceneObject sprite)
    {
        if (Camera.MainOrNull?.Owner is { } mainCameraTransform)
        {
            sprite.LookAt(sprite.Position + mainCameraTransform.Forward.Flat());
        }
    }

    /// <summary>Undoes the room's turn, so that the object faces the same way in every room.</summary>
    public static void CancelYawOf(this SceneObject sprite, SceneObject room) =>
        sprite.Rotation *= Rotations.Yaw(-room.EulerAngles.Y);
}
