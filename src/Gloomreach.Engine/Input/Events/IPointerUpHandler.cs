namespace Gloomreach.Engine;

/// <summary>Hears of the end of a press, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerTarget
{
    void OnPointerUp(PointerEvent e);
}
