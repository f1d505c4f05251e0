/*
 * Builds the player's unit as one template. Hero first creates the shared pieces, namely the
 * character model, the steering marks' object, the health bar and the weapons, and then hands them
 * to one helper for each concern. The helpers keep no state and meet only through these pieces and
 * the hero object, so a piece has to exist before the helper that takes it runs. The summons read
 * SightMask too, so their aiming follows the same mask as the hero's.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The hero, whole.</summary>
public static class HeroTemplate
{
    /// <summary>
    /// HeroWeapons counts on this being larger than the distance of its launch points from the
    /// hero's centre.
    /// </summary>
    public const float Radius = 0.65f;

    private const float Height = 2.8f;

    // High, so that the hero stops within a hand's breadth when the joystick is let go.
    private const float Drag = 30;

    /// <summary>What the hero's side cannot aim through, and what it aims at.</summary>
    public static LayerMask SightMask { get; } = LayerMask.Of(Layers.Monsters, Layers.Walls);

    public static Template Hero { get; } = new("Hero", hero =>
    {
        // First of all: the unit's start sets the health and the weapons that the other components build on.
        hero.Add(new UnitElement { unitType = UnitType.Player, unitRaceType = UnitRaceType.Human });
        hero.Add(new LifeHandler());
        // Needed early: the animation controller takes its Animator, and the health bar, the hit
        // feedback and the condition visuals are all built on the model.
        CharacterModel model = hero.AddCharacter(UnitType.Player);
        var animation = hero.Add(new CharacterAnimationController { animator = model.Animator });
        SceneObject unitUI = HeroGuides.AddSteeringMarks(hero);
        SceneObject healthBar = hero.AddHealthBar(model, 58, isHero: true);
        // Aiming, upgrades and sounds must share this one set. A second HeroWeapons would let an
        // upgrade switch on a weapon that the weapon control does not know.
        var weapons = new HeroWeapons(hero);

        AddMovement(hero, unitUI);
        AddAiming(hero, weapons, animation);
        AddSurvival(hero, model);
        AddGrowth(hero, weapons, unitUI);
        AddSkills(hero, healthBar, unitUI);
        AddGuides(hero, unitUI);
        AddSounds(hero, weapons);
        hero.Add(new VictoryDeparture
        {
            model = model.Root.Ancestor(1),
            healthBar = healthBar,
            effect = unitUI.AddIdleEffect("Triumph", Spectacles.Triumph(1.8f)),
        });
    });

    private static void AddMovement(SceneObject hero, SceneObject effects)
    {
        hero.Tag = Tags.Player;
        hero.Layer = Layers.Hero;
        hero.Add(new RigidBody { Mass = 100, Drag = Drag });
        // The centre lies at half the height, 1.4, which puts the foot of the capsule at the
        // hero's origin and its top at 2.8.
        hero.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = new Vector3(0, Height / 2, 0) });
        hero.Add(new RigidbodyFPSWalker { maxVelocityChange = 14, lerpVelocityChangeModifier = 0.5f });
        ParticleEffect departure = hero.AddIdleEffect("Departure", Particles.Teleport(Palette.Arcane));
        hero.Add(new PlayerMovementBehaviour { teleportEffect = departure });
        hero.Add(new PlayerKnockbackController());
        // Arrival hangs from the steering marks' object, while the departure effect above sits on
        // the hero itself.
        ParticleEffect arrival = effects.AddIdleEffect("Arrival", Particles.Teleport(Palette.HeroCyan));
        hero.Add(new PlayerSpawnEffectBehaviour { effect = arrival });
    }

    private static void AddAiming(SceneObject hero, HeroWeapons weapons, CharacterAnimationController animation)
    {
        hero.Add(new WeaponControlSystem { availableWeapons = weapons.All, animationController = animation });
        hero.Add(new PlayerTargetTrackerBehaviour { targetTrackerTemplate = HeroGuides.TargetMarker });
        // The two masks differ on purpose of use: sight is blocked by walls alone, but the lane
        // also counts the Default, Obstacles and Cover layers. A monster behind a crate can
        // therefore be seen while the lane to it is not clear.
        hero.Add(new PlayerAttackBehaviour { trackLayerMask = SightMask, shotLane = HeroShots.Lane });
        HeroGuides.AddRangeRing(hero);
    }

    private static void AddSurvival(SceneObject hero, CharacterModel model)
    {
        // AddHitFeedback returns a ready component, and the lines below replace its looks with the
        // hero's. Its model field also supplies the renderer and the material for the
        // invulnerability blink.
        UnitHitFeedbackBehaviour feedback = hero.AddHitFeedback(model.Root, Palette.Blue);
        feedback.flashColor = Palette.HostileRed;
        feedback.hurtEffect = Particles.Burst(Palette.HostileRed, 4).Raised(1.2f).ToTemplate("Hurt");
        feedback.hurtShake = 1.3f;
        feedback.deathShake = 2.4f;
        feedback.deathEffect = Spectacles.HeroFall().ToTemplate("Fall");
        feedback.corpseTint = Color.White;

        // In a crowd the hero shows through the monsters around him.
        Material normal = feedback.model.Material;
        normal.Silhouette = Palette.HeroCyan.WithAlpha(0.65f);
        // Cloned only after the silhouette is set, so that the copy carries it too and differs by
        // its glow alone. Cloned earlier, the hero would lose his outline in a crowd while he is
        // invulnerable.
        Material untouchable = normal.Clone();
        untouchable.Glow = Palette.HeroCyan.Shade(0.45f);
        hero.Add(new PlayerInvulnerabilityBehaviour
        {
            skinnedMeshRenderer = feedback.model,
            xrayDefaultMaterial = normal,
            invulnerabilityMaterial = untouchable,
            blinkSpeed = 0.17f,
            faintestBlink = 0.72f,
        });
        hero.Add(new PlayerEffectsConditionsBehaviour { effectsKeeper = hero.AddConditionVisuals(model) });
        hero.Add(new PlayerDeathBehaviour());
        hero.AddFloatingNumbers(FloatingNumbers.OfHero);
    }

    private static void AddGrowth(SceneObject hero, HeroWeapons weapons, SceneObject effects)
    {
        hero.Add(new SummonControlSystem());
        hero.Add(new PlayerTalentsBehaviour());
        hero.Add(new PlayerEquipmentBehaviour());
        hero.Add(new PlayerUpgradeBehaviour
        {
            multishotUpgrade = [weapons.Single.Owner, weapons.Double.Owner],
            sideAttackUpgrade = weapons.Side.Owner,
            diagonalAttackUpgrade = weapons.Diagonal.Owner,
            backAttackUpgrade = weapons.Back.Owner,
            magicalBlastUpgrade = weapons.Blast.Owner,
        });
        hero.Add(new PlayerExperienceClaimBehaviour { levelUpEffect = effects.AddIdleEffect("LevelUp", Particles.LevelUp()) });
    }

    private static void AddSkills(SceneObject hero, SceneObject healthBar, SceneObject effects)
    {
        hero.Add(new PlayerMagicShieldBehaviour());
        hero.Add(new PlayerBloodRageBehaviour());
        hero.Add(new PlayerBerserkBehaviour());
        // The gauge becomes a child of the health bar, so hiding the bar at the victory departure
        // takes the gauge with it.
        hero.Add(new PlayerChargedshotBehaviour { chargedSlider = HeroSkillLooks.AddChargeGauge(healthBar) });
        hero.Add(new PlayerDodgeBehaviour());
        hero.Add(new PlayerGhostWalkBehaviour());
        hero.Add(new PlayerIceGroundBehaviour { iceGroundElement = HeroSkillLooks.IcePatch });
        hero.Add(new PlayerMysticBallInitializeBehaviour());
        HeroSkillLooks.AddSkillEffects(hero, effects);
    }

    private static void AddGuides(SceneObject hero, SceneObject unitUI)
    {
        hero.Add(new PlayerPotionCollectionVFXBehaviour());
        hero.Add(new PlayerKeyPathDrawerBehaviour { keyPathPrefab = HeroGuides.KeyPath });
        hero.Add(new MinimapElementBehaviour { elementType = MinimapElementType.Player });
        HeroGuides.AddNavigationArrow(hero);
        unitUI.Add(new PointLight { Color = Palette.HeroCyan, Intensity = 0.45f, Range = 7, Offset = new(0, 2.5f, -1.5f) });
    }

    private static void AddSounds(SceneObject hero, HeroWeapons weapons)
    {
        // The behaviour and its sound slots live together on a child object. Only the walk sound
        // refuses to overlap, so that quick steps do not pile up.
        SceneObject sounds = hero.AddChild("Sounds");
        sounds.Add(new PlayerSoundBehaviour
        {
            weaponBehaviour = weapons.Single,
            multishotBehaviour = weapons.Double,
            deathSound = sounds.AddSoundSlot(SoundController.AssetName.PlayerDeath),
            walkSound = sounds.AddSoundSlot(SoundController.AssetName.PlayerWalk, overlaps: false),
            shotSound = sounds.AddSoundSlot(SoundController.AssetName.PlayerShot),
            takeDamageSound = sounds.AddSoundSlot(SoundController.AssetName.PlayerTakeDamage),
            levelUp = sounds.AddSoundSlot(SoundController.AssetName.PlayerLevelUp),
            teleport = sounds.AddSoundSlot(SoundController.AssetName.PlayerTeleport),
        });
    }
}
