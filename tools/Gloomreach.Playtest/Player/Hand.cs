using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Player;

/// <summary>The scripted player's only way to act on the game: the pointer.</summary>
public sealed class Hand(GameHost host)
{
    private const float DragPixels = 80;
    private const float PauseAfterTap = 0.3f;
    private const int MostWheelNotches = 400;

    /// <summary>A spot that no button of the HUD covers.</summary>
    private static Vector2 ThumbRest => new(Screen.Width * 0.5f, Screen.Height * 0.3f);

    /// <summary>Where a person taps to dismiss what fills the middle of the screen: its edges, as shares of its size.</summary>
    private static readonly Vector2[] Margins = [new(0.06f, 0.5f), new(0.94f, 0.5f), new(0.06f, 0.94f), new(0.94f, 0.94f)];

    /// <summary>Holds the joystick in a direction on the ground, or lets go of it for none.</summary>
    public static void Steer(Vector3 direction)
    {
        if (direction == Vector3.Zero)
        {
            Input.Feed.Release();
            return;
        }

        if (!Input.Feed.IsButtonDown)
        {
            Input.Feed.MoveTo(ThumbRest);
            Input.Feed.Press();
        }

        Input.Feed.MoveTo(ThumbRest + (new Vector2(direction.X, direction.Z).Normalized() * DragPixels));
    }

    public void Wait(float seconds)
    {
        Input.Feed.Release();
        host.Seconds(seconds);
    }

    public void TapAnywhere() => TapAt(ThumbRest);

    /// <summary>Taps a spot at which a press reaches nothing that answers it, and says whether it found one.</summary>
    public bool TapFreeSpot()
    {
        foreach (var share in Margins)
        {
            var spot = new Vector2(Screen.Width * share.X, Screen.Height * share.Y);
            if (Pointer.TopHit(spot) is not { } hit || !AnswersPress(hit))
            {
                TapAt(spot);
                return true;
            }
        }

        return false;
    }

    /// <summary>Taps a widget if a press would reach it now, and says whether it did.</summary>
    public bool TryTap(Component? widget)
    {
        if (!widget.Exists() || !GameHost.CanTap(widget.Owner))
        {
            return false;
        }

        TapAt(GameHost.CenterOf(widget.Owner));
        return true;
    }

    /// <summary>Turns the wheel until an entry of a list is within reach, then taps it.</summary>
    public bool ScrollToAndTap(Component widget)
    {
        if (widget.Owner.FindInParents<ScrollView>() is { } list)
        {
            var middle = GameHost.CenterOf(list.Owner);
            for (var notch = 0; notch < MostWheelNotches && widget.Owner.IsActive && !GameHost.CanTap(widget.Owner); notch++)
            {
                Input.Feed.MoveTo(middle);
                Input.Feed.Scroll(MathF.Sign(GameHost.CenterOf(widget.Owner).Y - middle.Y));
                host.Frames(2);
            }

            Wait(PauseAfterTap);
        }

        return TryTap(widget);
    }

    private static bool AnswersPress(SceneObject hit) =>
        hit.FindInParents<IPointerDownHandler>() is not null
        || hit.FindInParents<IPointerClickHandler>() is not null
        || hit.FindInParents<IPointerDragHandler>() is not null;

    private void TapAt(Vector2 point)
    {
        if (Input.Feed.IsButtonDown)
        {
            host.Release();
        }

        host.Tap(point);
        host.Seconds(PauseAfterTap);
    }
}
