namespace Gloomreach.Engine;

/// <summary>Collects device events and hands them to the game at the start of a frame.</summary>
/// <remarks>Each frame sees at most one change of the button, so that a tap shorter than a frame is not lost.</remarks>
public sealed class InputFeed
{
    private readonly Queue<Vector2> buttonChanges = new();
    private readonly HashSet<Key> heldKeys = [];
    private readonly List<Key> pendingKeys = [];
    private readonly List<Key> pressedKeys = [];
    private Vector2 latestPosition;
    private float pendingWheel;

    /// <summary>Whether the button will be down once every event fed so far has been seen.</summary>
    public bool IsButtonDown { get; private set; }

    internal Vector2 Position { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    internal float Wheel { get; private set; }

    public void MoveTo(Vector2 screenPoint) => latestPosition = screenPoint;

    public void Press() => SetButton(true);

    public void Release() => SetButton(false);

    public void SetButton(bool isDown)
    {
        if (isDown != IsButtonDown)
        {
            IsButtonDown = isDown;
            buttonChanges.Enqueue(latestPosition);
        }
    }

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void Scroll(float notches) => pendingWheel += notches;

    public void SetKey(Key key, bool isDown)
    {
        if (!isDown)
        {
            heldKeys.Remove(key);
        }
        else if (heldKeys.Add(key))
        {
            pendingKeys.Add(key);
        }
    }

    internal bool WasKeyPressed(Key key) => pressedKeys.Contains(key);

    internal void BeginFrame()
    {
        bool changed = buttonChanges.TryDequeue(out Vector2 changedAt);
        Position = changed ? changedAt : latestPosition;
        WasPressed = changed && !IsHeld;
        WasReleased = changed && IsHeld;
        IsHeld ^= changed;

        Wheel = pendingWheel;
        pendingWheel = 0;

        pressedKeys.Clear();
        pressedKeys.AddRange(pendingKeys);
        pendingKeys.Clear();
    }
}
