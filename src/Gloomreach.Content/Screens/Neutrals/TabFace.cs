namespace Gloomreach.Content.Screens;

/// <summary>Lights a tab's button up while its caption is white, which is how the open tab is marked.</summary>
internal sealed class TabFace : Component
{
    public required Label caption;

    protected override void OnLateFrame() => Get<Image>().Sprite = caption.Color == Color.White ? Skin.BlueButton : Skin.Card;
}
