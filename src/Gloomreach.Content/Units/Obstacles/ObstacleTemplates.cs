/*
 * Describes each obstacle as data that pairs a unit type with a template, and the effect of one
 * being smashed. Obstacle does the common part: layer, unit element, looks and shadow. It then
 * calls the kind's own step, which adds the colliders and behaviours. That step must come last,
 * because MakeCover replaces the layer and MakePushable searches the models already added.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;
using static Gloomreach.Content.Models.ObstacleMeshes;

namespace Gloomreach.Content.Units;

/// <summary>The crates and barrels of rooms: two kinds that break, one that is cover and one that can be pushed.</summary>
public static class ObstacleTemplates
{
    private const float Height = 1.8f;
    private const int BarrelDensity = 1;
    private const int StackDensity = 2;

    /// <summary>Above 1, so that the pulse lights the barrel up rather than darkening it.</summary>
    private static readonly Color Highlight = new(2.2f, 2, 0.7f);

    public static IReadOnlyList<UnitObjectsManager.UnitObjectData> All { get; } =
    [
        Obstacle(UnitType.Obstacle_SingleCrate, [Crate, AppleCrate, CrateWithSack], crate => MakeBreakable(crate, 1.5f)),
        Obstacle(UnitType.Obstacle_BarrelAndCrate, [BarrelAndCrate, KegsAndCrate], pile => MakeBreakable(pile, 1.8f)),
        Obstacle(
            UnitType.Obstacle_Crates,
            [CrateStack, StackWithKeg],
            stack => MakeCover(stack, Box(1.8f), Box(1.8f), StackDensity)),
        Obstacle(UnitType.Obstacle_Barrel, [Barrel], MakePushable),
    ];

    /// <summary>The splinters and the crash of an obstacle being smashed.</summary>
    public static Template DestroyEffect { get; } = new("ObstacleDestroyEffect", effect =>
    {
        effect.Add(new AudioSource { IsSpatial = true });
        effect.Add(new SoundController { playOnAwake = false });
        effect.Add(new ParticleEffect
        {
            FadesOverSilhouettes = true,
            Emitters =
            [
                .. Particles.Shatter(Palette.PaleWood),
                Emitters.Debris(Palette.PaleWood, 7, 11) with
                {
                    Shape = SpriteShape.Square,
                    Aspect = 3.6f,
                    Scatter = new Vector3(0.6f),
                    Size = (0.2f, 0.3f),
                    Life = (0.8f, 1.3f),
                },
            ],
        });
    });

    private static UnitObjectsManager.UnitObjectData Obstacle(UnitType type, Mesh[] looks, Action<SceneObject> describe) =>
        new(type, new Template(type.ToString(), obstacle =>
        {
            obstacle.Layer = Layers.Obstacles;
            obstacle.Add(new UnitElement { unitType = type });
            AddLooks(obstacle.AddChild("Looks"), looks);
            obstacle.AddShadow(1.1f);
            describe(obstacle);
        }));

    /// <summary>
    /// Adds all the looks as models and passes on the index of the one to enable. LookRota keeps
    /// one running count for every kind of obstacle: at a count of 4, three looks give index 1 and
    /// two give 0. The array must not be empty, since the remainder by zero throws.
    /// </summary>
    private static void AddLooks(SceneObject holder, Mesh[] looks)
    {
        foreach (Mesh look in looks)
        {
            holder.AddModel(mesh: look);
        }

        holder.Add(new ObstaclePresetSwitchController
        {
            modelToEnableIndex = Application.Current.Service<LookRota>().Next(looks.Length),
        });
    }

    private static BoxCollider Box(float side) =>
        new() { Size = new Vector3(side, Height, side), Center = new Vector3(0, Height / 2, 0) };

    /// <summary>
    /// Centred at half its own height, 1.2 for 2.4, so that the capsule stands on the floor.
    /// </summary>
    private static CapsuleCollider Round() =>
        new() { Radius = BarrelRadius, Height = Height + 0.6f, Center = new Vector3(0, (Height + 0.6f) / 2, 0) };

    private static void MakeBreakable(SceneObject obstacle, float side)
    {
        obstacle.Add(Box(side));
        obstacle.Add(new ObstacleDestructionController());
    }

    /// <summary>Walkers meet the solid; shots meet only the trigger, whose density decides what becomes of them.</summary>
    private static void MakeCover(SceneObject obstacle, Collider solid, Collider trigger, int density)
    {
        // Overrides the layer that Obstacle set on the root; the child below takes Obstacles
        // instead, so that the two colliders can be told apart by layer.
        obstacle.Layer = Layers.Cover;
        obstacle.Add(solid);
        SceneObject bulk = obstacle.AddChild("Density");
        bulk.Layer = Layers.Obstacles;
        // Changes the collider passed in, so solid and trigger must be two separate instances.
        // Sharing one would turn the solid into a trigger as well.
        trigger.IsTrigger = true;
        bulk.Add(trigger);
        bulk.Add(new ObstacleDensityBehaviour { obstacleDensity = density });
    }

    private static void MakePushable(SceneObject barrel)
    {
        const float Side = BarrelRadius * 2;
        // Rotation is frozen so that a push slides the barrel without tipping it, which also keeps
        // its upright navigation box matched to its shape.
        barrel.Add(new RigidBody { Mass = 45, Drag = 9, FreezeRotation = true, Bounciness = 0 });
        MakeCover(barrel, Round(), Round(), BarrelDensity);
        // A square as wide as the barrel's diameter, so it encloses the round body and moves with
        // it.
        barrel.Add(new NavigationObstacle { Size = new Vector3(Side, Height, Side), Center = new Vector3(0, Height / 2, 0) });
        barrel.Add(new ObstacleIndicatorController
        {
            materialToAnimate = barrel.FindInChildren<ModelRenderer>(includeInactive: true)!.Material,
            indicatorColor = Highlight,
        });
    }
}
