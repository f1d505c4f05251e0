namespace Gloomreach.Engine;

/// <summary>Hears of every frame of a drag that began on its widget or below it.</summary>
public interface IPointerDragHandler : IPointerTarget
{
    void OnPointerDrag(PointerEvent e);
}
