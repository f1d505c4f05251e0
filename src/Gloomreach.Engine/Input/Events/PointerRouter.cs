/*
 * Sorts each frame's input into a press, a held pointer, a release or a free move, and treats the
 * wheel separately after that. Press looks up the handlers by climbing from the topmost widget,
 * and they then serve until the release, whatever the pointer passes over. Drag can withdraw the
 * click and hand the press to the dragged widget, and EndPress sends the up event.
 */
namespace Gloomreach.Engine;

/// <summary>Turns the polled pointer into events for the widgets under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in interface units, a press may wander and still be a click.</summary>
    private const float DragThreshold = 10;

    private Vector2 lastPosition;
    private Vector2 pressPosition;
    private IPointerUpHandler? pressed;
    private IPointerClickHandler? clicked;
    private IPointerDragHandler? dragged;
    private bool isDragging;

    public static PointerRouter Current => Application.Current.Service<PointerRouter>();

    /// <summary>The control that the free pointer last moved onto.</summary>
    public Control? Hovered { get; private set; }

    public void Dispatch()
    {
        InputFeed input = Input.Feed;
        var e = new PointerEvent(input.Position, input.Position - lastPosition);
        lastPosition = input.Position;

        if (input.WasPressed)
        {
            Press(e with { Delta = Vector2.Zero });
        }
        else if (input.IsHeld)
        {
            Drag(e);
        }
        else if (input.WasReleased)
        {
            Release(e);
        }
        else if (e.Delta != Vector2.Zero)
        {
            Hovered = HandlerOf<Control>(Pointer.TopHit(e.Position));
        }

        if (input.Wheel != 0)
        {
            HandlerOf<IPointerScrollHandler>(Pointer.TopHit(e.Position))?.OnPointerScroll(input.Wheel);
        }
    }

    private static T? HandlerOf<T>(SceneObject? hit)
        where T : class
    {
        // The nearest running handler wins; one that is not running is passed over and the climb
        // goes on.
        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            if (node.Find<T>() is { } handler && IsLive(handler))
            {
                return handler;
            }

            // A canvas floats free of the widgets that happen to own it.
            if (node.Find<Canvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    private static bool IsLive(object? handler) => handler is Component { IsRunning: true };

    private void Press(PointerEvent e)
    {
        SceneObject? hit = Pointer.TopHit(e.Position);
        pressPosition = e.Position;
        isDragging = false;
        // Nothing counts as hovered again until the pointer moves with the button up.
        Hovered = null;
        pressed = HandlerOf<IPointerUpHandler>(hit);
        clicked = HandlerOf<IPointerClickHandler>(hit);
        dragged = HandlerOf<IPointerDragHandler>(hit);

        IPointerDownHandler? down = HandlerOf<IPointerDownHandler>(hit);
        down?.OnPointerDown(e);
        // A draggable list around a button hears of the press too, although the button took it.
        if (dragged is IPointerDownHandler draggedDown && draggedDown != down)
        {
            draggedDown.OnPointerDown(e);
        }
    }

    private void Drag(PointerEvent e)
    {
        if (!IsLive(dragged))
        {
            return;
        }

        // At a screen scale of 2 the pointer must stray more than 20 pixels; once begun, the drag
        // lasts until the release, even if the pointer returns.
        if (!isDragging && Vector2.Distance(e.Position, pressPosition) > DragThreshold * Canvas.ScreenScale)
        {
            isDragging = true;
            clicked = null;
            // The widget pressed first gets its up event now, and the dragged one takes over the
            // up event due at the release.
            if (!ReferenceEquals(pressed, dragged))
            {
                EndPress(e);
                pressed = dragged as IPointerUpHandler;
            }
        }

        if (isDragging)
        {
            dragged!.OnPointerDrag(e);
        }
    }

    private void Release(PointerEvent e)
    {
        IPointerClickHandler? target = clicked;
        clicked = null;
        dragged = null;
        EndPress(e);
        // The up event comes before the click, which needs the release to land on the handler that
        // was pressed, still running.
        if (target is not null && target == HandlerOf<IPointerClickHandler>(Pointer.TopHit(e.Position)))
        {
            target.OnPointerClick(e);
        }
    }

    private void EndPress(PointerEvent e)
    {
        IPointerUpHandler? target = pressed;
        // Cleared before the call, so that a press ends only once.
        pressed = null;
        if (IsLive(target))
        {
            target!.OnPointerUp(e);
        }
    }
}
