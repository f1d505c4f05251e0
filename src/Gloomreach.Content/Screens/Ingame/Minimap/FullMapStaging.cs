namespace Gloomreach.Content.Screens;

/// <summary>As the minimap grows, slides it to the middle of the screen, dims the game and sharpens the picture.</summary>
internal sealed class FullMapStaging : Component, IWidgetEffect
{
    private const int SmallResolution = 224;
    private const int FullResolution = 1024;
    private const float VeilOpacity = 0.75f;

    public required MinimapViewUIController view;
    public required RenderTexture picture;
    public required Image veil;
    public required float smallSide;

    /// <summary>From 0, the small panel, to 1, the full map.</summary>
    private float openness;

    public WidgetFrame Apply(in WidgetFrame frame)
    {
        Matrix3x2 toScreen = frame.ToScreen;
        toScreen.Translation += (frame.Clip.Center - frame.ScreenRect.Center) * openness;
        return frame with { ToScreen = toScreen };
    }

    protected override void OnCreate()
    {
        Listen(view.OnMinimapSizeChanged, SetResolution);
        SetResolution(isFullMap: false);
    }

    protected override void OnLateFrame()
    {
        float fullSide = SettingsManager.Instance.minimap.minimapFullSize.X;
        openness = Maths.Clamp01((view.minimapRect.Size.X - smallSide) / (fullSide - smallSide));
        veil.Owner.SetActive(openness > 0);
        veil.Color = Inks.Outline.WithAlpha(VeilOpacity * openness);
    }

    private void SetResolution(bool isFullMap)
    {
        int side = isFullMap ? FullResolution : SmallResolution;
        picture.Resize(side, side);
    }
}
