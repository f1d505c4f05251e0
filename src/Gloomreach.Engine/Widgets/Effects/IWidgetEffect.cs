namespace Gloomreach.Engine;

/// <summary>Changes how a widget and those below it are drawn, without touching layout, hit areas or any stored value.</summary>
/// <remarks>Effects are functions of the unscaled clock: they run while the game is paused and cost nothing unless drawn.</remarks>
public interface IWidgetEffect
{
    WidgetFrame Apply(in WidgetFrame frame);
}
