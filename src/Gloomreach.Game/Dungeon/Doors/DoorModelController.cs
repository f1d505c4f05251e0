namespace Gloomreach.Core.Dungeon;

/// <summary>Shows a door's model as the door closes, and lets it sink into the floor as the door opens.</summary>
public sealed class DoorModelController : Component
{
    private const float SunkHeight = -3.6f;
    private const float SinkSpeed = 7f;

    /// <summary>Active while the door is closed.</summary>
    public required SceneObject door;
    public required SceneObject model;

    private float height;

    protected override void OnFrame()
    {
        float next = door.IsActiveSelf ? 0f : Maths.MoveTowards(height, SunkHeight, SinkSpeed * Time.Delta);
        if (next != height)
        {
            height = next;
            model.LocalPosition = model.LocalPosition.WithY(height);
            model.SetActive(height > SunkHeight);
        }
    }
}
