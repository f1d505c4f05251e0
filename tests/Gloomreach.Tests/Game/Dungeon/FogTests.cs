/*
 * Checks the fog of war in a laid-out dungeon: when a room's fog lifts, where wisps show, and how
 * a fog plane shrinks. Each test opens its own LayoutVisit on the shared Catacombs plan and
 * disposes of it at the end. Rooms are named through the plan, and the helpers at the bottom turn
 * a RoomPlan into the fog components of the live room.
 */
using Gloomreach.Content.Layouts;
using static Gloomreach.Playtest.Hosting.LayoutVisit;

namespace Gloomreach.Tests.Game.Dungeon;

public sealed class FogTests
{
    private static readonly LayoutPlan Plan = Catacombs.Plan;

    [Fact]
    public void FogCoversARoomAndItsMonstersUntilTheHeroFirstEntersAndDriftsOnlyAtTheDoorsNextToHim()
    {
        using var visit = new LayoutVisit(Plan);
        RoomPlan next = Plan["Vestibule"];
        RoomPlan beyond = Plan["Crossing"];
        visit.Host.Frames(2);

        Assert.True(IsCovered(next) && IsCovered(beyond));
        Assert.True(WispsShown(next));
        Assert.False(WispsShown(beyond));
        Assert.All(RoomOf(beyond).elementsKeepers, keeper => Assert.False(keeper.IsActive));

        visit.Enter(next);
        // Read straight after entering, with no further wait: the wisps reach the next doorway as
        // soon as the hero is in, while the fog of the entered room gets a second to go.
        Assert.True(WispsShown(beyond));
        visit.Host.Seconds(1);
        Assert.False(IsCovered(next) || WispsShown(next));
        Assert.True(IsCovered(beyond));

        // Coming back to a cleared room brings nothing back.
        visit.Clear(next);
        visit.Enter(Plan.Rooms[0]);
        visit.Enter(next);
        Assert.False(IsCovered(next) || WispsShown(next));
    }

    [Fact]
    public void AFogPlaneShrinksByTwoAcrossAndFourAlongUntilItIsGone()
    {
        using var visit = new LayoutVisit(Plan);
        DungeonRoomController room = RoomOf(Plan["Vestibule"]);
        DungeonRoomConcreteFogOfWarBehaviour plane = PlaneOf(Plan["Vestibule"]);
        // With steps of 2 and 4, a plane of 10 by 20 reaches zero on both axes at the same fifth
        // step.
        plane.fogIn.LocalScale = new Vector3(10, 20, 1);

        List<Vector3> scales = [];
        // The first size recorded below is 8 by 16 and not 10 by 20, so this call already takes
        // the first step before a frame runs.
        DungeonManager.Instance.OnPlayerEnteredRoom(room.ID, isEnteringAgain: false);
        // The cap of 20 samples ends the loop even if the plane never goes inactive; the
        // comparison below then decides.
        while (plane.fogIn.IsActive && scales.Count < 20)
        {
            scales.Add(plane.fogIn.LocalScale);
            visit.Host.Frame();
        }

        // Repeated sizes are dropped, so the test fixes the sequence of steps but not how many
        // frames each one lasts. The zero size is in the list because the plane is still active
        // when it gets there.
        Assert.Equal([new(8, 16, 1), new(6, 12, 1), new(4, 8, 1), new(2, 4, 1), new(0, 0, 1)], scales.Distinct());
        Assert.False(plane.fogOut.IsActive);
    }

    /// <summary>
    /// Inactive objects are included because the plane is also looked up after its fog has gone.
    /// Single throws unless the room has exactly one such plane.
    /// </summary>
    private static DungeonRoomConcreteFogOfWarBehaviour PlaneOf(RoomPlan plan) =>
        RoomOf(plan).Owner.FindAllInChildren<DungeonRoomConcreteFogOfWarBehaviour>(includeInactive: true).Single();

    private static bool IsCovered(RoomPlan plan) => PlaneOf(plan).fogIn.IsActive;

    private static bool WispsShown(RoomPlan plan) =>
        RoomOf(plan).Owner.FindAllInChildren<SkeletalFogOfWarElementController>().Count > 0;
}
