namespace Gloomreach.Engine;

/// <summary>Raises a signal when it is clicked.</summary>
public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    /// <summary>The picture that is the button's face, if it has one.</summary>
    public Image? Image { get; set; }

    protected override void OnClicked() => OnClick.Raise();
}
