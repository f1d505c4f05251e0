namespace Gloomreach.Content.Screens;

/// <summary>The minimap's panel, and the camera that draws its picture.</summary>
internal static class MinimapPanel
{
    private const float Side = 112;
    private const float Radius = 18;
    private const float ViewSize = 36;

    private static readonly Sprite Ground = new LayeredSprite(
        new(new BoxSprite(Color.Black.WithAlpha(0.4f)) { Radius = Radius + 4, Softness = 7 }, new Insets(-4, -1, -4, -8)),
        new BoxSprite(Inks.Deep.WithAlpha(0.94f), Inks.Night.WithAlpha(0.94f)) { Radius = Radius });

    private static readonly Sprite Border = new LayeredSprite(
        new BoxSprite(Color.Clear) { Radius = Radius, Edge = Inks.Outline, EdgeWidth = 7 },
        new(new BoxSprite(Color.Clear) { Radius = Radius - 2, Edge = Inks.Edge, EdgeWidth = 3 }, 2));

    public static MinimapViewUIController Add(SceneObject root, SceneObject canvas, SceneObject hud)
    {
        var picture = new RenderTexture(1, 1);
        Image veil = canvas.AddImage("MapVeil", null, color: Color.Clear).Hidden();
        SceneObject panel = canvas.AddWidget("Minimap", Place.At(Anchor.TopRight, -Hud.Margin, -Hud.Margin, Side, Side));
        Image ground = panel.AddImage("Ground", Ground, Place.Sized(Side, Side));

        // Markers are things of the world, so their parent must not be a widget that moves.
        var view = root.AddChild("MinimapMarkers").Add(new MinimapViewUIController
        {
            minimapRect = panel.Get<UiRect>(),
            backgroundRect = ground.Rect,
            backgroundImage = ground,
            rawImageComponent = panel.AddWidget("Picture", Place.Fill(4)).Add(new Image { Texture = picture, CornerRadius = Radius - 4 }),
            borderImage = panel.AddImage("Border", Border),
            viewsToHideOnFullMap = [hud],
            minimapItemPrefab = MinimapMarkers.Marker,
            tutorialArrow = TutorialArrow.Add(panel, Anchor.Bottom, 0, -54, TutorialArrow.Up),
        });
        panel.Add(new Button { PressedScale = 0.97f }).OnClick.Add(view.OnMinimapClick);
        panel.Add(new FullMapStaging { view = view, picture = picture, veil = veil, smallSide = Side });
        AddCamera(root, picture);
        return view;
    }

    private static void AddCamera(SceneObject root, RenderTexture picture)
    {
        SceneObject camera = root.AddChild("MinimapCamera");
        camera.LocalRotation = Rotations.Euler(90, 0, 0);
        camera.Add(new Camera
        {
            OrthographicSize = ViewSize,
            CullingMask = LayerMask.Of(Layers.Minimap),
            TargetTexture = picture,
            Background = Color.Clear,
        });
        camera.Add(new MinimapCameraController());
    }
}
