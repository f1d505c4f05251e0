using Raylib_cs;

namespace Gloomreach.Desktop.Interface;

/// <summary>Notices a mouse button that changed twice between two frames, as it does in a touchpad's tap.</summary>
/// <remarks>
/// Raylib keeps only a button's last state. But every button event also replaces the current gesture, which the game has no
/// other use for: a gesture that no mouse can make is planted each frame, and is gone if anything was pressed or released.
/// </remarks>
internal sealed class HiddenClickDetector
{
    /// <summary>The type of Raylib's automation event that sets the current gesture.</summary>
    private const uint SetGestureEvent = 17;

    private const Gesture Bait = Gesture.PinchOut;

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private bool isBaitSet;

    /// <summary>Call once a frame.</summary>
    public bool Poll()
    {
        bool isHidden = isBaitSet && Raylib.GetGestureDetected() != Bait && !Array.Exists(Buttons, HasChanged);
        SetBait();
        return isHidden;
    }

    private static bool HasChanged(MouseButton button) =>
        Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button);

    private unsafe void SetBait()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Bait;
        Raylib.PlayAutomationEvent(setGesture);

        // Read back, so that a build of the library without automation events loses quick clicks instead of inventing them.
        isBaitSet = Raylib.GetGestureDetected() == Bait;
    }
}
