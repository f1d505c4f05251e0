/*
 * Turns the character by how far the pointer moved since the last event. Pressing records the
 * starting point, and every drag rotates by the difference and then moves that point along, so no
 * distance is counted twice.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>Turns the menu's hero when the player drags across the widget that carries this component.</summary>
public sealed class CharacterRotationManipulatorUIController : Component, IPointerDownHandler, IPointerDragHandler
{
    private const float DegreesPerScreenWidth = 100;

    public required SceneObject character;
    public float rotationSpeed = 1;

    private Vector2 prevoiusTouchPosition;

    private static Vector2 TouchPosition =>
        Application.IsMobilePlatform && Input.TouchCount > 0 ? Input.FirstTouchPosition : Input.PointerPosition;

    public void OnStartTouch() => prevoiusTouchPosition = TouchPosition;

    public void OnDrag()
    {
        // At speed 1, a drag to the left across half the screen gives 0.5 * 100 = 50 degrees.
        var angle = (prevoiusTouchPosition.X - TouchPosition.X) / Screen.Width * rotationSpeed * DegreesPerScreenWidth;
        character.Rotate(new Vector3(0, angle, 0));
        prevoiusTouchPosition = TouchPosition;
    }

    public void OnPointerDown(PointerEvent e) => OnStartTouch();

    public void OnPointerDrag(PointerEvent e) => OnDrag();
}
