/*
 * Each physics step reads the steering direction from GameInput, turns the hero and hands speed
 * and direction to RigidbodyFPSWalker, which changes the body's velocity. The moving flag, the
 * block and the speed are shared through PlayerMovementBehaviour. Steering and stopping raise its
 * signals only when the flag changes, and OnFrame shows the marker by the same flag.
 */
namespace Gloomreach.Character;

/// <summary>Turns the hero and drives its body from the joystick.</summary>
public sealed class PlayerManualMovementBehaviour : Component
{
    /// <summary>Where the marker that shows the steering direction hangs below the hero.</summary>
    public const string MarkerPath = "UnitUI/MoveDirection";

    private const float MarkerReach = 3;
    private const float MarkerHeight = 0.3f;
    private const float FallLimit = 5;

    private PlayerMovementBehaviour movementBehaviour = null!;
    private RigidbodyFPSWalker rigidbodyFPSWalker = null!;
    private SceneObject moveDirObj = null!;
    private float verticalAcceleration = 4.5f;
    private Vector3 verticalMoveVector;

    /// <summary>Lets an airborne hero fall. Dungeon floors are flat, so the step does not need it.</summary>
    public void HandleVerticalMovement()
    {
        if (Owner.Position.Y <= 0)
        {
            verticalMoveVector = Vector3.Zero;
            return;
        }

        // The limit is tested before the increment, so the fall can end up faster than it: with an
        // acceleration of 4.5 the drop per call is 4.5, then 9, and stays there.
        if (MathF.Abs(verticalMoveVector.Y) < FallLimit)
        {
            verticalMoveVector += Directions.Down * verticalAcceleration;
        }

        Owner.Position = Owner.Position.WithY(Math.Max(0, Owner.Position.Y + verticalMoveVector.Y));
    }

    protected override void OnCreate()
    {
        movementBehaviour = Get<PlayerMovementBehaviour>();
        rigidbodyFPSWalker = Get<RigidbodyFPSWalker>();
        moveDirObj = Owner.FindChild(MarkerPath) ?? throw new InvalidOperationException($"{Owner.Path} has no {MarkerPath}.");
        verticalAcceleration = SettingsManager.Instance.character.verticalAcceleration;
    }

    protected override void OnStep()
    {
        if (Gameplay.IsHalted)
        {
            // A halt clears the flag without raising OnStopMove, so steering after it raises
            // OnMove again.
            movementBehaviour.IsMoving = false;
            return;
        }

        if (movementBehaviour.BlockMovement)
        {
            // Returning before the walker is called means that steering adds no velocity while the
            // hero is blocked.
            Stop();
            return;
        }

        Vector3 direction = GameInput.current.movementDelta;
        if (direction == Vector3.Zero)
        {
            Stop();
        }
        else if (Input.PointerHeld)
        {
            Steer(direction);
        }

        rigidbodyFPSWalker.speed = movementBehaviour.movementSpeed;
        // Called for a zero direction too, as that resets the walker's grip and makes the next
        // start build up from nothing.
        rigidbodyFPSWalker.Move(direction);
    }

    protected override void OnFrame()
    {
        // A pause that stops the clock runs no step.
        if (Gameplay.IsHalted)
        {
            movementBehaviour.IsMoving = false;
        }

        moveDirObj.SetActive(movementBehaviour.IsMoving);
    }

    private void Steer(Vector3 direction)
    {
        if (!movementBehaviour.IsMoving)
        {
            movementBehaviour.OnMove.Raise();
        }

        movementBehaviour.IsMoving = true;
        Owner.FaceTowards(Owner.Position + direction);
        // A full push has length 1 and puts the marker 3 units out, a half push 1.5, both raised
        // by 0.3.
        moveDirObj.LocalPosition = (JoystickUIController.Displacement * MarkerReach) + (Directions.Up * MarkerHeight);
    }

    private void Stop()
    {
        if (movementBehaviour.IsMoving)
        {
            movementBehaviour.IsMoving = false;
            movementBehaviour.OnStopMove.Raise();
        }
    }
}
