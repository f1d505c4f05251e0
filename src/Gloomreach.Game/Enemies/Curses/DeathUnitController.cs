/*
 * Moves by writing its position directly, a little each frame, and jumps to the current room when
 * the hero enters a new one or gets more than 50 away. Both triggers go through Teleport, and
 * isTeleporting keeps a second jump from starting and the drift from going on until the first is
 * done.
 */
namespace Gloomreach.Character.AI;

/// <summary>The death chaser: it drifts through walls after the hero, and each touch costs half the maximum health.</summary>
public sealed class DeathUnitController : CurseUnitController
{
    private const float DriftFactor = 0.15f;
    private const float MinDistanceToTeleportToPlayerRoom = 50f;
    private const float TeleportDelay = 2f;
    private const float HealthShareTaken = 0.5f;

    public required Template teleportSpawnEffect;

    public float movementSpeed { get; private set; } = 1f;

    public bool isTeleporting { get; private set; }

    /// <summary>Announces itself in the hero's room and appears there a moment later.</summary>
    public void Teleport()
    {
        if (!isTeleporting && DungeonManager.Instance.CurrentRoomIndex >= 0)
        {
            StartRoutine(TeleportToCurrentRoom());
        }
    }

    protected override void OnCreate() => Listen(DungeonManager.Instance.OnEnteredNewRoom, OnPlayerEnterNewRoom);

    protected override void OnFrame()
    {
        if (Prey is not { } player)
        {
            return;
        }

        if (DistanceDataHelper.GetDistance(player, Owner, false) > MinDistanceToTeleportToPlayerRoom)
        {
            Teleport();
        }

        if (!isTeleporting)
        {
            Move(player);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // FairPrey is null while the run is paused or over or the hero is held in place, so such a
        // touch costs nothing. The damage is cut to a whole number: a maximum of 75 gives 37.
        if (other.Owner.Tag == Tags.Player && FairPrey?.Get<LifeHandler>() is { } life)
        {
            life.TakeDamage((int)(life.MaxHealth * HealthShareTaken), DamageType.Magical, false, false, false);
        }
    }

    private void OnPlayerEnterNewRoom(int roomIndex) => Teleport();

    private void Move(SceneObject player)
    {
        // Read again each frame, so the chaser keeps to 15% of the hero's speed as that changes: 6
        // gives 0.9.
        movementSpeed = DriftFactor * player.Get<PlayerMovementBehaviour>().movementSpeed;
        Owner.FaceTowards(player.Position);
        Owner.Position = Maths.MoveTowards(Owner.Position, player.Position, movementSpeed * Time.Delta);
    }

    private IEnumerable<Wait> TeleportToCurrentRoom()
    {
        isTeleporting = true;
        teleportSpawnEffect.Instantiate(CurrentRoomPosition(), Quaternion.Identity).Destroy(TeleportDelay);
        yield return Wait.Seconds(TeleportDelay);
        // Looked up again after the delay: if the hero has moved on meanwhile, it lands in the
        // newer room, not where the effect played.
        Owner.Position = CurrentRoomPosition();
        isTeleporting = false;
    }

    /// <summary>
    /// Without a current room it falls back to its own position, so the jump leaves it in place.
    /// </summary>
    private Vector3 CurrentRoomPosition() => DungeonManager.Instance.CurrentRoom?.Owner.Position ?? Owner.Position;
}
