namespace Gloomreach.Content.Screens;

/// <summary>Moves a widget down out of the way for as long as another one is shown where it would stand.</summary>
internal sealed class GivesWay(UiRect widget, SceneObject other, float drop) : Component
{
    private readonly Vector2 home = widget.AnchoredPosition;

    /// <summary>Sits on the widget's parent, so that the widget is in its place on the frame that it appears.</summary>
    public static void Attach(SceneObject widget, SceneObject other, float drop) =>
        widget.Ancestor(1).Add(new GivesWay(widget.Get<UiRect>(), other, drop));

    protected override void OnLateFrame() =>
        widget.AnchoredPosition = other.IsActive ? home - new Vector2(0, drop) : home;
}
