/*
 * Checks the ways between rooms: locked gates, barricades, gates that close for a fight, portals,
 * and the waypoints that lead the hero through them. Each test opens a LayoutVisit on a plan,
 * clears or enters rooms by name, moves the hero and then reads the live components. SlotBefore
 * finds the doorway that leads into a room, and IsOpen probes it with a ray. Two tests also
 * compare the drawn outline of a blocker with its collider, both measured in the space of the
 * doorway slot.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Playtest.Player;
using static Gloomreach.Playtest.Hosting.LayoutVisit;

namespace Gloomreach.Tests.Game.Dungeon;

public sealed class PassageTests
{
    private static readonly LayoutPlan Crypt = Catacombs.Plan;

    /// <summary>How far the outline of a model may stand proud of its collider.</summary>
    private const float ArtTolerance = 0.1f;

    [Fact]
    public void ALockedGateTakesOneKeyAndAnUnbrokenWait()
    {
        using var visit = new LayoutVisit(Crypt);
        VerticalWallBehaviour gate = SlotBefore(Crypt["Gallery"]);
        Vector3 atTheGate = gate.Owner.Position + (Directions.Back * 2);
        visit.Clear(Crypt["Crossing"]);
        // Three seconds are longer than the wait that opens the gate further down, so only the
        // missing key can be holding it shut here.
        visit.StandAt(atTheGate, 3);
        Assert.False(gate.isAlreadyDestroyed);

        visit.Clear(Crypt["Shrine"]);
        visit.StandAt(Crypt["Shrine"].Spot(Tiles.Key));
        visit.StandAt(atTheGate, 1.5f);
        // Stepping away breaks the wait. Two stands of 1.5 seconds add up to 3 and still do not
        // open the gate or cost the key.
        visit.StandAt(Crypt["Crossing"].Center);
        visit.StandAt(atTheGate, 1.5f);
        Assert.Equal((false, 1), (gate.isAlreadyDestroyed, GameManager.Instance.RedKeysCount));

        // The second stand now comes to 2.5 seconds without a break, so the wait needed lies
        // between 1.5 and 2.5 seconds. The key is spent only as the gate opens.
        visit.Host.Seconds(1);
        Assert.Equal((true, 0), (gate.isAlreadyDestroyed, GameManager.Instance.RedKeysCount));
        Assert.True(IsOpen(gate));
    }

    [Fact]
    public void TheHeroShootsABarricadeDownAndAGateClosesBehindItForTheFight()
    {
        using var visit = new LayoutVisit(Crypt);
        VerticalWallBehaviour barricade = SlotBefore(Crypt["Cellar"]);
        visit.Clear(Crypt["Crossing"]);
        Assert.False(IsOpen(barricade));

        visit.StandAt(barricade.Owner.Position + new Vector3(-3, 0, 4));
        // No order to fire is given: the hero shoots the barricade by himself once he stands
        // within reach of it.
        visit.Host.Until(() => IsOpen(barricade));

        visit.Enter(Crypt["Cellar"]);
        // The barricade is already down, so what blocks the ray is the gate that has closed just
        // beyond the doorway.
        Assert.False(IsOpen(barricade));
        visit.Clear(Crypt["Cellar"]);
        Assert.True(IsOpen(barricade));
    }

    [Fact]
    public void TheGateBehindTheHeroRisesAsHeStepsInAndSetsHimDownClearOfIt()
    {
        using var visit = new LayoutVisit(Crypt);
        RoomPlan cellar = Crypt["Cellar"];
        VerticalWallBehaviour barricade = SlotBefore(cellar);
        visit.Clear(Crypt["Crossing"]);
        visit.StandAt(barricade.Owner.Position + new Vector3(-3, 0, 4));
        visit.Host.Until(() => IsOpen(barricade));

        // A doorway has a slot on each side. The barricade belongs to the slot of the room before,
        // and the gate that closes for the fight to the slot on the cellar's side.
        VerticalWallBehaviour slot = barricade.otherWall!;
        SceneObject gate = slot.gatePartWall!;
        // The slot's forward axis points out of the cellar, so in its local space a negative Z
        // lies inside the room. The checks below rely on that sign.
        Vector3 inward = -slot.Owner.Forward;
        visit.StandAt(barricade.Owner.Position - inward);
        // He has to walk in, since the gate must meet him in the doorway itself. The loop stops on
        // the very frame the room changes, and the cap of 200 frames keeps a blocked walk from
        // running forever.
        for (int frame = 0; frame < 200 && DungeonManager.Instance.CurrentRoom != RoomOf(cellar); frame++)
        {
            Hand.Steer(inward);
            visit.Host.Frame();
        }

        // Set off in the doorway, it rises at once, and he stands inside the room and out of its reach.
        Hand.Steer(Vector3.Zero);
        Assert.True(gate.IsActive);
        Assert.False(gate.Get<Collider>().Overlaps(visit.Hero.Get<CapsuleCollider>()));
        Assert.True(slot.Owner.InverseTransformPoint(visit.Hero.Position).Z < 0);
        visit.Host.Seconds(1);
        Assert.Equal(RoomOf(cellar), DungeonManager.Instance.CurrentRoom);
        Assert.False(gate.Get<Collider>().Overlaps(visit.Hero.Get<CapsuleCollider>()));

        // Its collider reaches as far into the room as its art.
        var box = gate.Get<BoxCollider>();
        // The smallest Z is the point of the collider that reaches deepest into the room.
        float face = Corners(box).Select(corner => slot.Owner.InverseTransformPoint(corner).Z).Min();
        visit.Host.Seconds(1);
        float art = gate.Get<GateModelSelector>().modelSwitcher.models.Single(model => model.modelObject.IsActive).modelObject
            .FindAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null)
            .SelectMany(part => Corners(part).Select(corner => slot.Owner.InverseTransformPoint(corner).Z)).Min();
        // With a face at -0.50, art may reach to -0.60 and no deeper.
        Assert.True(art >= face - ArtTolerance, $"art {art:0.00}, face {face:0.00}");
    }

    [Fact]
    public void ASecretPortalNeedsItsButtonAndLeadsThereAndBack()
    {
        using var visit = new LayoutVisit(Crypt);
        (RoomPlan cellar, RoomPlan hoard) = (Crypt["Cellar"], Crypt["Hoard"]);
        visit.Clear(cellar);
        // The cellar is cleared already, so this shows that clearing alone does not switch the
        // portal on.
        visit.StandAt(cellar.Spot(Tiles.Portal), 1);
        Assert.Equal(RoomOf(cellar), DungeonManager.Instance.CurrentRoom);

        visit.StandAt(cellar.Spot(Tiles.Button));
        visit.StandAt(cellar.Spot(Tiles.Portal), 1);
        Assert.Equal(RoomOf(hoard), DungeonManager.Instance.CurrentRoom);

        visit.Clear(hoard);
        visit.StandAt(hoard.Spot(Tiles.Portal), 2);
        Assert.Equal(RoomOf(cellar), DungeonManager.Instance.CurrentRoom);
        // Travelling blocks movement for a while; two seconds after stepping on the portal the
        // hero must be free again.
        Assert.False(visit.Hero.Get<PlayerMovementBehaviour>().BlockMovement);
    }

    [Fact]
    public void BesideAnOpenShortcutTheArrowLeadsToTheKeyThenThroughThePortalAndOnAlongTheRouteMountedWithTheLayout()
    {
        using var visit = new LayoutVisit(Crypt);
        List<SceneObject> waypoints = GameManager.Instance.navigationPoints;
        // A copy, because the list above is the live one and changes as the hero goes along.
        List<SceneObject> mounted = [.. waypoints];
        RoomPlan shrine = Crypt["Shrine"];
        visit.Clear(Crypt["Crossing"]);
        visit.Clear(Crypt["Ossuary"]);
        visit.Clear(shrine);
        visit.Host.Seconds(0.5f);
        Assert.NotNull(waypoints[0].FindInParents<GateKeyController>());

        visit.StandAt(shrine.Spot(Tiles.Key), 0.5f);
        visit.StandAt(shrine.Center, 0.5f);
        Assert.NotNull(waypoints[0].FindInParents<RoomTeleportBehaviour>());
        // The portal's waypoint has been put in front, and whatever remains of the mounted route
        // follows in its old order with nothing else mixed in.
        Assert.Equal(mounted.Where(waypoints.Contains), waypoints.Skip(1));

        // Stepping into the room was reaching its waypoint, and the portal's is left behind with the room.
        SceneObject stepIn = mounted.Single(point => point.Find<WaypointThreshold>()?.room == RoomOf(shrine));
        visit.StandAt(shrine.Spot(Tiles.Portal), 1);
        Assert.Equal(RoomOf(Crypt["Crossing"]), DungeonManager.Instance.CurrentRoom);
        // Only the waypoint for stepping into the shrine has been used up, and the one added for
        // the portal is gone.
        Assert.Equal(mounted.Where(point => point != stepIn), waypoints);
    }

    [Fact]
    public void AFinishedBranchHealsTheHeroAndOpensOnlyItsOwnGate()
    {
        LayoutPlan keep = ThreefoldKeep.Plan;
        using var visit = new LayoutVisit(keep);
        var life = visit.Hero.Get<LifeHandler>();
        var movement = visit.Hero.Get<PlayerMovementBehaviour>();
        visit.Clear(keep["WestTower"]);
        // The damage comes after the clearing, so full health further down can only be due to the
        // way back through the portal.
        life.TakeDamage(life.MaxHealth / 2, DamageType.Magical, false, false, false);

        visit.StandAt(keep["WestTower"].Spot(Tiles.Portal), 1);
        // Read while the hero is still held in place: he is back in room 0 and healed before he
        // may move again.
        Assert.Equal(
            (0, life.MaxHealth, true),
            (DungeonManager.Instance.CurrentRoomIndex, life.CurrentHealth, movement.BlockMovement));

        visit.Host.Until(() => !movement.BlockMovement);
        string[] gated = ["Kitchens", "Armoury", "Keep"];
        Assert.Equal([true, false, false], gated.Select(name => IsOpen(SlotBefore(keep[name]))));
    }

    /// <summary>
    /// These are the plans' own Index values, looked up with Single, and not positions in the
    /// catalogue.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    public void NoBlockerIsDrawnFurtherIntoTheRoomThanItStopsTheHero(int index)
    {
        using var visit = new LayoutVisit(LayoutCatalogue.All.Single(plan => plan.Index == index));
        // The gate that closes behind the hero is left out: it rises at his back and sets him down clear of it, as its own
        // test above shows.
        var slots = Scenes.FindAll<VerticalWallBehaviour>().Where(slot => slot.isActiveOnStart).ToList();
        // Without this, a layout with no starting blockers would pass without checking anything.
        Assert.NotEmpty(slots);
        foreach (VerticalWallBehaviour slot in slots)
        {
            // A starting slot must hold at least one of these three kinds of blocker, as the code
            // below reads its collider at once.
            SceneObject blocker = (slot.destroyableWall ?? slot.keyOpenableWall ?? slot.branchPartWall)!;
            float face = Corners(blocker.Get<BoxCollider>()).Select(corner => slot.Owner.InverseTransformPoint(corner).Z).Min();
            float art = blocker.Get<GateModelSelector>().modelSwitcher.models.Single(model => model.modelObject.IsActive)
                .modelObject.FindAllInChildren<MeshRenderer>()
                .SelectMany(part => Corners(part).Select(corner => slot.Owner.InverseTransformPoint(corner).Z)).Min();
            Assert.True(art >= face - ArtTolerance, $"{blocker.Name} of {slot.Owner.Parent!.Name}: art {art:0.00}, face {face:0.00}");

            // A padlock hangs over its gate, so that a hero at the gate is never under it.
            if (blocker.FindChild("Lock") is { } padlock)
            {
                // Zero is the plane of the doorway and the face has a negative Z, so the lock may
                // hang anywhere between the two.
                Assert.InRange(slot.Owner.InverseTransformPoint(padlock.Position).Z, face, 0);
            }
        }
    }

    private static IEnumerable<Vector3> Corners(BoxCollider box) => Corners(
        box.Owner, box.Center - (box.Size / 2), box.Center + (box.Size / 2));

    /// <summary>
    /// Uses the bounds of the mesh, whose corners can lie further out than any drawn vertex, so the
    /// comparison errs on the strict side. The renderer must have a mesh.
    /// </summary>
    private static IEnumerable<Vector3> Corners(MeshRenderer part) => Corners(part.Owner, part.Mesh!.Data.Min, part.Mesh.Data.Max);

    /// <summary>
    /// Two choices on each of three axes give eight corners. They are turned into world points one
    /// by one, so the owner's rotation and scale are taken into account.
    /// </summary>
    private static IEnumerable<Vector3> Corners(SceneObject owner, Vector3 least, Vector3 most) =>
        from x in new[] { least.X, most.X }
        from y in new[] { least.Y, most.Y }
        from z in new[] { least.Z, most.Z }
        select owner.TransformPoint(new Vector3(x, y, z));

    /// <summary>
    /// The slot belongs to the previous room, on the side facing the entrance: a room entered from
    /// its south side is reached through the north doorway of the one before. The room must
    /// therefore have both a previous room and an entrance.
    /// </summary>
    private static VerticalWallBehaviour SlotBefore(RoomPlan room) =>
        RoomOf(room.Previous!).Owner.FindChild($"{room.Entrance!.Value.Opposite()}Doorway")!.Get<VerticalWallBehaviour>();

    /// <summary>
    /// The ray starts 4 units before the doorway at height 1 and is 7 long, so it ends 3 units
    /// beyond. It thus meets blockers on both sides of the doorway, including a gate in the next
    /// room's slot. Only the Walls layer counts, so the hero or a monster in the way does not make
    /// it look shut.
    /// </summary>
    private static bool IsOpen(VerticalWallBehaviour slot)
    {
        SceneObject doorway = slot.Owner;
        Vector3 before = doorway.TransformPoint(new Vector3(0, 1, -4));
        return !Physics.Raycast(before, doorway.Forward, out _, 7, LayerMask.Of(Layers.Walls));
    }
}
