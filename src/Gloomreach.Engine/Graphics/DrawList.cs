namespace Gloomreach.Engine;

/// <summary>What one camera sees in one frame, in a form that needs no knowledge of the scene to draw.</summary>
public sealed class DrawList
{
    private static readonly Rect WholeView = new(-1, -1, 2, 2);

    public CameraView View { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Default;

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Meshes out of view that are not built yet, and had better be: a teleport may show any of them at once.</summary>
    public List<Mesh> Upcoming { get; } = [];

    /// <summary>Parts of the view in which no scenery can be seen.</summary>
    public List<Rect> Covered { get; } = [];

    public List<LightDraw> Lights { get; } = [];

    /// <summary>Blob shadows, drawn first of the sprites.</summary>
    public SpriteBatch Shadows { get; } = new();

    /// <summary>Markers and pools of light that lie on the floor.</summary>
    public SpriteBatch Decals { get; } = new();

    /// <summary>Smoke, fog and whatever else covers what is behind it.</summary>
    public SpriteBatch Sprites { get; } = new();

    /// <summary>Debris, splinters and sparks, which fade where they lie over a model with a silhouette.</summary>
    public SpriteBatch Debris { get; } = new();

    /// <summary>Light in the air, drawn last.</summary>
    public SpriteBatch Glows { get; } = new();

    /// <summary>
    /// The batches drawn in the air over the models, in order, with whether each fades where it lies over a model with a
    /// silhouette. Only debris does, which would bury the hero otherwise; what warns of danger reaches him at full strength.
    /// </summary>
    public ReadOnlySpan<AirLayer> AirLayers => airLayers;

    private readonly AirLayer[] airLayers;

    public DrawList() => airLayers = [new(Sprites, false), new(Debris, true), new(Glows, false)];

    public void Begin(CameraView view, Lighting lighting)
    {
        View = view;
        Lighting = lighting;
        Meshes.Clear();
        Upcoming.Clear();
        Covered.Clear();
        Lights.Clear();
        Shadows.Clear();
        Decals.Clear();
        Sprites.Clear();
        Debris.Clear();
        Glows.Clear();
    }

    /// <summary>Whether any of a posed box may be in the picture and, if it is scenery, not wholly covered.</summary>
    public bool Shows(Vector3 center, Vector3 extents, in Matrix4x4 pose, bool isScenery)
    {
        Rect area = View.Project(center, extents, pose);
        Rect seen = area.Intersect(WholeView);
        for (int i = 0; isScenery && i < Covered.Count; i++)
        {
            if (Covered[i].Contains(seen.Min) && Covered[i].Contains(seen.Max))
            {
                return false;
            }
        }

        return area.Overlaps(WholeView);
    }

    /// <param name="fades">Whether a picture in the air may fade over a silhouette, as <see cref="Debris"/> does.</param>
    public SpriteBatch BatchFor(SpriteFacing facing, bool isAdditive, bool fades = false) =>
        facing == SpriteFacing.Ground ? Decals : fades ? Debris : isAdditive ? Glows : Sprites;

    /// <summary>Adds a picture that faces the camera or lies on the ground, turned by <paramref name="roll"/> degrees.</summary>
    public void AddSprite(
        SpriteShape shape,
        SpriteFacing facing,
        Vector3 center,
        Vector2 size,
        float roll,
        Color color,
        bool isAdditive,
        bool fades = false)
    {
        bool isFlat = facing == SpriteFacing.Ground;
        Vector3 right = isFlat ? Vector3.UnitX : View.Right;
        Vector3 up = isFlat ? Vector3.UnitZ : View.Up;
        if (roll != 0)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(roll));
            (right, up) = (right * cos - up * sin, up * cos + right * sin);
        }

        // Drawn a little nearer, an upright picture does not cut into the floor or into the model that it surrounds.
        Vector3 lift = isFlat ? Vector3.Zero : View.Forward * (-0.7f * MathF.Max(size.X, size.Y));
        BatchFor(facing, isAdditive, fades)
            .AddQuad(shape, center + lift, right * (size.X / 2), up * (size.Y / 2), color, isAdditive);
    }

    public readonly record struct AirLayer(SpriteBatch Batch, bool FadesOverSilhouettes)
    {
        /// <summary>
        /// Where the renderer fades this layer, given the ellipse in clip space that holds every silhouette: within it if
        /// the layer fades over silhouettes, and nowhere (zero) otherwise.
        /// </summary>
        public Vector4 Clearing(Vector4 aroundSilhouettes) => FadesOverSilhouettes ? aroundSilhouettes : default;
    }
}
