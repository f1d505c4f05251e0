namespace Gloomreach.UI.Ingame;

/// <summary>The floating joystick: it appears where the player presses, and a drag from there steers the hero.</summary>
public sealed class JoystickUIController : Component
{
    private const float knobShiftingPercent = 0.3f;
    private const float DeadZone = 0.00001f;

    public required Image backgroundImage;
    public required Image knobImage;

    private UiRect rect = null!;

    /// <summary>How far the knob is pushed, up to length 1. A release leaves it as it was.</summary>
    public static Vector3 Displacement
    {
        get => Application.Current.Service<State>().Displacement;
        private set => Application.Current.Service<State>().Displacement = value;
    }

    public Vector2 startTouchPosition { get; private set; }

    public float showTime { get; private set; } = 1;

    public float lastShowTime { get; private set; }

    public void SetVisibility(bool enable)
    {
        backgroundImage.Enabled = enable;
        knobImage.Enabled = enable;
    }

    protected override void OnCreate()
    {
        rect = Get<UiRect>();
        showTime = SettingsManager.Instance.appBase.JoystickShowTime;
        SetVisibility(false);
    }

    // A frame's steps run before its OnFrame. Reading the pointer here too lets the hero answer in the frame of the drag.
    protected override void OnStep() => ReadPointer();

    protected override void OnFrame() => ReadPointer();

    private void ReadPointer()
    {
        // Also while paused: a press that ends the pause must not steer from a point pressed long ago.
        if (Input.PointerPressed)
        {
            startTouchPosition = Input.PointerPosition;
            rect.ScreenPosition = startTouchPosition;
            lastShowTime = Time.Now;
            SetVisibility(true);
        }

        if (Gameplay.IsHalted)
        {
            SetVisibility(false);
        }
        else if (Input.PointerHeld)
        {
            Steer();
        }
        else if (Input.PointerReleased)
        {
            startTouchPosition = Vector2.Zero;
            knobImage.Rect.AnchoredPosition = Vector2.Zero;
            GameInput.current.movementDelta = Vector3.Zero;
            SetVisibility(false);
        }
    }

    private void Steer()
    {
        Vector2 size = backgroundImage.Rect.Size;
        Vector2 drag = (Input.PointerPosition - startTouchPosition) / rect.ScaleFactor / size * 2;
        float length = drag.Length();
        Vector2 direction = length < DeadZone ? Vector2.Zero : drag / length;
        Vector2 deflection = length <= 1 ? drag : direction;
        GameInput.current.movementDelta = new Vector3(direction.X, 0, direction.Y);
        Displacement = new Vector3(deflection.X, 0, deflection.Y);
        knobImage.Rect.AnchoredPosition = deflection * size * knobShiftingPercent;
    }

    private sealed class State
    {
        public Vector3 Displacement { get; set; }
    }
}
