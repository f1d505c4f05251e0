using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Units;

/// <summary>Assembles what all monsters share, in the order in which their components must hear of the unit's quality.</summary>
internal sealed class MonsterBuilder
{
    // Whatever the model's size, a monster fits a lane one tile wide, and a boss one of two.
    private const float WidestMonster = 0.85f;
    private const float WidestBoss = 1.5f;

    // The hero's line of sight passes over anything lower.
    private const float LowestBody = 2.6f;
    private const float TouchMargin = 0.08f;
    private const float StandOff = 0.3f;

    private readonly UnitElement identity;
    private readonly CharacterAnimationController animation;
    private readonly WeaponControlSystem weapons;

    private MonsterBuilder(SceneObject unit, UnitType type, UnitRaceType race)
    {
        Unit = unit;
        unit.Tag = Tags.Enemy;
        unit.Layer = Layers.Monsters;
        identity = unit.Add(new UnitElement { unitType = type, unitRaceType = race });
        unit.Add(new LifeHandler());
        Model = unit.AddCharacter(type);
        animation = unit.Add(new CharacterAnimationController { animator = Model.Animator });
        weapons = unit.Add(new WeaponControlSystem { animationController = animation });

        Radius = MathF.Min(Model.Radius, identity.IsBoss ? WidestBoss : WidestMonster);
        float height = MathF.Max(Model.Height, MathF.Max(LowestBody, 2 * Radius));
        Body = unit.Add(new RigidBody { Mass = 150, UseGravity = true, FreezeRotation = true });
        unit.Add(new CapsuleCollider { Radius = Radius, Height = height, Center = new Vector3(0, height / 2, 0) });
        HealthBar = unit.AddHealthBar(Model, identity.IsBoss ? 84 : 48);
        Voice = unit.AddChild("Sounds");
    }

    public SceneObject Unit { get; }

    public CharacterModel Model { get; }

    public RigidBody Body { get; }

    /// <summary>The radius of the solid body.</summary>
    public float Radius { get; }

    public SceneObject HealthBar { get; }

    /// <summary>The child that takes the sound behaviour.</summary>
    public SceneObject Voice { get; }

    /// <summary>How far its blows are shown to reach, centre to centre. The AI sheet must not let them reach farther.</summary>
    public float Reach => ArmsLength + StandOff;

    /// <summary>The distance at which the monster stands face to face with the hero.</summary>
    private float ArmsLength => Radius + HeroTemplate.Radius + StandOff;

    /// <summary>
    /// Makes the catalogue's entry of a monster; <paramref name="describe"/> gives it its mind, weapons and voice.
    /// </summary>
    public static UnitObjectsManager.UnitObjectData Define(UnitType type, UnitRaceType race, Action<MonsterBuilder> describe) =>
        new(type, new Template(type.ToString(), unit =>
        {
            var monster = new MonsterBuilder(unit, type, race);
            describe(monster);
            monster.Finish();
        }));

    /// <summary>Adds the state machine and the behaviour that fights for it. It comes before the weapons.</summary>
    public T Mind<T>(T kind)
        where T : EnemyKindBehaviour
    {
        var agent = new NavigationAgent
        {
            Enabled = false,
            Radius = Radius,
            StoppingDistance = ArmsLength,
            UpdatesRotation = false,
        };
        Unit.Add(new AIBehaviour
        {
            animationController = animation,
            weaponControlSystem = weapons,
            navMeshAgent = Unit.Add(agent),
        });
        return Unit.Add(kind);
    }

    /// <summary>Puts a weapon on a child of its own.</summary>
    public T Carry<T>(T weapon)
        where T : WeaponBase
    {
        weapons.availableWeapons.Add(Unit.AddChild(weapon.weaponType.ToString()).Add(weapon));
        return weapon;
    }

    public CharacterConcreteSoundBehaviour Sound(SoundController.AssetName sound) => Voice.AddSoundSlot(sound);

    public CharacterConcreteSoundBehaviour DeathCry() => Sound(SoundController.AssetName.MonsterDeath);

    public CharacterConcreteSoundBehaviour Footsteps() =>
        Voice.AddSoundSlot(SoundController.AssetName.SkeletonWalk, overlaps: false);

    private void Finish()
    {
        Unit.Add(new EnemyUpgradeBehaviour());
        AddTouch();
        AddReactions();
        AddDeath();
        Model.AddQualityLooks();
        MinimapMarkers.Add(Unit, identity.IsBoss ? MinimapElementType.Boss : MinimapElementType.Enemy);
        if (identity.IsBoss)
        {
            Unit.Add(new EnemyBossTrigger());
            Unit.Add(new EnemyBossEntranceBehaviour
            {
                effect = Unit.AddIdleEffect("Entrance", Spectacles.BossEntrance(Model.Radius)),
            });
        }
        else
        {
            Unit.Add(new QuietUntilHurt { healthBar = HealthBar });
        }
    }

    private void AddTouch()
    {
        SceneObject touch = Unit.AddChild("Touch", Directions.Up);
        touch.Layer = Layers.Monsters;
        touch.Add(new SphereCollider { Radius = Radius + TouchMargin, IsTrigger = true });
        touch.Add(new EnemyTouchDamageBehaviour());
    }

    private void AddReactions()
    {
        Unit.AddHitFeedback(Model.Root, Model.Color, Model.Radius);
        Unit.AddFloatingNumbers();
        if (Unit.Find<EnemyKindBehaviour>() is not { } kind)
        {
            return;
        }

        Unit.Add(new EnemyEffectsConditionsBehaviour { effectsKeeper = Unit.AddConditionVisuals(Model) });
        if (identity.IsBoss)
        {
            return;
        }

        Unit.Add(new EnemyHeadshotBehaviour());
        if (kind is not EnemyRangeMimicBarrelAIBehaviour)
        {
            Unit.Add(new EnemyKnockbackBehaviour());
        }
    }

    private void AddDeath() => Unit.Add(new EnemyDeathBehaviour
    {
        wanishEffect = Hidden("Vanish", Particles.Dust(Model.Radius * 1.2f, Palette.Smoke)),
        deathEffect = identity.IsBoss ? Hidden("Downfall", Spectacles.BossFall(Model.Color, Model.Radius)) : null,
    });

    private SceneObject Hidden(string name, Emitter[] emitters)
    {
        SceneObject effect = Unit.AddEffect(name, emitters).Owner;
        effect.SetActive(false);
        return effect;
    }
}
