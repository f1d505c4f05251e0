/*
 * Defines the coin, the skill orb, the keys and the potions, put together from shared helpers.
 * AddTrigger makes an object something to touch. AddLook nests a leaning holder inside a leaping
 * one, and AddHovering puts a floating model into that, so that each motion has its own object and
 * none overwrites another. AddKey and AddPotion take a controller from the caller, give it its
 * glow and only then add it to the pickup.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using Gloomreach.Content.Units;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Items;

/// <summary>What the hero picks up. Potions stand on their origin; everything else floats around it.</summary>
public static class PickupTemplates
{
    private const float Reach = 1.2f;
    private const float FlaskHeight = 0.85f;

    /// <summary>Tips a thing back, so that the camera sees its face and not its top.</summary>
    private const float Lean = 38;

    /// <summary>
    /// Names both the arrival and the hover clip. They do not clash, since each is played by a
    /// KeyframePlayer on a different object.
    /// </summary>
    private const string Idle = "Idle";
    private const string InnerRing = "InnerRing";
    private const string OuterRing = "OuterRing";

    /// <summary>
    /// The thing grows from a fifth of its size to 1.25 times at about 0.25 seconds, then settles
    /// at its full size.
    /// </summary>
    private static readonly AnimationClip[] Arrival =
    [
        new AnimationClip(Idle, 0.55f)
            .Move(AnimationClip.Self, Bounce(0, 1.5f, 0))
            .Scale(AnimationClip.Self, Keys((0, 0.2f), (0.45f, 1.25f), (1, 1))),
    ];

    /// <summary>
    /// In 4 seconds the inner ring makes two turns and the outer ring one the other way. Whole
    /// turns let the loop start again without a visible jump. A potion plays the same clip without
    /// having any rings.
    /// </summary>
    private static readonly AnimationClip[] Hover =
    [
        new AnimationClip(Idle, 4)
            .Move(AnimationClip.Self, Wave(0, 0.14f, 0, cycles: 2))
            .Turn(AnimationClip.Self, Wave(0, 0, 7, cycles: 2, phase: 0.25f))
            .Turn(InnerRing, Ramp(0, 720, 0))
            .Turn(OuterRing, Ramp(0, -360, 0)),
    ];

    public static Template ExperienceCoin { get; } = new(nameof(ExperienceCoin), coin =>
    {
        AddTrigger(coin, radius: 0.9f);
        coin.AddShadow(0.45f);
        SceneObject look = AddLook(coin);
        look.AddGlow(Palette.Gold.WithAlpha(0.25f), 2.2f);
        // The spin is on the model inside the leaning holder, so it does not undo the lean.
        look.AddModel(mesh: PickupMeshes.Coin).Add(new ExperienceCoinRotationBehaviour { rotationSpeed = 3.5f });
        SceneObject flash = coin.AddEffect("PickUpEffect", Particles.Burst(Palette.Gold, 1.8f)).Owner;
        // Kept off so that the burst does not show as soon as the coin appears; the controller
        // receives it for the pickup.
        flash.SetActive(false);
        SoundController chime = coin.AddSoundPlayer(SoundController.AssetName.ExpCoinPickup);
        coin.Add(new ExperienceCoinController { pickUpSoundController = chime, pickUpEffect = flash });
    });

    public static Template SkillOrb { get; } = new(nameof(SkillOrb), orb =>
    {
        AddTrigger(orb);
        AddHalo(orb, Palette.Arcane);
        SceneObject model = AddHovering(orb, PickupMeshes.OrbHeart);
        // The hover clip moves and turns the model but never scales it, so this scale lasts. The
        // rings are added below the model and grow with it.
        model.LocalScale = new Vector3(1.15f);
        AddRing(model, InnerRing, tilt: 28);
        AddRing(model, OuterRing, tilt: -28);
        orb.Add(new PlayerSkillCollectableController { skillType = SkillType.Random });
        orb.Add(new PlayerSkillCollectableRotationBehaviour());
        orb.Add(new CollectBurst { emitters = Particles.Burst(Palette.Arcane, 4.5f) });
        MinimapMarkers.Add(orb, MinimapElementType.Skill);
    });

    public static Template GateKey { get; } = new(nameof(GateKey), key =>
    {
        // Nothing in this class reads it, but the stasis field around a key is handed this
        // component, so a gate key must have it.
        key.Add(new KeyPathDataKeeper());
        AddKey(key, PickupMeshes.GateKey, Palette.Gold, new GateKeyController(), new GateKeySoundBehaviour());
        MinimapMarkers.Add(key, MinimapElementType.GateKey);
    });

    /// <summary>
    /// Differs from the gate key in having no minimap marker and no path data.
    /// </summary>
    public static Template ChestKey { get; } = new(nameof(ChestKey), key =>
        AddKey(key, PickupMeshes.ChestKey, Palette.Pink, new ChestKeyController(), new ChestKeySoundBehaviour()));

    public static Template HealthPotion { get; } = new(nameof(HealthPotion), potion =>
    {
        potion.Add(new ItemElement { itemType = ItemType.HealthPotion });
        var sound = new HealthPotionSoundBehaviour();
        AddPotion(potion, PickupMeshes.HealthFlask, Palette.LootGreen, new HealthPotionController(), sound);
    });

    public static Template ExperiencePotion { get; } = new(nameof(ExperiencePotion), potion =>
    {
        potion.Add(new ItemElement { itemType = ItemType.SkillUpgrade });
        var sound = new ExperiencePotionSoundBehaviour();
        AddPotion(potion, PickupMeshes.ExperienceFlask, Palette.Gold, new ExperiencePotionController(), sound);
    });

    /// <summary>
    /// Height raises the trigger without moving the pickup. A potion's sphere of radius 1.2 is
    /// centred 0.85 up, around its floating flask, and so covers a circle of only about 0.85 on the
    /// floor.
    /// </summary>
    internal static void AddTrigger(SceneObject pickup, float radius = Reach, float height = 0)
    {
        pickup.Layer = Layers.Pickups;
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = radius, Center = new Vector3(0, height, 0) });
    }

    /// <summary>
    /// Adds the holder of a pickup's model, which leaps into view and faces the camera however the pickup is turned.
    /// </summary>
    private static SceneObject AddLook(SceneObject pickup, float height = 0)
    {
        // The leap and the turning towards the camera happen here, and the fixed lean one level
        // further in. The caller's own object stays untouched, so its colliders and shadow do not
        // take part.
        SceneObject leap = pickup.AddChild("Leap", new Vector3(0, height, 0));
        leap.Add(new KeyframePlayer { Clips = Arrival, AutoPlay = Idle, AutoPlayLoops = false });
        leap.Add(new PlayerSkillCollectableRotationBehaviour());
        SceneObject look = leap.AddChild("Look");
        look.LocalEulerAngles = new Vector3(Lean, 0, 0);
        return look;
    }

    private static SceneObject AddHovering(SceneObject pickup, Mesh mesh, float height = 0)
    {
        SceneObject model = AddLook(pickup, height).AddModel(mesh: mesh);
        model.Add(new KeyframePlayer { Clips = Hover, AutoPlay = Idle });
        return model;
    }

    /// <summary>The light lies on the floor, since a glow around the model would wash its colours out.</summary>
    private static SceneObject AddHalo(SceneObject pickup, Color color)
    {
        SceneObject halo = pickup.AddEffect("Halo", Particles.Sparkle(color, 1.1f)).Owner;
        // The anchor follows the position of its object's parent, so the halo must hang directly
        // on the pickup.
        halo.Add(new FloorAnchor());
        halo.AddDecal(SpriteShape.Glow, color.WithAlpha(0.4f), 4).Pulse = 0.1f;
        halo.AddDecal(SpriteShape.Rays, color.WithAlpha(0.55f), 5).Spin = 30;
        return halo;
    }

    private static void AddRing(SceneObject orb, string name, float tilt)
    {
        SceneObject gimbal = orb.AddChild("Gimbal");
        // The tilt belongs to the gimbal because the hover clip turns the ring itself; on a single
        // object the two would compete for one rotation. The name must be one of the two ring
        // names, or the clip will not find the part.
        gimbal.LocalRotation = Rotations.Euler(0, 0, tilt) * Rotations.Euler(-24, 0, 0);
        gimbal.AddPart(name, PickupMeshes.OrbRing);
    }

    private static void AddKey(SceneObject key, Mesh mesh, Color light, PickupController controller, PickupSoundBehaviour sound)
    {
        AddTrigger(key);
        // The model hangs directly on the key, without the leaping and leaning holders of the
        // other pickups.
        key.AddModel(mesh: mesh);
        // Set before the controller is added, so that it is in place whenever the controller
        // starts.
        controller.glowEffectObj = AddHalo(key, light);
        key.Add(controller);
        key.Add(new CollectBurst { emitters = Particles.Burst(light, 4) });
        key.AddSoundPlayer(sound);
    }

    private static void AddPotion(
        SceneObject potion, Mesh mesh, Color light, PotionController controller, PickupSoundBehaviour sound)
    {
        AddTrigger(potion, height: FlaskHeight);
        AddHovering(potion, mesh, FlaskHeight);
        // The decal and the shadow are added to the glow's object and therefore come and go with
        // it. It needs no FloorAnchor, because a potion's origin already lies on the floor.
        controller.glowEffectObj = potion.AddEffect("Glow", Particles.Sparkle(light)).Owner;
        controller.glowEffectObj.AddDecal(SpriteShape.Glow, light.WithAlpha(0.55f), 3.4f).Pulse = 0.12f;
        controller.glowEffectObj.AddShadow(0.5f);
        potion.Add(controller);
        potion.AddSoundPlayer(sound);
        MinimapMarkers.Add(potion, MinimapElementType.Potion);
    }
}
