using Raylib_cs;

namespace Gloomreach.Desktop.Interface;

/// <summary>Feeds the window's mouse and keyboard to the current application.</summary>
internal sealed class InputPump
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly HiddenClickDetector hiddenClicks = new();

    public void Poll()
    {
        InputFeed feed = Input.Feed;
        feed.MoveTo(new Vector2(Raylib.GetMousePosition().X, Raylib.GetScreenHeight() - Raylib.GetMousePosition().Y));
        if (hiddenClicks.Poll())
        {
            feed.SetButton(!feed.IsButtonDown);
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
}
