namespace Gloomreach.Engine;

/// <summary>Hears of a press and a release on its widget that did not turn into a drag.</summary>
public interface IPointerClickHandler : IPointerTarget
{
    void OnPointerClick(PointerEvent e);
}
