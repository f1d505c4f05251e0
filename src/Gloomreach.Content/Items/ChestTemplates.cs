/*
 * Builds the common and the locked chest through one shared method, Build, and the registry that
 * pairs item types with the templates of their pickups. Build adds the colliders, the model with
 * its hinged lid and the components for opening, loot, animation, effect and sound. It returns the
 * model, on which Locked then hangs its padlock. Both kinds of chest share one animation graph.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using Gloomreach.Content.Units;
using static Gloomreach.Engine.Curves;

namespace Gloomreach.Content.Items;

/// <summary>The chests, and the registry of what they can hold.</summary>
public static class ChestTemplates
{
    private const float Height = 1.5f;

    /// <summary>How far around a chest the hero opens it: far enough to see the loot leap out before touching it.</summary>
    private const float OpeningMargin = 0.8f;

    /// <summary>A chest lifts itself by this much when it is created.</summary>
    private const float Lift = 0.1f;

    private const string Closed = "Closed";
    private const string Open = "Open";
    /// <summary>
    /// The clips find the padlock by this name, so the part added in Locked must carry it. A common
    /// chest runs the same clips without having such a part.
    /// </summary>
    private const string Padlock = "Padlock";

    /// <summary>
    /// Each key is a moment, as a fraction of the clip, followed by the x, y and z scale. In the
    /// 0.6 second opening clip the chest is squashed to 0.75 of its height at 0.09 seconds,
    /// stretched to 1.25 at 0.24 and back at rest at the end.
    /// </summary>
    private static readonly Curve Jolt =
        Keys((0, 1, 1, 1), (0.15f, 1.18f, 0.75f, 1.18f), (0.4f, 0.9f, 1.25f, 0.9f), (0.7f, 1.05f, 0.95f, 1.05f), (1, 1, 1, 1));

    /// <summary>
    /// There is no transition out of Open, so the graph never returns to the closed state. The
    /// padlock leaps off and shrinks to nothing over the last 40 percent of the opening clip.
    /// </summary>
    private static readonly AnimationGraph Motion = new AnimationGraph()
        .State(new AnimationClip(Closed, 2.4f).Turn(Padlock, Wave(0, 0, 7)), loops: true)
        .State(
            new AnimationClip(Open, 0.6f)
                .Scale(AnimationClip.Self, Jolt)
                .Move(Padlock, Keys((0, 0, 0, 0), (0.35f, 0.3f, 1, 0.6f), (1, 0.6f, -0.8f, 1)))
                .Scale(Padlock, Keys((0.6f, 1), (1, 0))),
            loops: false)
        .When(Closed, Open, static animator => animator.IsTriggered(Open), blendSeconds: 0.02f);

    private static readonly Emitter[] Treasure =
    [
        Emitters.Shockwave(Palette.Gold, 7),
        Emitters.Pillar(Palette.Gold, 2.2f) with { Life = 1, Delay = 0.1f },
        Emitters.Debris(Palette.Gold, 14, 13) with { Shape = SpriteShape.Disc, Spread = 28, Size = (0.25f, 0.4f), Delay = 0.15f },
        Emitters.Rising(SpriteShape.Star, Palette.FireCore, 14, 0.9f) with { Offset = new Vector3(0, 1, 0), Delay = 0.1f },
    ];

    public static Template Common { get; } = new(nameof(UnitType.Loot_Chest), chest =>
        Build(chest, ChestType.Casual, ChestMeshes.Body, ChestMeshes.Lid));

    public static Template Locked { get; } = new("LockedChest", chest =>
    {
        SceneObject model = Build(chest, ChestType.LockedWithKey, ChestMeshes.LockedBody, ChestMeshes.LockedLid);
        // Half the depth reaches the chest's face, and the extra 0.1 holds the padlock in front of
        // it.
        SceneObject padlock = model.AddPart(Padlock, ChestMeshes.Padlock, new Vector3(0, 1.1f, (ChestMeshes.Depth / 2) + 0.1f));
        padlock.LocalEulerAngles = new Vector3(-24, 0, 0);
    });

    public static Template LootRegistry { get; } = new(nameof(ItemObjectsManager), registry => registry.Add(new ItemObjectsManager
    {
        items =
        [
            new(ItemType.HealthPotion, PickupTemplates.HealthPotion),
            new(ItemType.SkillUpgrade, PickupTemplates.SkillOrb),
            new(ItemType.Equipment, DroppedItemTemplate.Item),
        ],
    }));

    /// <summary>Adds the glitter of an unopened chest, which a mimic wears too.</summary>
    public static SceneObject AddChestGlitter(this SceneObject parent)
    {
        // The glow is added to the sparkle's own object, so the returned object stands for both
        // and can be switched as one.
        SceneObject glitter = parent.AddEffect("Glitter", Particles.Sparkle(Palette.Gold, 1.1f).Raised(0.9f)).Owner;
        glitter.AddDecal(SpriteShape.Glow, Palette.Gold.WithAlpha(0.4f), 5).Pulse = 0.08f;
        return glitter;
    }

    private static SceneObject Build(SceneObject chest, ChestType type, Mesh body, Mesh lid)
    {
        var size = new Vector3(ChestMeshes.Width, Height, ChestMeshes.Depth);
        // Everything is built lower by Lift to make up for the chest's rise. The centre is at 0.75
        // - 0.1 = 0.65, so the box spans -0.1 to 1.4 at first and 0 to 1.5 once the chest has
        // lifted itself.
        var center = new Vector3(0, (Height / 2) - Lift, 0);
        chest.Layer = Layers.Pickups;
        chest.Add(new UnitElement { unitType = UnitType.Loot_Chest });
        // The margin counts on both sides, hence the doubling: each dimension grows by 1.6.
        chest.Add(new BoxCollider { IsTrigger = true, Size = size + new Vector3(OpeningMargin * 2), Center = center });
        // The solid body needs an object of its own, because the trigger's object is already on
        // the pickup layer.
        SceneObject solid = chest.AddChild("Solid");
        solid.Layer = Layers.Obstacles;
        solid.Add(new BoxCollider { Size = size, Center = center });
        chest.AddShadow(1.15f);

        SceneObject model = chest.AddModel(mesh: body, position: new Vector3(0, -Lift, 0));

        // The lid is turned about its hinge's z axis, which is laid along the chest's back.
        SceneObject hinge = model.AddChild("Hinge", ChestMeshes.Hinge);
        hinge.LocalRotation = Rotations.Yaw(-90);
        // Undoes the hinge's yaw, so that the closed lid lines up with the body while the hinge
        // keeps its turned axis.
        hinge.AddPart("Lid", lid).LocalRotation = Rotations.Yaw(90);

        chest.Add(new ChestOpeningBehaviour
        {
            chestType = type,
            chestTop = hinge,
            animationSpeed = 7,
            glowParticleObj = chest.AddChestGlitter(),
        });
        chest.Add(new ChestSpawnBehaviour
        {
            spawnPoint = chest.AddChild("SpawnPoint", new Vector3(0, ChestMeshes.RimHeight - Lift, 0.1f)),
        });
        // The animator sits on the model, so the jolt scales what is drawn and not the colliders,
        // which belong to the chest.
        chest.Add(new ChestAnimationController { animator = model.Add(new Animator { Graph = Motion }) });
        chest.Add(new ChestFanfare { effect = chest.AddIdleEffect("Treasure", Treasure) });
        chest.AddSoundPlayer(new ChestSoundBehaviour());
        MinimapMarkers.Add(chest, MinimapElementType.Chest);
        return model;
    }
}
