namespace Gloomreach.Engine;

/// <summary>Widgets that follow a point of the world but stay upright and sharp, under every screen canvas.</summary>
/// <remarks>Only the owner's own scale counts, so a giant's health bar is no larger than a rat's.</remarks>
public sealed class WorldCanvas : Canvas
{
    /// <summary>How far outside the screen, in interface units, the anchor may lie before nothing is drawn.</summary>
    private const float CullingMargin = 160;

    /// <summary>From the anchored point to the centre of the canvas, in interface units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much of the canvas shows, on top of its owner's tint.</summary>
    public float Opacity { get; set; } = 1;

    public override float ScaleFactor => ScreenScale * Owner.LocalScale.X;

    internal override WidgetFrame Frame
    {
        get
        {
            Vector2 size = Owner.Find<UiRect>()?.Size ?? Vector2.Zero;
            Vector2 anchor = Camera.MainOrNull?.WorldToScreen(Owner.RenderPosition) ?? Vector2.Zero;
            Matrix3x2 toScreen = Matrix3x2.CreateScale(ScaleFactor);
            toScreen.Translation = anchor + (Offset - size / 2) * ScaleFactor;
            return WidgetFrame.Root(toScreen, size);
        }
    }

    internal override void Accept(IWidgetVisitor visitor)
    {
        WidgetFrame frame = Frame;
        if (Camera.MainOrNull is not null && frame.Clip.Shrink(-CullingMargin * ScaleFactor).Contains(frame.ScreenRect.Center))
        {
            WidgetWalk.Enter(Owner, frame with { Tint = Owner.Tint * Color.White.WithAlpha(Opacity) }, visitor);
        }
    }
}
