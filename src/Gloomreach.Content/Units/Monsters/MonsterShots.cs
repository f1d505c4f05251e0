/*
 * Builds the table from which a projectile type finds the template of its shot. Each row starts a
 * ShotBuilder, sets its size, look, wake and impact, and then passes it to Straight or Row, which
 * finishes it at once and pairs it with its own type. The looks are functions that dress a scene
 * object later; Tumbling and FireBall make such functions from a few values, while Crescent is one
 * itself. The clips and meshes must stay above the table, since static fields are set in the order
 * of the text and the rows read them as they are built.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The monsters' projectiles. Whatever their shape, all of them shine red, orange or magenta.</summary>
public static class MonsterShots
{
    /// <summary>The radius of the dragon's fire ball, which is wider than the hero's shots.</summary>
    public const float FireBallRadius = 0.42f;

    /// <summary>
    /// Both the clips and the AutoPlay of Tumbling use this name; if they differed, the player
    /// would be told to start a clip that it does not have.
    /// </summary>
    private const string Tumble = "Tumble";

    /// <summary>
    /// One full turn in 0.45 against 0.8 for Rolling, so about 1.8 times as fast, and round another
    /// axis.
    /// </summary>
    private static readonly AnimationClip[] Whirling = [new AnimationClip(Tumble, 0.45f).Turn("Model", Curves.Ramp(0, 360, 0))];
    private static readonly AnimationClip[] Rolling = [new AnimationClip(Tumble, 0.8f).Turn("Model", Curves.Ramp(360, 0, 0))];

    /// <summary>
    /// The collar starts from 0.52 up, within the ball's 0.6, so that no gap opens between them;
    /// the fuse sits above it at 0.9.
    /// </summary>
    private static readonly Mesh Bomb = MeshBuilder.Define(m =>
    {
        m.Ball(Palette.Red, 0.6f).Glow(0.45f).Outlined();
        m.Torus(Palette.Yellow, 0.58f, 0.1f, 8).Glow();
        m.Cylinder(Palette.Bronze, 0.2f, 0.25f, 6).At(0, 0.52f, 0);
        m.Gem(Palette.FireCore, 0.2f, 0.4f).At(0, 0.9f, 0).Glow();
    });

    /// <summary>
    /// Two rocks of equal size share a centre. The yellow one is shaped and turned differently, so
    /// its corners break through the red.
    /// </summary>
    private static readonly Mesh Boulder = MeshBuilder.Define(m =>
    {
        m.Rock(Palette.Red, 0.6f, 3).Glow(0.3f).Outlined();
        m.Rock(Palette.Yellow, 0.6f, 8).Turn(40, 30, 0).Glow();
    });

    /// <summary>
    /// One ball mirrored both ways gives the four knuckles, at 0.52 to either end and 0.13 to
    /// either side of the shaft.
    /// </summary>
    private static readonly Mesh Bone = MeshBuilder.Define(m =>
    {
        m.Box(Palette.Bone, 1, 0.2f, 0.22f);
        m.Ball(Palette.Bone, 0.19f, 5).At(0.52f, 0, 0.13f).Mirror().MirrorZ();
    });

    /// <summary>
    /// A single spike, 0.56 wide and 0.8 long, is laid flat first and only then repeated four times
    /// round the centre.
    /// </summary>
    private static readonly Mesh Star = MeshBuilder.Define(m =>
    {
        m.Extrude(Palette.HostileMagenta, 0.12f, (-0.28f, 0), (0.28f, 0), (0.14f, 0.8f))
            .Turn(90, 0, 0).Around(4).Glow(0.7f).Outlined();
        m.Ball(Palette.White, 0.2f, 5).Glow();
    });

    /// <summary>
    /// A type may have one row only: ToDictionary throws on a second, and the whole class then
    /// fails to initialise.
    /// </summary>
    public static IReadOnlyDictionary<ProjectileType, Template> All { get; } = new[]
    {
        Straight(new(ProjectileType.RangeBeetle, Palette.HostileMagenta) { StreakTime = 0.2f }),
        Straight(new(ProjectileType.GolemLazer, Palette.HostileRed) { Radius = 0.28f, RideHeight = 0, StreakTime = 0.16f }),
        Straight(new(ProjectileType.DragonFireBallProjectile, Palette.HostileRed)
        {
            Radius = FireBallRadius,
            Look = FireBall(FireBallRadius),
            Wake = [Embers(0.9f)],
            Impact = Particles.Hit(Palette.Fire),
        }),
        Straight(new(ProjectileType.BossSamuraiPrimaryAttackProjectile, Palette.HostileRed)
        {
            Radius = 0.6f,
            Look = Crescent,
            Wake = [Embers(1)],
            Impact = Particles.Hit(Palette.Fire),
        }),
        Straight(new(ProjectileType.BossSamuraiAOEAttackProjectile, Palette.HostileMagenta)
        {
            Look = Tumbling(Star, Whirling, Palette.HostileMagenta),
        }),
        Straight(new(ProjectileType.BossSkeletonSoldierAOEAttackProjectile, Palette.HostileMagenta)
        {
            Look = Tumbling(Bone, Whirling, Palette.HostileMagenta),
        }),
        Straight(new(ProjectileType.BossGolemAOEProjectile, Palette.HostileRed)
        {
            Radius = 0.45f,
            Look = Tumbling(Boulder, Rolling, Palette.HostileRed),
            Impact = [Emitters.Flash(Palette.Fire, 3), Emitters.Debris(Palette.Rust, 6) with { Offset = default }],
        }),
        Row(
            new(ProjectileType.DemolitionistCanopyBomb, Palette.Fire)
            {
                Radius = 0.65f,
                Look = Tumbling(Bomb, Rolling, Palette.HostileRed),
                Wake = [Emitters.Wake(Palette.Fire, 0.7f)],
                StreakTime = 0,
            },
            shot => shot.Lob()),
        Row(
            new(ProjectileType.BossBeetleCanopyProjectile, Palette.Fire)
            {
                Radius = 0.6f,
                Look = FireBall(0.55f),
                Wake = [Embers(1.2f)],
            },
            shot => shot.Lob(fireRadius: 1.5f, alwaysHasFireArea: true)),
        Row(
            new(ProjectileType.DemolitionistArtilleryBall, Palette.Fire)
            {
                Radius = 0.8f,
                Look = Tumbling(Bomb, Whirling, Palette.Fire),
                Wake = [Embers(1.4f)],
            },
            shot => shot.Shell()),
    }.ToDictionary();

    /// <summary>
    /// Takes the key from the shot itself, so that a template cannot be filed under another type.
    /// It serves the shots whose finishing call differs from Straight or takes arguments.
    /// </summary>
    private static (ProjectileType, Template) Row(ShotBuilder shot, Func<ShotBuilder, Template> build) =>
        (shot.Type, build(shot));

    private static (ProjectileType, Template) Straight(ShotBuilder shot) => (shot.Type, shot.Straight());

    private static Emitter Embers(float size) =>
        Emitters.Wake(Palette.Fire, size, 24) with { Shape = SpriteShape.Puff, IsAdditive = false, EndColor = Palette.Crimson };

    /// <summary>
    /// The clips turn the part called "Model", while the halo hangs on the look itself and so stays
    /// flat beneath the tumbling mesh.
    /// </summary>
    private static Action<SceneObject> Tumbling(Mesh mesh, AnimationClip[] clips, Color halo) => look =>
    {
        look.AddDecal(SpriteShape.Glow, halo, 3.6f).Offset = Directions.Down * 0.2f;
        look.AddModel(mesh: mesh);
        look.Add(new KeyframePlayer { Clips = clips, AutoPlay = Tumble });
    };

    /// <summary>
    /// All three layers scale with the radius, so the ball keeps its proportions: 0.42 gives a glow
    /// of 2.73, a puff of 1.51 and a core of 0.71.
    /// </summary>
    private static Action<SceneObject> FireBall(float radius) => look =>
    {
        look.AddGlow(Palette.HostileRed, radius * 6.5f).Flicker = 0.12f;
        look.Add(new SpriteRenderer
        {
            Shape = SpriteShape.Puff,
            Color = Palette.HostileRed,
            Size = radius * 3.6f,
            IsAdditive = false,
            Spin = 400,
        });
        look.Add(new SpriteRenderer
        {
            Shape = SpriteShape.Blob,
            Color = Palette.FireCore,
            Size = radius * 1.7f,
            IsAdditive = false,
        });
    };

    /// <summary>
    /// Its sizes are fixed, so a change of the shot's radius does not carry over to it. The core
    /// slash is smaller, 2.4 against 3, which leaves a rim of the fire colour.
    /// </summary>
    private static void Crescent(SceneObject look)
    {
        look.AddGlow(Palette.HostileRed, 3.6f);
        look.AddDecal(SpriteShape.Slash, Palette.Fire, 3, isAdditive: false);
        look.AddDecal(SpriteShape.Slash, Palette.FireCore, 2.4f);
    }
}
