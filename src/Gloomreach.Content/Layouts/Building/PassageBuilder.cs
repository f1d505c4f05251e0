using Gloomreach.Content.Models;

namespace Gloomreach.Content.Layouts;

/// <summary>Joins two rooms with a pair of doors, or with a pair of wall slots when something blocks the way.</summary>
internal static class PassageBuilder
{
    private static readonly Vector3 DoorSize = new(2 * Tiles.Size, 8, 0.5f);

    /// <summary>Builds the way into a room from the one before it.</summary>
    public static void Connect(RoomPlan plan, DungeonRoomController near, DungeonRoomController far)
    {
        Side entrance = plan.Entrance!.Value;
        DoorConnectorBehaviour nearDoor = AddConnector(near, plan.Previous!, entrance.Opposite());
        DoorConnectorBehaviour farDoor = AddConnector(far, plan, entrance);

        // Doors would pair by touch in the first step, but the hero may enter the start room in that very step.
        (nearDoor.connectedDoor, farDoor.connectedDoor) = (farDoor.Owner, nearDoor.Owner);

        Theme theme = plan.Layout.Theme;
        if (plan.Passage == Passage.Door)
        {
            // A pair opens and closes as one, so one set of bars will do, on the side where it cannot catch the entering hero.
            AddDoor(nearDoor.Owner, theme, entrance);
        }
        else
        {
            new WallSlotBuilder(nearDoor, theme, entrance).Block(plan);
            new WallSlotBuilder(farDoor, theme, entrance).CloseBehindHero(plan);
        }
    }

    /// <summary>Fills a doorway for walkers, shots and sight.</summary>
    public static BoxCollider AddDoorCollider(this SceneObject door) => door.AddDoorCollider(DoorSize.Z / 2);

    /// <summary>
    /// Fills a doorway and reaches as far into the room as what stands in it, so that nobody can walk into its art.
    /// </summary>
    public static BoxCollider AddDoorCollider(this SceneObject door, float reach)
    {
        door.Layer = Layers.Walls;
        float back = DoorSize.Z / 2;
        float front = Math.Max(reach, back);
        return door.Add(new BoxCollider
        {
            Size = DoorSize with { Z = back + front },
            Center = new Vector3(0, (DoorSize.Y / 2) - 1, (back - front) / 2),
        });
    }

    /// <summary>Adds an object in the doorway, facing out of the room, with the connector below it.</summary>
    private static DoorConnectorBehaviour AddConnector(DungeonRoomController room, RoomPlan plan, Side side)
    {
        SceneObject doorway = room.Owner.AddPoint($"{side}Doorway", plan.Doorway(side));
        doorway.LocalRotation = Rotations.Yaw(side.Yaw());
        SceneObject door = doorway.AddChild("Door");
        door.Tag = Tags.Door;
        door.Add(new DungeonDoorKeeper { roomParentObj = room.Owner });
        DoorConnectorBehaviour connector = door.Add(new DoorConnectorBehaviour { selfDoor = door });
        room.doors.Add(connector);
        return connector;
    }

    private static void AddDoor(SceneObject door, Theme theme, Side side)
    {
        door.AddDoorCollider();
        SceneObject doorway = door.Ancestor(1);
        SceneObject model = doorway.AddChild("DoorModel");
        doorway.Add(new DoorModelController { door = door, model = model });
        model.Add(new VerticalWallSizeSwitcher
        {
            baseController = doorway.Add(new VerticalWallSizeBaseSwitcher { isVertical = side.IsVertical() }),
            verticalVariation = GateArt.Door(model, theme),
            horizontalVariation = GateArt.SideDoor(model, theme),
        });
        model.SetChildrenActive(false);
        foreach (Vector3 place in GateArt.FirePlaces)
        {
            GateArt.DoorFire(model, theme, place).Add(new DoorFireSkeletalRotationToCameraController());
        }
    }
}
