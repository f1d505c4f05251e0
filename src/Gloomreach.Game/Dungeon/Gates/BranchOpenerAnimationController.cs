/*
 * Checks each frame whether a branch is waiting in Dungeon.branchIndexToOpen while the hero's room
 * is this one, and then runs AnimateOpening. That routine stops the hero, takes the camera from
 * its controllers, flies to the gate, unlocks the branch, flies back and returns control.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Flies the camera to the gate that a completed branch opens, once the hero is in this room.</summary>
public sealed class BranchOpenerAnimationController : DungeonRoomPart
{
    private const float TakeOffDelay = 1f;
    /// <summary>
    /// The share of the remaining distance covered in one step, so the camera slows down as it
    /// nears its target.
    /// </summary>
    private const float FollowPerStep = 0.03f;

    private static readonly Vector3 CameraOffset = new(0f, 20f, -12f);

    public List<BranchData> sectionsToAnimate = [];
    public float animationTime = 3f;
    public float animationSpeed = 0.03f;

    public bool isTriggered { get; private set; }

    public IEnumerable<Wait> AnimateOpening()
    {
        SceneObject hero = GameManager.Instance.Player ?? throw new InvalidOperationException("A fly-over needs the hero.");
        var movement = hero.Get<PlayerMovementBehaviour>();
        movement.BlockMovement = true;
        hero.Get<CharacterAnimationController>().isMoving = false;
        // A branch with no section in this list keeps the camera over the hero, and is unlocked
        // all the same.
        SceneObject gate = sectionsToAnimate.Find(section => section.branchIndex == Dungeon.branchIndexToOpen)?.target ?? hero;

        yield return Wait.Seconds(TakeOffDelay);
        MainCameraController cameraController = GameManager.Instance.MainCamera;
        SceneObject cameraTransform = cameraController.Owner;
        cameraController.DisableControllers();
        yield return Wait.For(StartRoutine(Fly(cameraTransform, gate)));
        // Placed between the two flights, so that the branch is unlocked while the camera is at
        // the gate.
        Dungeon.UnlockDungeonBranch();
        yield return Wait.For(StartRoutine(Fly(cameraTransform, hero)));

        movement.BlockMovement = false;
        cameraController.EnableControllers();
        // From here on OnFrame starts another flight if branchIndexToOpen still names a branch.
        isTriggered = false;
    }

    protected override void OnFrame()
    {
        if (!isTriggered && Dungeon.branchIndexToOpen != DungeonManager.NoBranch && IsOwnRoom(Dungeon.CurrentRoomIndex))
        {
            // Set before the routine starts, so that the following frames don't start a second
            // one.
            isTriggered = true;
            StartRoutine(AnimateOpening());
        }
    }

    private IEnumerable<Wait> Fly(SceneObject camera, SceneObject target)
    {
        // animationSpeed advances the counter and doesn't move the camera faster: 3 / 0.03 gives
        // about 100 steps, after which some 5 percent of the distance to a still target is left
        // (0.97 to the power of 100).
        for (float counter = 0f; counter < animationTime; counter += animationSpeed)
        {
            camera.Position = Vector3.Lerp(camera.Position, target.Position + CameraOffset, FollowPerStep);
            yield return Wait.Step;
        }
    }

    /// <summary>Where the camera flies when a branch is completed.</summary>
    public sealed class BranchData
    {
        public int branchIndex;
        public required SceneObject target;
    }
}
