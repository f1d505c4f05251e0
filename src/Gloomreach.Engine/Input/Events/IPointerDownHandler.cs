namespace Gloomreach.Engine;

/// <summary>Hears of a press on its widget, or on one below it that has no handler of its own.</summary>
public interface IPointerDownHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent e);
}
