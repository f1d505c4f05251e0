/*
 * Takes pictures of the hero pressed against barricades and gates in two layouts. Each layout gets
 * one visit, which is used for two walks and disposed before the next begins. Take clears a room
 * before any walk in it, and WalkInto then sets the hero inside the room, drives him at the
 * doorway, prints how far from it he ended and captures the result.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Hosting;
using Gloomreach.Playtest.Player;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>The hero walking into each kind of blocker, front on and edge on, to show that it stops where the art begins.</summary>
public sealed class BlockerShots : IShotSet
{
    private const float WalkTime = 1.6f;
    private const float RunUp = 5;

    public void Take(Studio studio)
    {
        LayoutPlan crypt = Catacombs.Plan;
        using (var visit = new LayoutVisit(crypt, hasDisplay: true))
        {
            visit.Clear(crypt["Crossing"]);
            WalkInto(studio, visit, crypt["Crossing"], Side.East, "barricade-edge-on");
            WalkInto(studio, visit, crypt["Crossing"], Side.North, "gate-front-on");
        }

        LayoutPlan pass = FrozenPass.Plan;
        using (var visit = new LayoutVisit(pass, hasDisplay: true))
        {
            visit.Clear(pass["Foothills"]);
            WalkInto(studio, visit, pass["Foothills"], Side.North, "barricade-front-on");
            visit.Clear(pass["LowCamp"]);
            WalkInto(studio, visit, pass["LowCamp"], Side.North, "gate-snow-front-on");
        }
    }

    private static void WalkInto(Studio studio, LayoutVisit visit, RoomPlan room, Side side, string name)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        Vector3 doorway = room.Doorway(side);
        // The hero starts 5 units inside the doorway and walks along its outward direction, so his
        // path meets the blocker squarely.
        visit.StandAt(doorway - (side.Outward() * RunUp), 0.5f);
        Hand.Steer(side.Outward());
        visit.Host.Seconds(WalkTime);
        Console.WriteLine($"{name}: hero stops {Vector3.Distance(visit.Hero.Position, doorway):0.00} from the doorway");
        studio.Capture(name);
        // Steering lasts until it is changed, so it is zeroed here; otherwise the hero would still
        // be walking when the next shot places him.
        Hand.Steer(Vector3.Zero);
    }
}
