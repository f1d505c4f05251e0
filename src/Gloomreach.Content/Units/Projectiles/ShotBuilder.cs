using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>Describes a projectile, and makes a straight shot, a lobbed bomb or a falling shell of it.</summary>
/// <param name="Type">The projectile's row in the table.</param>
/// <param name="Color">The colour of its light, its trail and its impact.</param>
public sealed record ShotBuilder(ProjectileType Type, Color Color)
{
    /// <summary>How high a straight shot rides above its object, which travels along the floor to its target's feet.</summary>
    public const float FlightHeight = 1.1f;

    public const float StandardRadius = 0.35f;

    private const float OwnFireSeconds = 4;

    // Under the curse every bomb burns, and longer fires would leave no floor to stand on.
    private const float CursedFireSeconds = 2;

    private static readonly Emitter[] Burning =
    [
        Emitters.Wake(Palette.Fire, 1.9f, 60) with { Shape = SpriteShape.Glow, Life = 0.16f, EndColor = Palette.HostileRed },
        Emitters.Flames(0.3f, 40, 0.7f) with { Life = (0.1f, 0.2f), Offset = default, Spread = 70, IsLeftBehind = true },
    ];

    private static readonly Emitter[] Stunning = [Emitters.Wake(Palette.Yellow, 0.9f, 22) with { Spin = 400, Speed = (2, 4) }];

    private static readonly Dictionary<EffectConditionType, Template> ConditionLooks = new()
    {
        [EffectConditionType.Blaze] = Burning.ToTemplate(nameof(Burning)),
        [EffectConditionType.Stun] = Stunning.ToTemplate(nameof(Stunning)),
    };

    private static readonly Template CriticalLook = new("Critical", look =>
        look.Add(new SpriteRenderer { Shape = SpriteShape.Rays, Color = Palette.Gold, Size = 2.6f, Spin = 500 }));

    private static readonly Template LandingMarker = new("LandingMarker", mark =>
    {
        mark.AddDecal(SpriteShape.Zone, Palette.HostileRed.WithAlpha(0.9f), 3.3f, isAdditive: false);
        mark.AddChild(ProjectileLandingMarkerBehaviour.FillName)
            .AddDecal(SpriteShape.Disc, Palette.HostileRed.WithAlpha(0.45f), 3.2f, isAdditive: false);
    });

    /// <summary>The side whose shots it is: <see cref="Layers.MonsterShots"/> or <see cref="Layers.HeroShots"/>.</summary>
    public int Layer { get; init; } = Layers.MonsterShots;

    public float Radius { get; init; } = StandardRadius;

    /// <summary>How high a straight shot rides above its launch point.</summary>
    public float RideHeight { get; init; } = FlightHeight;

    /// <summary>Adds what is seen to the flying body; without it the shot is a ball of light.</summary>
    public Action<SceneObject>? Look { get; init; }

    /// <summary>What it leaves behind in the air, beside its streak.</summary>
    public Emitter[] Wake { get; init; } = [];

    /// <summary>The seconds of flight that its streak shows; 0 for none.</summary>
    public float StreakTime { get; init; } = 0.14f;

    /// <summary>Its impact; without one a straight shot sparks and the others explode.</summary>
    public Emitter[]? Impact { get; init; }

    /// <summary>A shot that flies level. Put its launch points on the floor: it rides above them.</summary>
    public Template Straight(Action<SceneObject>? addOns = null)
    {
        Template hit = (Impact ?? Particles.Hit(Color)).Raised(RideHeight).ToDebrisTemplate("Hit");
        return new Template($"{Type}Shot", shot =>
        {
            (ProjectileController projectile, RigidBody body, SceneObject trail) = AddBody(shot, RideHeight);
            Finish(projectile, new ProjectilePhysicsBehaviour
            {
                projectile = projectile,
                rbody = body,
                hitEffect = hit,
                flightEffect = trail,
                targetRicoshetLayerMask = LayerMask.Of(Layers.Monsters),
                ricoshetDistance = 9,
            });
            addOns?.Invoke(shot);
        });
    }

    /// <summary>A bomb that gravity brings down. Its launch point is pitched upward, and clear of the floor.</summary>
    public Template Lob(float fireRadius = 1.8f, bool alwaysHasFireArea = false)
    {
        Template blast = Blast();
        Template fire = FireArea(fireRadius, alwaysHasFireArea ? OwnFireSeconds : CursedFireSeconds);
        return new Template($"{Type}Bomb", bomb =>
        {
            (ProjectileController projectile, RigidBody body, SceneObject trail) = AddBody(bomb, 0);
            body.UseGravity = true;
            bomb.Add(new ProjectileLandingMarkerBehaviour { markerTemplate = LandingMarker });
            var flight = new ProjectileCanopyPhysicsBehaviour { projectile = projectile, rbody = body, flightEffect = trail };
            Finish(projectile, flight);
            bomb.Add(new ProjectileCanopyBombFXBehaviour
            {
                hitEffect = blast,
                aoeDamageEffect = fire,
                alwaysHasFireArea = alwaysHasFireArea,
            });
        });
    }

    /// <summary>A shell that is launched straight down from above, and marks where it will land.</summary>
    public Template Shell()
    {
        Template blast = Blast();
        var marker = new Template("ShellMarker", mark =>
        {
            mark.Add(new SpriteRenderer
            {
                Shape = SpriteShape.Zone,
                Facing = SpriteFacing.Object,
                Color = Palette.HostileRed,
                Size = 3,
                IsAdditive = false,
            });
            mark.Add(new SpriteRenderer
            {
                Shape = SpriteShape.Reticle,
                Facing = SpriteFacing.Object,
                Color = Palette.Fire,
                Size = 2,
                Spin = 200,
                Pulse = 0.15f,
                PulseRate = 3,
            });
        });
        return new Template($"{Type}Shell", shell =>
        {
            (ProjectileController projectile, RigidBody body, SceneObject trail) = AddBody(shell, 0);
            Finish(projectile, new ProjectilePhysicsBehaviour { projectile = projectile, rbody = body, flightEffect = trail });
            shell.Add(new ProjectileArtilleryFXBehaviour { hitEffect = blast, targetEffect = marker });
        });
    }

    private static void Finish(ProjectileController projectile, ProjectilePhysicsBehaviour physics)
    {
        projectile.physicsBehaviour = projectile.Owner.Add(physics);
        projectile.effectsConditionsBehaviour = projectile.Owner.Add(new ProjectileEffectsConditionsBehaviour());
    }

    private static Template FireArea(float radius, float seconds) => new("FireArea", area =>
    {
        area.Layer = Layers.IgnoreRaycast;
        area.Add(new SphereCollider { Radius = radius * 0.8f, IsTrigger = true });
        area.Add(new ProjectileCanopyBombAOEBehaviour { lifeTime = seconds });
        area.AddDecal(SpriteShape.Zone, Palette.HostileRed.WithAlpha(0.7f), radius * 2, isAdditive: false);
        area.AddDecal(SpriteShape.Glow, Palette.Fire, radius * 3).Flicker = 0.12f;
        area.AddEffect("Flames", Particles.Fire(radius * 0.8f));
    });

    private Template Blast() => (Impact ?? Particles.Explosion(1.6f, Color)).ToTemplate("Blast");

    private (ProjectileController Projectile, RigidBody Body, SceneObject Trail) AddBody(SceneObject shot, float height)
    {
        var center = new Vector3(0, height, 0);
        shot.Tag = Tags.Projectile;
        shot.Layer = Layer;
        RigidBody body = shot.Add(new RigidBody { IsProjectile = true });
        shot.Add(new SphereCollider { Radius = Radius, Center = center });
        ProjectileController projectile = shot.Add(new ProjectileController { projectileType = Type });

        SceneObject look = shot.AddChild("Look", center);
        look.AddShadow(Radius).Opacity = 0.3f;
        (Look ?? AddBallOfLight)(look);
        shot.Add(new ProjectileLookBehaviour { body = look, conditionLooks = ConditionLooks, criticalLook = CriticalLook });

        SceneObject trail = shot.AddChild("Trail", center);
        trail.Add(new ParticleEffect { Emitters = Wake });
        if (StreakTime > 0)
        {
            trail.Add(new TrailRenderer { Color = Color.WithAlpha(0.85f), Width = Radius * 3, Duration = StreakTime });
        }

        return (projectile, body, trail);
    }

    private void AddBallOfLight(SceneObject look)
    {
        look.AddGlow(Color, Radius * 6.5f).Flicker = 0.1f;
        look.Add(new SpriteRenderer { Shape = SpriteShape.Blob, Color = Color, Size = Radius * 3, IsAdditive = false });
        look.Add(new SpriteRenderer { Shape = SpriteShape.Disc, Color = Color.White, Size = Radius * 1.5f, IsAdditive = false });
    }
}
