namespace Gloomreach.Content.Screens;

/// <summary>As the minimap grows, slides it to the middle of the screen, dims the game and sharpens the picture.</summary>
internal sealed class FullMapStaging : Component, IWidgetEffect
{
    private const int SmallResolution = 224;
    private const int FullResolution = 1024;

    public required MinimapViewUIController view;
    public required RenderTexture picture;
    public required float smallSide;

    /// <summary>All that fades in around the full map.</summary>
    public required SceneObject surroundings;

    /// <summary>From 0, the small panel, to 1, the full map.</summary>
    public float Openness => Maths.Clamp01((view.minimapRect.Size.X - smallSide) / (FullSide - smallSide));

    private static float FullSide => SettingsManager.Instance.minimap.minimapFullSize.X;

    public WidgetFrame Apply(in WidgetFrame frame)
    {
        Matrix3x2 toScreen = frame.ToScreen;
        toScreen.Translation += (frame.Clip.Center - frame.ScreenRect.Center) * Openness;
        return frame with { ToScreen = toScreen };
    }

    protected override void OnCreate()
    {
        Listen(view.OnMinimapSizeChanged, SetResolution);
        SetResolution(isFullMap: false);
    }

    protected override void OnLateFrame()
    {
        surroundings.SetActive(Openness > 0);
        surroundings.Tint = Color.White.WithAlpha(Openness);
    }

    private void SetResolution(bool isFullMap)
    {
        int side = isFullMap ? FullResolution : SmallResolution;
        picture.Resize(side, side);
    }
}
