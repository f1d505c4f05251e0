/*
 * Places the fixtures that a room's plan asks for. AddFixtures is the way in: for each kind of
 * tile that it finds, and for the teleport, it adds a point to the room and hands that to the
 * method that builds there. Most of these methods create the drawn parts through PortalArt, then
 * pass them to the component that runs the fixture. Drawn sizes and trigger sizes are kept in
 * step, so changing one in PortalArt also moves the triggers derived from it.
 */
using Gloomreach.Content.Items;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;
using Gloomreach.Content.Units;
using static Gloomreach.Core.Dungeon.RoomTeleportModelSwitcher;

namespace Gloomreach.Content.Layouts;

/// <summary>Builds what stands on a room's fixture spots: the portals in and out, teleports, buttons and keys.</summary>
internal static class FixtureBuilder
{
    private const float KeyHeight = 1.4f;
    private const float ExitPostRadius = 0.5f;

    /// <summary>Wider than a barrel, so that one standing on the button cannot keep the hero from it.</summary>
    private const float ButtonRadius = ObstacleMeshes.BarrelRadius + 0.2f;

    /// <summary>Within the hero's height, so that a trigger reaches as far across the floor as its radius.</summary>
    private const float TriggerHeight = 1;

    private static readonly Vector3 ExitSize = new(2.6f, 4, 1.6f);

    /// <summary>
    /// A trigger takes the hero once his body touches it, so it reaches a hero's breadth less far than what is drawn as
    /// the way through: then he goes through exactly when his feet are drawn inside it.
    /// </summary>
    private static float TriggerRadiusFor(float drawnRadius) => drawnRadius - HeroTemplate.Radius;

    /// <summary>
    /// The dictionary must already hold this room and, if the plan has a teleport, its destination,
    /// since a missing room makes the indexer throw.
    /// </summary>
    public static void AddFixtures(RoomPlan plan, IReadOnlyDictionary<RoomPlan, DungeonRoomController> rooms)
    {
        SceneObject room = rooms[plan].Owner;
        if (plan.Has(Tiles.Hero))
        {
            AddEntrance(room.AddPoint("DungeonEntrance", plan.Spot(Tiles.Hero)));
        }

        if (plan.Has(Tiles.Exit))
        {
            AddExit(room.AddPoint("DungeonExit", plan.Spot(Tiles.Exit)), plan.Layout);
        }

        if (plan.Has(Tiles.Key))
        {
            AddStasisKey(room.AddPoint("Stasis", plan.Spot(Tiles.Key)), plan);
        }

        if (plan.Teleport is { } teleport)
        {
            // The spot is asked for without a check, so a plan with a teleport must also have a
            // portal tile.
            SceneObject portal = room.AddChild("Teleports").AddPoint("Teleport", plan.Spot(Tiles.Portal));
            AddTeleport(portal, plan, teleport, rooms[teleport.Destination].Owner);
        }
    }

    private static void AddEntrance(SceneObject entrance)
    {
        PortalArt.ArrivalDais(entrance);
        SceneObject fading = PortalArt.ArrivalFade(entrance);
        // Switched off from the start and given to the controller as its deactivating effect, so
        // it does not play alongside the arrival glow.
        fading.SetActive(false);
        entrance.Add(new DungeonEnterPortalController { effect = PortalArt.ArrivalGlow(entrance), deactivatingEffect = fading });
    }

    private static void AddExit(SceneObject exit, LayoutPlan layout)
    {
        // Half the height, so that the box stands on the floor and reaches from 0 to 4.
        Vector3 center = Directions.Up * (ExitSize.Y / 2);
        SceneObject trigger = exit.AddChild("Trigger");
        // The pool is drawn above the floor, and the tilted camera makes it appear further back
        // than it is. The trigger therefore goes where the pool seems to touch the floor. If the
        // pitch were 45 degrees, a point 2 units up would move 2 units along z. The height is then
        // set anew, so that the sphere meets the hero's body.
        trigger.Add(new SphereCollider
        {
            IsTrigger = true,
            Radius = TriggerRadiusFor(PortalArt.ExitPoolRadius),
            Center = AtTheFeet(PortalArt.ExitPoolCenter + (Directions.Up * SpriteRenderer.GroundLift)) with { Y = TriggerHeight },
        });
        trigger.Add(new DungeonExitPortalTriggerController());

        SceneObject model = PortalArt.ExitArch(exit);
        model.Add(new DungeonExitRotationToCameraController());
        exit.Layer = Layers.Walls;
        // The posts get colliders of their own, separate from the box between them that is handed
        // to the controller.
        foreach (float side in new[] { -1f, 1f })
        {
            Vector3 post = center with { X = side * PortalArt.ExitPostOffset };
            exit.Add(new CapsuleCollider { Radius = ExitPostRadius, Height = 6, Center = post });
        }

        MinimapMarkers.Add(exit, MinimapElementType.ExitPortal);
        // The box and the navigation obstacle share one size and centre, so what blocks bodies
        // also blocks path finding. Only a merchant's dungeon starts with its exit open.
        exit.Add(new DungeonExitPortalController
        {
            trigger = trigger,
            effect = PortalArt.ExitVortex(model),
            boxCollider = exit.Add(new BoxCollider { Size = ExitSize, Center = center }),
            navMeshObstacle = exit.Add(new NavigationObstacle { Size = ExitSize, Center = center }),
            isExitOpened = layout.Type == DungeonType.Merchant,
        });
    }

    /// <summary>The point on the floor that the camera draws where it draws a point at some height.</summary>
    private static Vector3 AtTheFeet(Vector3 point) =>
        point with { Y = 0, Z = point.Z + (point.Y / MathF.Tan(GameplayCamera.Pitch * Maths.DegToRad)) };

    /// <summary>
    /// The shrine must be a direct child of the room's object, because the room controller is taken
    /// from its first ancestor.
    /// </summary>
    private static void AddStasisKey(SceneObject shrine, RoomPlan plan)
    {
        SceneObject key = PickupTemplates.GateKey.AddTo(shrine);
        // The same height goes to the stasis shell below, which keeps the shell around the key.
        key.LocalPosition = Directions.Up * KeyHeight;
        // Works only because the gate key template adds both this controller and the
        // KeyPathDataKeeper that the field needs.
        var pickup = key.Get<GateKeyController>();
        pickup.isStasisKey = true;
        pickup.glowEffectObj?.Add(new WaypointDetour { room = shrine.Ancestor(1).Get<DungeonRoomController>(), callsBack = true });
        PortalArt.KeyPedestal(shrine);

        // A field opens in any calm moment, so it sleeps until the hero enters and its guards wake.
        shrine.AddRevealed("StasisField").Add(new StastisFieldBehaviour
        {
            model = PortalArt.StasisShell(shrine, KeyHeight),
            key = key.Get<KeyPathDataKeeper>(),
            keyPathPoints = [.. Routes.KeyPath(plan).Select(point => shrine.AddPoint("KeyPath", point))],
        });
    }

    private static void AddTeleport(SceneObject portal, RoomPlan room, TeleportPlan plan, SceneObject destination)
    {
        PortalModelType type = plan.IsSecret ? PortalModelType.SecretRoomPortal : PortalModelType.ShortcutPortal;
        // Secrecy decides the colour before healing does: a secret teleport that also heals is
        // drawn in the arcane colour, although it still heals.
        Color color = plan.IsSecret ? Palette.Arcane : plan.Heals ? Palette.LootGreen : Palette.HeroCyan;
        ParticleEffect glow = PortalArt.TeleportGlow(portal, color);
        glow.Owner.SetActive(false);
        // The marker hangs on the glow's object, which has just been switched off, and not on the
        // portal, so it is tied to the glow being active.
        MinimapMarkers.Add(glow.Owner, MinimapElementType.Teleport);
        portal.Add(new SphereCollider
        {
            IsTrigger = true,
            Radius = TriggerRadiusFor(PortalArt.PadRadius),
            Center = Directions.Up * TriggerHeight,
        });
        // The values in the braces are evaluated before the behaviour is added, so the switcher,
        // the pad and the paired point exist by then. The switcher gets one configuration, whose
        // type equals the chosen one. The paired point is set back by ArrivalOffset, so that
        // adding the offset gives the planned arrival spot.
        RoomTeleportBehaviour teleport = portal.Add(new RoomTeleportBehaviour
        {
            modelSwitcher = portal.Add(new RoomTeleportModelSwitcher
            {
                modelType = type,
                modelConfigs = [new() { modelType = type, model = PortalArt.TeleportPad(portal, color), effect = glow }],
            }),
            otherTeleportPoint = destination.AddPoint("PairedPoint", plan.Arrival - RoomTeleportBehaviour.ArrivalOffset),
            healPlayer = plan.Heals,
            showAfterKeyPickUp = plan.OpensWithKey,
            activatesByButton = room.Has(Tiles.Button),
        });

        // Runs after the teleport has been created, because the button keeps a reference to it. A
        // button tile in a room without a teleport builds nothing here.
        if (teleport.activatesByButton)
        {
            AddButton(portal.AddPoint("TeleportActivationButton", room.Spot(Tiles.Button)), teleport, color);
        }
    }

    /// <summary>
    /// The trigger starts disabled and is handed to the controller, so touching the button has no
    /// effect until the collider is enabled. It is centred one unit up, at the height of the hero's
    /// body.
    /// </summary>
    private static void AddButton(SceneObject button, RoomTeleportBehaviour teleport, Color color)
    {
        PortalArt.ButtonPlate(button);
        button.Add(new TeleportActivationButtonController
        {
            teleportToActivate = teleport,
            buttonModel = PortalArt.ButtonCap(button, color),
            mainCollider = button.Add(new SphereCollider
            {
                IsTrigger = true,
                Radius = ButtonRadius,
                Center = Directions.Up,
                Enabled = false,
            }),
            soundController = button.Add(new TeleportActivationButtonSoundController
            {
                pressSound = button.AddSoundSlot(SoundController.AssetName.DoorOpen),
            }),
        });
    }
}
