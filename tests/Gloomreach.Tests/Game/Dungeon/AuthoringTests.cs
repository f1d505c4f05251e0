/*
 * Builds rooms, doors, helper meshes and traps directly from scene objects and components, then
 * checks how those components behave once the game runs. Each test calls Arrive first, which it
 * inherits from PropFixture, then assembles its objects, lets time pass through Host and reads the
 * resulting state. Objects either stand at Nowhere or hang under the live dungeon's own objects
 * when the test needs the navigation build or the current room.
 */
using Gloomreach.UserEditor;

namespace Gloomreach.Tests.Game.Dungeon;

/// <summary>The components for rooms and props that are put together by hand rather than drawn as a map.</summary>
public sealed class AuthoringTests : PropFixture
{
    /// <summary>
    /// A single shared point matters to the door test: doors placed here lie exactly on top of each
    /// other and therefore touch.
    /// </summary>
    private static readonly Vector3 Nowhere = new(0, 0, 900);

    /// <summary>
    /// The floor index is held to the three floors that exist, so 7 becomes 2 and -4 becomes 0.
    /// Floors 0 and 1 exclude Dry, which leaves Wet, and floor 2 excludes Wet, which leaves Dry.
    /// The last row names Wet on floor 2, and the name wins over the exclusion.
    /// </summary>
    [Theory]
    [InlineData(7, "", 2, "Dry")]
    [InlineData(-4, "", 0, "Wet")]
    [InlineData(2, "Wet", 2, "Wet")]
    public void AFloorRulesOutThePatternsThatDoNotFitItUnlessOneIsNamed(int floor, string named, int shown, string expected)
    {
        Arrive();
        var room = new SceneObject("Room") { Position = Nowhere };
        SceneObject floors = room.AddChild("Floors");
        var switcher = room.Add(new DungeonRoomWallsAndFloorsSwitcher
        {
            floors = floors,
            walls = room.AddChild("Walls"),
            floorToEnableIndex = floor,
        });
        SceneObject patterns = room.AddChild("Elements");
        var wet = patterns.AddChild("Wet").Add(new DungeonRoomObstaclePatternController());
        var dry = patterns.AddChild("Dry").Add(new DungeonRoomObstaclePatternController());
        // The order of this array sets the floor indices: dry is unfit for floors 0 and 1, wet for
        // floor 2.
        foreach (DungeonRoomObstaclePatternController unfit in new[] { dry, dry, wet })
        {
            floors.AddChild("Floor").Add(new PatternPresetSwitchController { excludedPatterns = [unfit] });
        }

        var controller = room.Add(new DungeonRoomController
        {
            elementsController = patterns.Add(new DungeonRoomElementsController { concretePatternName = named }),
            enemiesKeeper = room.AddChild(DungeonRoomController.EnemiesKeeperName),
        });
        room.Spawn();
        controller.Initialize(DungeonRoomController.StartRoomID, null);

        // The corrected index is written back to the switcher, so the field itself is compared and
        // not just the floor that ends up active.
        Assert.Equal(shown, switcher.floorToEnableIndex);
        Assert.Equal(shown, Assert.Single(floors.Children, child => child.IsActive).SiblingIndex);
        Assert.Equal(expected, Assert.Single(patterns.Children, child => child.IsActive).Name);
    }

    /// <summary>
    /// The first two doors get time to find each other before a third lands on the same spot. Each
    /// must still point at the other afterwards, so a later contact may not replace an existing
    /// pair.
    /// </summary>
    [Fact]
    public void DoorsThatTouchPairForGood()
    {
        Arrive();
        DoorConnectorBehaviour first = PlaceDoor(), second = PlaceDoor();
        Host.Seconds(0.1f);
        PlaceDoor();
        Host.Seconds(0.1f);

        Assert.Equal((second.Owner, first.Owner), (first.connectedDoor, second.connectedDoor));
    }

    [Fact]
    public void HelperMeshesBlockTheWayAndAreHiddenByTheBake()
    {
        Arrive();
        SceneObject prop = DungeonBuilderManager.Instance.Owner.AddChild("Prop");
        SceneObject model = prop.AddChild("Model");
        SceneObject block = model.AddChild("Block");
        (block.Position, block.LocalScale) = (Ahead(3).WithY(1), new Vector3(2));
        MeshRenderer mesh = block.Add(new MeshRenderer());
        model.Add(new SystemMeshDisabler());
        prop.Add(new ObjectHelper { model = model, colliders = prop.AddChild("Colliders") }).CreateColliders();
        // Making the colliders must leave the mesh visible; only the build below may hide it.
        Assert.True(mesh.Enabled);

        DungeonBuilderManager.Instance.navMeshBuilder.Build();
        // Both halves must be false: the mesh is hidden, and the spot where the block stands is
        // closed to walking.
        Assert.False(mesh.Enabled || Navigation.IsWalkable(Ahead(3)));
    }

    /// <summary>
    /// Bearings 200 and 300 are taken over as they are, while 40 snaps to 0 and 120 to 180. With
    /// freezing on, the trap keeps its first yaw of 300 although the camera then moves to 200.
    /// </summary>
    [Theory]
    [InlineData(40, false, 0, 200)]
    [InlineData(120, false, 180, 200)]
    [InlineData(300, true, 300, 300)]
    public void AFlatTrapSnapsTowardsTheCameraAndMayStayThere(float bearing, bool freezes, float first, float later)
    {
        Arrive();
        GameManager.Instance.MainCamera.DisableControllers();
        SceneObject trap = Place(
            new Template("Trap", root => root.Add(new TrapRotationToCameraBehaviour { freezeAfterFirstChange = freezes })),
            Nowhere);

        // Tuple elements are evaluated from left to right, so the camera stands at the row's
        // bearing first and at 200 afterwards. Swapping them would change what a freezing trap
        // keeps.
        Assert.Equal((first, later), (YawWithCameraAt(bearing), YawWithCameraAt(200)));

        float YawWithCameraAt(float degrees)
        {
            Camera.Main.Owner.Position = Nowhere + Vector3.Transform(new Vector3(0, 20, 12), Rotations.Yaw(degrees));
            Host.Seconds(0.1f);
            // The remainder turns a yaw that rounds to 360 into 0, so both spellings of the same
            // direction compare equal.
            return MathF.Round(trap.EulerAngles.Y) % 360;
        }
    }

    [Fact]
    public void TheDeathChasersSlotLeavesTheSummoningToItsCurse()
    {
        Arrive();
        DungeonRoomController room = DungeonManager.Instance.CurrentRoom!;
        SceneObject slot = room.Owner.AddChild("Slot");
        var element = slot.Add(new DungeonRoomElement { elementType = DungeonRoomElementType.SpawnDeath });
        slot.Add(new DungeonRoomElementSpawnDeathBehaviour { spawnPoint = slot });
        element.Initialize(room.elementsController);
        // Waiting one second longer than the configured delay gives a summoning by the slot time
        // to show itself.
        Host.Seconds(Tables.ai.deathSpawnDelayTime + 1);

        Assert.Null(Scenes.Find<DeathUnitController>());
    }

    private static DoorConnectorBehaviour PlaceDoor()
    {
        var template = new Template("Door", door =>
        {
            door.Tag = Tags.Door;
            door.Add(new BoxCollider { IsTrigger = true, Size = Vector3.One });
            door.Add(new DoorConnectorBehaviour { selfDoor = door });
        });
        return Place(template, Nowhere).Get<DoorConnectorBehaviour>();
    }
}
