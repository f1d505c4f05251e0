/*
 * Visits each wanted layout and takes three pictures: a fight, the map, and the whole layout from
 * above. Take picks a stage room, clears the rooms on the way to it and enters it, then opens the
 * map and hands the same visit to TakeOverview. The overview must come last, because it pauses the
 * session, strips the fog and takes the camera over. TakeLandmarks then makes a visit of its own
 * and plays through one layout in a fixed order.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Hosting;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>Of every layout: a fight, the full map, and the whole of it from above without its fog.</summary>
public sealed class LayoutShots : IShotSet
{
    private const float CameraDistance = 150;
    private const float UntilTheNameHasFaded = 4.6f;

    public void Take(Studio studio)
    {
        // One combined name stands for all three pictures, because they come from a single visit
        // and are taken or skipped together.
        foreach (LayoutPlan plan in LayoutCatalogue.All.Where(plan => studio.Wants($"{NameOf(plan)}-fight-map-overview")))
        {
            using var visit = new LayoutVisit(plan, hasDisplay: true);
            visit.Host.Seconds(UntilTheNameHasFaded);
            // Prefers the last room with more than one pattern that can be reached through plain
            // doors alone. If no room qualifies, the exit room is the stage.
            RoomPlan stage =
                plan.Rooms.LastOrDefault(room => room.Shape.Patterns.Length > 1 && IsReachedByDoors(room)) ?? plan.ExitRoom;
            // The last room of the way is the stage itself. It is left uncleared, so that there is
            // still a fight to photograph.
            foreach (RoomPlan passed in stage.Way.SkipLast(1))
            {
                visit.Clear(passed);
            }

            visit.Host.Seconds(plan.Type == DungeonType.Arena ? 0 : UntilTheNameHasFaded);
            visit.Enter(stage);
            visit.Host.Seconds(2.2f);
            studio.Capture($"{NameOf(plan)}-fight");

            IngameUIManager.Instance.minimapView.OnMinimapClick();
            visit.Host.Seconds(1);
            studio.Capture($"{NameOf(plan)}-map");
            TakeOverview(studio, visit, plan);
        }

        TakeLandmarks(studio);
    }

    /// <summary>
    /// Pads the index to two digits so that pictures sort in layout order: index 3 with the name
    /// "Example" gives "03-example".
    /// </summary>
    private static string NameOf(LayoutPlan plan) => $"{plan.Index:00}-{plan.Name.ToLowerInvariant()}";

    private static bool IsReachedByDoors(RoomPlan room) => room.Way.All(passed => passed.Passage == Passage.Door);

    private static void TakeOverview(Studio studio, LayoutVisit visit, LayoutPlan plan)
    {
        GameSessionManager.Instance.PauseSessionWithNoTimeScale();
        // The pause stops the session, and the time scale is then set back to 1 so that game time
        // still runs for the short wait before the picture.
        Time.Scale = 1;
        foreach (DungeonRoomController room in DungeonManager.Instance.rooms)
        {
            // A room need not have either kind of fog, so a missing child is passed over.
            room.Owner.FindChild("FogOfWar")?.SetActive(false);
            room.Owner.FindChild("SkeletalFogOfWar")?.SetActive(false);
            // The contents of every room are switched on, including rooms that the hero has not
            // reached.
            room.elementsKeepers.ForEach(keeper => keeper.SetActive(true));
        }

        // The smallest and largest corners over all the rooms give one box around the layout, with
        // outer sizes so that the walls are included.
        Vector3 least = plan.Rooms.Select(room => room.Center - (room.Shape.OuterSize / 2)).Aggregate(Vector3.Min);
        Vector3 most = plan.Rooms.Select(room => room.Center + (room.Shape.OuterSize / 2)).Aggregate(Vector3.Max);
        Vector3 extent = most - least;
        GameManager.Instance.MainCamera.DisableControllers();
        Camera camera = Camera.Main;
        // The camera backs away from the middle of the box along its own view direction, which
        // keeps the middle in the centre of the picture.
        camera.Owner.Position = ((least + most) / 2) - (camera.Owner.Forward * CameraDistance);
        // Depth looks shorter from a tilted camera, so Z is scaled by the sine of the pitch. The
        // picture is square, so the larger extent decides: 100 wide and 80 deep after scaling
        // gives 100 / 2 + 4 = 54, where the 4 is a margin.
        camera.OrthographicSize = (Math.Max(extent.X, extent.Z * MathF.Sin(Studio.GamePitch * Maths.DegToRad)) / 2) + 4;
        visit.Host.Seconds(0.2f);
        studio.Capture($"{NameOf(plan)}-overview", 1600, 1600, withInterface: false);
    }

    private static void TakeLandmarks(Studio studio)
    {
        if (!studio.Wants("landmark-start-gate-doors-key-shortcut-sealed-button-exit"))
        {
            return;
        }

        LayoutPlan plan = Catacombs.Plan;
        using var visit = new LayoutVisit(plan, hasDisplay: true);
        void Capture(string name, Vector3 heroPosition)
        {
            visit.StandAt(heroPosition, 1.2f);
            studio.Capture($"landmark-{name}");
        }

        // The order below is a playthrough, and each picture depends on what was cleared before
        // it. Rooms entered but not yet cleared show their state during the fight, as in "doors",
        // "key" and "sealed".
        Capture("start", visit.Hero.Position);
        visit.Clear(plan["Crossing"]);
        Capture("gate", plan["Crossing"].Center + new Vector3(3, 0, 2));
        visit.Enter(plan["Ossuary"]);
        Capture("doors", plan["Ossuary"].Center + (Directions.Right * 7));
        visit.Clear(plan["Ossuary"]);
        visit.Enter(plan["Shrine"]);
        Capture("key", plan["Shrine"].Center + (Directions.Back * 5));
        visit.Clear(plan["Shrine"]);
        // The hero is put on the key's own tile, after the room has been cleared.
        Capture("shortcut", plan["Shrine"].Spot(Tiles.Key));
        visit.StandAt(plan["Crossing"].Doorway(Side.East) + (Directions.Left * 5), 4);
        visit.Enter(plan["Cellar"]);
        Capture("sealed", visit.Hero.Position);
        visit.Clear(plan["Cellar"]);
        Capture("button", plan["Cellar"].Center);
        visit.Clear(plan.ExitRoom);
        Capture("exit", plan.ExitRoom.Center + (Directions.Forward * 4));
    }
}
