namespace Gloomreach.Engine;

/// <summary>Hears of the wheel turning over its widget or one below it.</summary>
public interface IPointerScrollHandler : IPointerTarget
{
    void OnPointerScroll(float notches);
}
