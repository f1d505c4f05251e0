namespace Gloomreach.Engine;

/// <summary>Is shown the laid-out widgets in drawing order: the renderer, the hit test, a check of the screens.</summary>
public interface IWidgetVisitor
{
    /// <summary>Whether frames include the <see cref="IWidgetEffect"/>s, which change the picture but never a hit area.</summary>
    bool SeesEffects { get; }

    /// <summary>Called for each enabled component of each widget in view.</summary>
    void Visit(Component component, in WidgetFrame frame);
}
