/*
 * Keeps track of whether a portal is open and moves the hero through it. A clear of its own room
 * or a button press leads to Activate, either directly or later from OnFrame, which watches for a
 * key or the end of a fight. When the hero enters the trigger of an activated portal outside a
 * fight, the Teleport routine carries him over.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>A shortcut or secret-room portal, which carries the hero to its paired point once its room is cleared.</summary>
public sealed class RoomTeleportBehaviour : DungeonRoomPart
{
    private const float ArrivalDistance = 1f;

    /// <summary>The hero lands this far from the paired point, clear of any portal that stands on it.</summary>
    public static readonly Vector3 ArrivalOffset = new(2f, 0f, 2f);

    public DungeonDoorKeeper? otherRoomDoor;
    public SceneObject otherTeleportPoint = null!;
    public required RoomTeleportModelSwitcher modelSwitcher;
    public bool healPlayer;

    /// <summary>Units per step.</summary>
    public float teleportSpeed = 2f;
    public bool activatesByButton;
    public bool ignoreTutor;
    public bool showAfterKeyPickUp;

    private bool trackActivationOnRoomCleared;

    public bool playerHasBeenHealed { get; private set; }

    public bool isActivationButtonPressed { get; private set; }

    public bool isActivated { get; private set; }

    private bool IsWaitingForButton => activatesByButton && !isActivationButtonPressed;

    /// <summary>
    /// Holds back only a shortcut portal, while an active tutorial still waits for its key. Without
    /// a tutorial manager the pattern does not match and the portal is free.
    /// </summary>
    private bool IsHeldBackByLessons =>
        modelSwitcher.modelType == RoomTeleportModelSwitcher.PortalModelType.ShortcutPortal
        && !ignoreTutor
        && !PlayerDataKeeper.tutorial2
        && TutorialEventsManager.InstanceOrNull is { isTutorialActive: true, isKeyPickedUp: false };

    public void OnRoomCleared(int roomIndex)
    {
        // Until all tutorials are complete, a clear reported while a fight is on is passed over;
        // afterwards it counts.
        if (!IsOwnRoom(roomIndex) || IsWaitingForButton || (!PlayerDataKeeper.allTutorialsComplete && Dungeon.IsInFight))
        {
            return;
        }

        if (showAfterKeyPickUp)
        {
            // A clear alone is not enough here, so OnFrame takes over and waits for the key.
            trackActivationOnRoomCleared = true;
        }
        else
        {
            Activate();
        }
    }

    public void OnActivationButtonPressed()
    {
        if (!activatesByButton)
        {
            return;
        }

        // Kept even when pressed during a fight and not reset afterwards, so one press is enough.
        isActivationButtonPressed = true;
        if (!Dungeon.IsInFight)
        {
            Activate();
        }
    }

    public void Activate()
    {
        isActivated = true;
        modelSwitcher.OnShowEffect();
    }

    public IEnumerable<Wait> Teleport()
    {
        yield return Wait.Frame;
        if (GameManager.Instance.Player is not { IsActive: true } hero)
        {
            yield break;
        }

        otherRoomDoor?.SetRoomVisibility(true);
        var movement = hero.Get<PlayerMovementBehaviour>();
        movement.PlayTeleportEffect();
        // Keeps the hero's own height: a point at (10, 5, 4) and a hero at height 0 give (12, 0,
        // 6).
        Vector3 destination = (otherTeleportPoint.Position + ArrivalOffset).WithY(hero.Position.Y);
        // Inactive for the whole flight, which also makes a second Teleport end at its check for
        // an active hero.
        hero.SetActive(false);
        // From 7 units away at speed 2 the distance falls to 5, 3 and 1, where the loop ends, so
        // the hero may land up to 1 unit short. The speed must be above 0 for the flight to end.
        while (Vector3.Distance(hero.Position, destination) > ArrivalDistance)
        {
            hero.Position = Maths.MoveTowards(hero.Position, destination, teleportSpeed);
            yield return Wait.Step;
        }

        movement.StopMovementOnTeleporting();
        hero.SetActive(true);
        hero.Get<PlayerSpawnEffectBehaviour>().Play();
        movement.ReturnTeleportEffect();
        if (healPlayer)
        {
            playerHasBeenHealed = true;
            var life = hero.Get<LifeHandler>();
            life.Heal(life.maxHealth);
        }
    }

    protected override void OnCreate() => Listen(Dungeon.OnRoomCleared, OnRoomCleared);

    protected override void OnStart() => modelSwitcher.OnShowPortal();

    protected override void OnFrame()
    {
        // Picking up a gate key raises this count, and any key held will do, whichever room it
        // came from.
        if (trackActivationOnRoomCleared && GameManager.Instance.RedKeysCount != 0)
        {
            trackActivationOnRoomCleared = false;
            Activate();
        }

        // A button is armed only in a cleared room, so after a press during a fight no clear event is left to come.
        if (isActivationButtonPressed && !isActivated && !showAfterKeyPickUp && roomController.IsCleared && !Dungeon.IsInFight)
        {
            Activate();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero() || IsHeldBackByLessons)
        {
            return;
        }

        if (Dungeon.IsInFight)
        {
            Notices.Queue("CannotUsePortal");
            return;
        }

        if (IsWaitingForButton)
        {
            Notices.Queue("FindPortalButtonMsg");
        }

        if (isActivated)
        {
            StartRoutine(Teleport());
        }
    }
}
