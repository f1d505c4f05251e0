/*
 * Checks what the renderer would be given to draw, without drawing it. The constructor spawns one
 * orthographic camera that looks down at the origin, the tests put objects into the scene, and
 * Look collects a fresh DrawList from that camera for them to inspect. Run moves time on where
 * particles or delayed destruction need it.
 */
namespace Gloomreach.Tests.Engine;

public sealed class GraphicsTests : IDisposable
{
    private static readonly Mesh Triangle = new(OneTriangle);

    private readonly Application application = new(platform: new HeadlessPlatform { HasDisplay = true });
    private readonly Camera camera = new() { OrthographicSize = 10 };

    public GraphicsTests()
    {
        // From (0, 9, -9) a pitch of 45 degrees points straight at the origin, which therefore
        // falls in the middle of the picture.
        var rig = new SceneObject("Camera") { Position = new Vector3(0, 9, -9), EulerAngles = new Vector3(45, 0, 0) };
        rig.Add(camera);
        rig.Spawn();
    }

    public void Dispose() => application.Dispose();

    /// <summary>
    /// An OrthographicSize of 10 spreads 20 units over 960 pixels, 48 to the unit, so x = 5 lands
    /// 240 pixels right of the middle, at 510. The tilt shortens y and z by 0.7071: z = 7.0711
    /// rises by 5 units to 720, and y = 14.1421 by 10 to the top edge at 960.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 270, 480)]
    [InlineData(5, 0, 0, 510, 480)]
    [InlineData(0, 0, 7.0711f, 270, 720)]
    [InlineData(0, 14.1421f, 0, 270, 960)]
    public void ScreenPositionsAgreeWithWhatIsDrawn(float x, float y, float z, float screenX, float screenY)
    {
        var point = new Vector3(x, y, z);
        Vector3 clip = Vector3.Transform(point, camera.GetView(540f / 960).WorldToClip);

        Assert.Equal(0, Vector2.Distance(new Vector2(screenX, screenY), camera.WorldToScreen(point)), 0.1);
        // Clip coordinates run from -1 to 1, so adding 1 and multiplying by half the picture's
        // size gives pixels.
        Assert.Equal(0, Vector2.Distance(new Vector2(screenX, screenY), new Vector2((clip.X + 1) * 270, (clip.Y + 1) * 480)), 0.1);
    }

    /// <summary>
    /// Only the first box is hidden. The next two move it towards the cover's edge, the fourth
    /// shrinks the cover itself to 0.9, and the last box is not scenery, so it shows even from the
    /// same place.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true, false)]
    [InlineData(3.5f, 0, 1, true, true)]
    [InlineData(0, 4, 1, true, true)]
    [InlineData(0, 0, 0.9f, true, true)]
    [InlineData(0, 0, 1, false, true)]
    public void OnlySceneryWhollyBehindAWholeOccluderIsLeftOut(float x, float y, float scale, bool isScenery, bool isShown)
    {
        var cover = new SceneObject("Cover") { LocalScale = new Vector3(scale) };
        cover.Add(new Occluder { HalfSize = new Vector2(4) });
        cover.Spawn();

        Assert.Equal(isShown, Look().Shows(new Vector3(x, y, 0), Vector3.One, Matrix4x4.Identity, isScenery));
    }

    [Fact]
    public void ACameraLeavesOutWhatIsOffOutOfViewOrOnAnotherLayer()
    {
        camera.CullingMask = LayerMask.Of(0);
        Show(new SceneObject("Seen"));
        Show(new SceneObject("Behind the camera but in the picture") { Position = new Vector3(0, 9, -12) });
        Show(new SceneObject("Far") { Position = new Vector3(100, 0, 0) });
        Show(new SceneObject("Map") { Layer = 16 });
        Show(new SceneObject("Off")).Enabled = false;
        Show(new SceneObject("Gone")).Owner.Destroy();
        // Destruction waits for the end of a frame, so without this one the destroyed object could
        // still be collected.
        application.RunFrame(0.02f);

        // The two are the plain object and the one behind the camera, which lies at a depth of
        // about -2.1 but within the picture's borders.
        Assert.Equal(2, Look().Meshes.Count);
    }

    [Fact]
    public void PartsWearAndHideWithTheirModel()
    {
        var root = new SceneObject("Model");
        ModelRenderer model = root.Add(new ModelRenderer());
        root.AddChild("Arm").AddChild("Hand").Add(new MeshRenderer { Mesh = Triangle });
        root.Spawn();

        // The material is set after spawning and on the model alone, so it has to reach a renderer
        // two levels further down.
        model.Material = Material.Outlined();
        Assert.Same(model.Material, Assert.Single(Look().Meshes).Material);

        model.Enabled = false;
        Assert.Empty(Look().Meshes);
    }

    [Fact]
    public void AStoppedEffectLetsItsParticlesLiveOutTheirTimeAndLeavesTheGamesDiceAlone()
    {
        var root = new SceneObject("Effect");
        ParticleEffect parent = root.Add(new ParticleEffect());
        ParticleEffect stream = root.AddChild("Stream")
            .Add(new ParticleEffect { Emitters = [new Emitter { Rate = 100, Life = 0.5f }] });
        root.Spawn();
        Run(1);
        // A rate of 100 per second and a life of 0.5 s keep about 50 particles alive, each drawn
        // with four vertices.
        Assert.InRange(Look().Glows.Vertices.Length / 4, 49, 51);

        parent.Stop();
        Run(0.3f);
        // 0.3 s after the stop, only particles born in the stream's last 0.2 s are left, about 20.
        // Stopping the parent effect has to stop the child stream too.
        Assert.InRange(Look().Glows.Vertices.Length / 4, 19, 21);

        Run(0.3f);
        Assert.False(stream.IsPlaying);
        Assert.Equal(0, Look().Glows.Vertices.Length);

        float roll = Rng.Value;
        using var untouched = new Application();
        // A new application starts its dice afresh, so its first roll equals the one above only if
        // the particles took none.
        Assert.Equal(Rng.Value, roll);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyWhatIsMarkedSoCanFadeOverASilhouetteAndNothingOnTheFloorDoes(bool fades)
    {
        var root = new SceneObject("Drawn");
        var aim = new LineRenderer { Glows = true };
        aim.SetPositions([Vector3.Zero, Vector3.UnitX]);
        Drawable[] drawables =
        [
            root.AddChild("Sparks").Add(new ParticleEffect { Emitters = [new Emitter { Burst = 5, Life = 1 }] }),
            root.AddChild("Glow").Add(new SpriteRenderer()),
            root.AddChild("Smoke").Add(new SpriteRenderer { IsAdditive = false }),
            root.AddChild("Aim").Add(aim),
            root.AddChild("Marker").Add(new SpriteRenderer { Facing = SpriteFacing.Ground }),
        ];
        Array.ForEach(drawables, drawable => drawable.FadesOverSilhouettes = fades);
        root.Spawn();
        Run(0.1f);

        DrawList list = Look();
        // Marked drawables move from the sprite and glow batches into Debris. The ground marker
        // keeps its one quad of four vertices in Decals either way.
        Assert.Equal(fades, list.Debris.Vertices.Length > 0);
        Assert.Equal(fades, list.Sprites.Vertices.IsEmpty && list.Glows.Vertices.IsEmpty);
        Assert.Equal(4, list.Decals.Vertices.Length);

        // The renderer takes where each batch in the air fades from its layer, so what it draws faded is what was marked so.
        var aroundSilhouettes = new Vector4(0.1f, -0.2f, 0.3f, 0.4f);
        Assert.All(
            list.AirLayers.ToArray().Where(layer => !layer.Batch.Vertices.IsEmpty),
            layer => Assert.Equal(fades ? aroundSilhouettes : Vector4.Zero, layer.Clearing(aroundSilhouettes)));
    }

    [Theory]
    [InlineData(null, false)] // Nothing stands in front of him.
    [InlineData(0.6f, false)] // His arm, or a monster at his side.
    [InlineData(2f, true)] // A monster or a wall in front of him.
    [InlineData(-2f, false)] // Something behind him.
    public void AModelShowsThroughOnlyWhatStandsWellInFrontOfIt(float? nearer, bool showsThrough)
    {
        var hero = new SceneObject("Hero");
        hero.Add(new MeshRenderer { Mesh = Triangle, Material = new Material { Silhouette = Color.White } });
        hero.Spawn();
        if (nearer is { } distance)
        {
            // Forward leads away from the camera, so the minus sign brings the cover nearer: 2
            // puts it in front of the hero and -2 behind him.
            Show(new SceneObject("Cover") { Position = camera.Owner.Forward * -distance });
        }

        DrawList list = Look();
        MeshDraw silhouetted = Assert.Single(list.Meshes, draw => Silhouettes.Has(draw));

        // The silhouette's pass lets through only what lies behind the picture so far, here at the hero's origin.
        float picture = list.Meshes.Min(draw => list.View.Depth(draw.Matrix.Translation));
        // A smaller depth is nearer. Pose has to draw the silhouette towards the camera by at
        // least 0.6 units, so that an arm does not trigger it, but by less than 2, so that a wall
        // does.
        Assert.Equal(showsThrough, list.View.Depth(Silhouettes.Pose(silhouetted, list.View).Translation) > picture);
    }

    private static MeshData OneTriangle() =>
        new([new() { Position = Vector3.Zero }, new() { Position = Vector3.UnitZ }, new() { Position = Vector3.UnitX }], [0, 1, 2]);

    private static MeshRenderer Show(SceneObject owner) => owner.Spawn().Add(new MeshRenderer { Mesh = Triangle });

    private void Run(float seconds)
    {
        // Rounding guards the frame count against float error, so 0.3 s gives exactly three
        // frames.
        for (int frame = 0; frame < MathF.Round(seconds / 0.1f); frame++)
        {
            application.RunFrame(0.1f);
        }
    }

    private DrawList Look()
    {
        var list = new DrawList();
        RenderWorld.Current.Collect(camera, aspect: 1, list);
        return list;
    }
}
