using Raylib_cs;

namespace Gloomreach.Desktop.Interface;

/// <summary>Feeds the window's mouse and keyboard to the current application.</summary>
internal sealed class InputPump
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private Vector2 lastPosition;
    private bool hadMovedSincePress;

    public void Poll()
    {
        InputFeed feed = Input.Feed;
        feed.MoveTo(new Vector2(Raylib.GetMousePosition().X, Raylib.GetScreenHeight() - Raylib.GetMousePosition().Y));
        if (NoticePress() && !IsOtherButtonDown())
        {
            feed.Press();
        }

        feed.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        feed.Scroll(Raylib.GetMouseWheelMoveV().Y);

        // The queue also has the keys that went down and up again between two frames. Key codes agree with Raylib's.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Enum.IsDefined((Key)code))
            {
                feed.SetKey((Key)code, isDown: true);
            }
        }

        foreach (Key key in Keys)
        {
            feed.SetKey(key, Raylib.IsKeyDown((KeyboardKey)key));
        }
    }

    private static bool IsOtherButtonDown() =>
        Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib.IsMouseButtonDown(MouseButton.Middle);

    // Raylib reports only the button's last state, so a touchpad's tap that begins and ends between two frames would be lost.
    // Its one trace is the gesture's drag, which every press resets and every move makes non-zero again.
    private bool NoticePress()
    {
        Vector2 position = Raylib.GetMousePosition();
        bool hadMoved = hadMovedSincePress || position != lastPosition;
        lastPosition = position;
        hadMovedSincePress = Raylib.GetGestureDragVector() != Vector2.Zero;
        return hadMoved && !hadMovedSincePress && position != Vector2.Zero;
    }
}
