/*
 * Builds the small map in the top right corner and wires it to the camera that films the markers.
 * The camera renders into a texture, and an image inside the panel shows that texture over the
 * drawn grid. Add creates the panel first, then the view controller that refers to its parts, and
 * last the click handler, the staging component and the camera, which need the view or the
 * texture.
 */
namespace Gloomreach.Content.Screens;

/// <summary>The minimap's panel, and the camera that draws its picture.</summary>
internal static class MinimapPanel
{
    private const float Side = 112;
    private const int GridCells = 8;
    private const float Radius = 18;
    private const float ViewSize = 27;

    private static readonly Sprite GridLine = new BoxSprite(Inks.Edge.WithAlpha(0.07f));

    private static readonly Sprite Ground = new LayeredSprite(
    [
        new(new BoxSprite(Color.Black.WithAlpha(0.4f)) { Radius = Radius + 4, Softness = 7 }, new Insets(-4, -1, -4, -8)),
        new BoxSprite(Inks.Deep, Inks.Night) { Radius = Radius },
        .. Enumerable.Range(1, GridCells - 1).Select(line => (float)line / GridCells).SelectMany(share => new SpriteLayer[]
        {
            new(GridLine, new Insets(-0.6f, 5)) { Area = new Rect(share, 0, 0, 1) },
            new(GridLine, new Insets(5, -0.6f)) { Area = new Rect(0, share, 1, 0) },
        }),
    ]);

    /// <summary>
    /// The light edge of 3 lies 2 inside the dark edge of 7, so 2 of the dark one remain visible on
    /// either side of it.
    /// </summary>
    private static readonly Sprite Border = new LayeredSprite(
        new BoxSprite(Color.Clear) { Radius = Radius, Edge = Inks.Outline, EdgeWidth = 7 },
        new(new BoxSprite(Color.Clear) { Radius = Radius - 2, Edge = Inks.Edge, EdgeWidth = 3 }, 2));

    public static MinimapViewUIController Add(SceneObject root, SceneObject layer, List<SceneObject> hiddenByFullMap)
    {
        // The camera, the panel's image and FullMapStaging must all hold this same texture, or the
        // panel would show something other than what the camera draws. It starts at one pixel by
        // one.
        var picture = new RenderTexture(1, 1);
        SceneObject surroundings = MapLegend.Add(layer);
        SceneObject panel = layer.AddWidget("Minimap", Place.At(Anchor.TopRight, -Hud.Margin, -Hud.Margin, Side, Side));
        Image ground = panel.AddImage("Ground", Ground, Place.Sized(Side, Side));

        // Markers are things of the world, so their parent must not be a widget that moves.
        var view = root.AddChild("MinimapMarkers").Add(new MinimapViewUIController
        {
            minimapRect = panel.Get<UiRect>(),
            backgroundRect = ground.Rect,
            backgroundImage = ground,
            rawImageComponent = panel.AddWidget("Picture", Place.Fill(4))
                .Add(new Image { Texture = picture, CornerRadius = Radius - 4 }),
            borderImage = panel.AddImage("Border", Border),
            viewsToHideOnFullMap = hiddenByFullMap,
            minimapItemPrefab = MinimapMarkers.Marker,
            tutorialArrow = TutorialArrow.Add(panel, Anchor.Bottom, 0, -54, TutorialArrow.Up),
        });
        Button button = panel.MakeButton(face: null);
        button.PressedScale = 0.97f;
        button.OnClick.Add(view.OnMinimapClick);
        panel.Add(new FullMapStaging { view = view, picture = picture, smallSide = Side, surroundings = surroundings });
        AddCamera(root, picture);
        return view;
    }

    /// <summary>
    /// Turned by 90 degrees about x, the camera looks straight down. It is orthographic, so a
    /// marker's height decides what it covers but not how large it appears. The clear background
    /// lets the panel's grid show through between the markers.
    /// </summary>
    private static Camera AddCamera(SceneObject root, RenderTexture picture)
    {
        SceneObject rig = root.AddChild("MinimapCamera");
        rig.LocalRotation = Rotations.Euler(90, 0, 0);
        return rig.Add(new Camera
        {
            OrthographicSize = ViewSize,
            CullingMask = LayerMask.Of(Layers.Minimap),
            TargetTexture = picture,
            Background = Color.Clear,
        }).With(new MinimapCameraController());
    }
}
