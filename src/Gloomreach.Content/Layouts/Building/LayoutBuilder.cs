/*
 * Builds a layout in two stages. AddLayout hangs an inactive, nearly empty root under the keeper,
 * and Fill, handed over as a callback, later puts the rooms, passages, route, scenario and
 * surroundings below it. Fill first makes a dictionary from each room's plan to its controller,
 * and the later steps use it to find the rooms they link.
 */
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Layouts;

/// <summary>Turns a <see cref="LayoutPlan"/> into the objects that the dungeon mounts.</summary>
public static class LayoutBuilder
{
    /// <summary>Adds the layout's inactive root, which is filled when the layout is first needed.</summary>
    public static SceneObject AddLayout(this SceneObject keeper, LayoutPlan plan)
    {
        SceneObject root = keeper.AddChild(plan.Name, plan.Origin);
        root.SetActive(false);
        root.Add(new DungeonNameBehaviour { dungeonType = plan.Type, dungeonName = plan.NameKey });
        root.Add(new DungeonGroundColliderController());
        // The callback holds on to the plan, so it builds whatever the plan contains at the time
        // it runs.
        root.Add(new DeferredLayout { build = layout => Fill(layout, plan) });
        root.Add(new FullMapReach { viewSize = FullMapReach.ViewSizeOf(plan) });
        return root;
    }

    /// <summary>Adds an empty child at a place in the world.</summary>
    public static SceneObject AddPoint(this SceneObject parent, string name, Vector3 worldPosition) =>
        parent.AddChild(name, parent.InverseTransformPoint(worldPosition));

    private static void Fill(SceneObject layout, LayoutPlan plan)
    {
        // All rooms must exist before the first passage is built, because a passage looks up the
        // controller of the room before it.
        Dictionary<RoomPlan, DungeonRoomController> rooms = plan.Rooms.ToDictionary(room => room, room => layout.AddRoom(room));
        foreach ((RoomPlan room, DungeonRoomController controller) in rooms)
        {
            if (room.Previous is { } previous)
            {
                PassageBuilder.Connect(room, rooms[previous], controller);
            }

            FixtureBuilder.AddFixtures(room, rooms);
        }

        // Extras get a second loop so that they run when every room already has its passages and
        // fixtures.
        foreach ((RoomPlan room, DungeonRoomController controller) in rooms)
        {
            foreach (Action<SceneObject> extra in room.Extras)
            {
                extra(controller.Owner);
            }
        }

        foreach ((RoomPlan room, DungeonRoomController controller) in rooms.Where(pair => Routes.LeavesByPortal(pair.Key)))
        {
            // The portal is found by its path, so an earlier step must have built it under exactly
            // these names.
            SceneObject portal = controller.Owner.RequireChild("Teleports/Teleport");
            portal.AddChild("Waypoint").Add(new WaypointDetour { room = controller, isWayOut = true });
        }

        SceneObject route = layout.AddChild("Waypoints");
        route.AddChild("Turn").Add(new WaypointTurn());
        layout.Add(new NavigationPointsKeeper
        {
            points = [.. Routes.Waypoints(plan).Select(waypoint => AddWaypoint(route, waypoint, rooms))],
        });
        layout.Add(new DungeonScenarioController
        {
            scenarios = [new() { rooms = [.. rooms.Select(room => Prescribe(room.Value, room.Key.Preset))] }],
        });
        RoomArt.Surround(layout, plan.Theme, [.. plan.Rooms.Select(FootprintOf)]);
    }

    private static SceneObject AddWaypoint(
        SceneObject route, Routes.Waypoint waypoint, Dictionary<RoomPlan, DungeonRoomController> rooms)
    {
        SceneObject point = route.AddPoint("Waypoint", waypoint.Position);
        // Only a waypoint that leads into a room gets a threshold; the others are bare points.
        if (waypoint.Into is { } room)
        {
            point.Add(new WaypointThreshold { room = rooms[room] });
        }

        return point;
    }

    private static DungeonScenarioController.Scenario.RoomData Prescribe(
        DungeonRoomController room, DungeonRoomPresetType preset) =>
        new() { room = room, presetType = preset };

    private static Footprint FootprintOf(RoomPlan room)
    {
        // Footprints are relative to the layout's origin: a room centred at X 130 in a layout at X
        // 100 gives 30.
        Vector3 center = room.Center - room.Layout.Origin;
        return new Footprint(new Vector2(center.X, center.Z), new Vector2(room.Shape.OuterSize.X, room.Shape.OuterSize.Z));
    }
}
