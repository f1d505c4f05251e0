namespace Gloomreach.Engine;

/// <summary>The pointer and the keyboard as they stand in the current frame.</summary>
public static class Input
{
    /// <summary>Where a device, a test or a scripted player puts what the next frames will see.</summary>
    public static InputFeed Feed => Application.Current.Service<InputFeed>();

    /// <summary>True from the frame of a press up to, but not including, the frame of its release.</summary>
    public static bool PointerHeld => Feed.IsHeld;

    public static bool PointerPressed => Feed.WasPressed;

    public static bool PointerReleased => Feed.WasReleased;

    /// <summary>In pixels from the lower left corner of the screen.</summary>
    public static Vector2 PointerPosition => Feed.Position;

    /// <summary>The pointer doubles as the only finger.</summary>
    public static int TouchCount => PointerHeld ? 1 : 0;

    public static Vector2 FirstTouchPosition => PointerPosition;

    public static bool KeyPressed(Key key) => Feed.WasKeyPressed(key);
}
