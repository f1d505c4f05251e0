/*
 * Holds the speed, the moving flag and the block that joystick and tap movement share, along with
 * the signals that announce changes. The dungeon's room signals switch between fight speed and
 * walking speed, and the result goes out through OnChangeMoveSpeed. Each frame the moving flag is
 * copied to the animation controller. Creating this component also adds the joystick movement to
 * the hero.
 */
namespace Gloomreach.Character;

/// <summary>The state of the hero's movement: its speed in and out of fights, whether it moves and whether it may.</summary>
public sealed class PlayerMovementBehaviour : Component
{
    public required ParticleEffect teleportEffect;

    private CharacterAnimationController characterAnimationController = null!;
    private PlayerTalentsBehaviour talentsBehaviour = null!;
    private float speedByWingEffectModifier;
    private float trapDamageStunDuration = 1;
    private bool isStunned;

    public Signal OnMove { get; } = new();

    public Signal OnStopMove { get; } = new();

    public Signal OnTeleport { get; } = new();

    public Signal<float> OnChangeMoveSpeed { get; } = new();

    public float movementSpeed { get; set; } = 4;

    public bool IsMoving { get; set; }

    public bool BlockMovement { get; set; }

    private static CharacterSettings Tuning => SettingsManager.Instance.character;

    public void OnEnterNewRoom(int roomIndex) => ChangeSpeed(Tuning.combatMovementSpeed + speedByWingEffectModifier);

    public void OnClearTheRoom(int roomIndex) => ChangeSpeed(Tuning.movementSpeed);

    /// <summary>
    /// Only stores the bonus: it counts from the next room entered and is left out once a room is
    /// cleared. A fight speed of 4 and a modifier of 0.25 give 1, and a later call replaces that
    /// instead of adding to it.
    /// </summary>
    public void UpgradeMovementSpeedWithWingEffect(float modifier) =>
        speedByWingEffectModifier = Tuning.combatMovementSpeed * modifier;

    public void StopMovementOnTeleporting()
    {
        IsMoving = false;
        OnTeleport.Raise();
    }

    /// <summary>Leaves the teleport effect playing where the hero stands.</summary>
    public void PlayTeleportEffect()
    {
        // Detached before it plays, since as a child it would go along with the hero;
        // ReturnTeleportEffect hangs it back on him.
        teleportEffect.Owner.SetParent(null);
        teleportEffect.Play();
    }

    public void ReturnTeleportEffect()
    {
        teleportEffect.Owner.SetParent(Owner);
        teleportEffect.Owner.LocalPosition = Vector3.Zero;
    }

    public void StunOnTakeTrapDamage()
    {
        isStunned = true;
        BlockMovement = true;
        After(trapDamageStunDuration, EndStun);
    }

    protected override void OnCreate()
    {
        characterAnimationController = Get<CharacterAnimationController>();
        talentsBehaviour = Get<PlayerTalentsBehaviour>();
        // This starting speed holds no talent bonus and raises no signal; both come with the first
        // room entered or cleared.
        movementSpeed = Tuning.movementSpeed;
        trapDamageStunDuration = Tuning.trapDamageStunDuration;
        Listen(DungeonManager.Instance.OnEnteredNewRoom, OnEnterNewRoom);
        Listen(DungeonManager.Instance.OnRoomCleared, OnClearTheRoom);
        Owner.Add(new PlayerManualMovementBehaviour());
    }

    protected override void OnFrame() => characterAnimationController.isMoving = IsMoving;

    // A teleport switches the hero off, and with it the timer that would have ended the stun.
    protected override void OnDisable() => EndStun();

    private void EndStun()
    {
        // Without a stun under way, a block that something else has set stays in place when the
        // hero is switched off.
        if (isStunned)
        {
            isStunned = false;
            BlockMovement = false;
        }
    }

    /// <summary>
    /// Builds the speed from the base each time, so repeated room changes do not pile up the talent
    /// bonus.
    /// </summary>
    private void ChangeSpeed(float speedWithoutTalents)
    {
        movementSpeed = speedWithoutTalents + talentsBehaviour.AdditionalMovementSpeed;
        OnChangeMoveSpeed.Raise(movementSpeed);
    }
}
