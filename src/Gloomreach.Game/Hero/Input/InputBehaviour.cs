namespace Gloomreach.Core;

/// <summary>Holds the direction that the player steers in, and clears it while the game is paused or over.</summary>
public class InputBehaviour : Component
{
    /// <summary>A direction on the floor, of length 1 or 0.</summary>
    public virtual Vector3 movementDelta { get; set; }

    /// <summary>Lets a platform forget its device's state. Neither platform keeps any.</summary>
    public virtual void Reset()
    {
    }

    protected override void OnFrame()
    {
        if (Gameplay.IsHalted)
        {
            movementDelta = Vector3.Zero;
        }
    }
}
