/*
 * Turns the time that the hero stands in the trigger, outside a fight and holding a key, into an
 * unlock. Each stay call adds to the timer and moves the key icon; when the timer reaches
 * openingTime, one key is spent, the gate is switched off, its wall slot is breached and the gate
 * model sinks. Leaving early starts the wait over.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>A locked gate, which opens when a hero with a gate key has stood before it for a while.</summary>
public sealed class KeyOpenableWallBehaviour : DungeonRoomPart
{
    private const float UnlockEffectLifeTime = 2f;

    public required VerticalWallBehaviour wallBehaviour;
    public required KeyIconUIController keyIconView;
    public required SoundController soundController;
    public required SceneObject lockModel;

    /// <summary>The animation of the lock springing open; inactive until then.</summary>
    public required SceneObject skeletalAnimationObj;

    /// <summary>Degrees per step.</summary>
    public float lockModelRotationSpeed = 3f;
    /// <summary>
    /// Seconds of standing needed; at 0 the first stay call with a key opens the gate.
    /// </summary>
    public float openingTime;

    private float currentOpeningTime;

    protected override void OnStep() => lockModel.Rotate(Directions.Up * lockModelRotationSpeed);

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsCalmHero(other))
        {
            return;
        }

        if (GameManager.Instance.RedKeysCount <= 0)
        {
            Notices.Show("NoGateKeys");
            return;
        }

        lockModel.SetActive(false);
        currentOpeningTime += Time.Delta;
        keyIconView.OnStandingInTriggerZone();
        if (currentOpeningTime >= openingTime)
        {
            Unlock();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Unlock switches the owner off, so an exit that arrives after the opening fails this
        // check and doesn't bring the lock back.
        if (IsCalmHero(other))
        {
            lockModel.SetActive(true);
            skeletalAnimationObj.SetActive(false);
            currentOpeningTime = 0f;
            keyIconView.OnLeavingTriggerZone();
        }
    }

    /// <summary>
    /// The active check also stops further stay calls from spending a second key on an opened gate.
    /// </summary>
    private bool IsCalmHero(Collider other) => Owner.IsActiveSelf && other.IsHero() && !Dungeon.IsInFight;

    private void Unlock()
    {
        skeletalAnimationObj.Outlive(UnlockEffectLifeTime);
        soundController.Owner.Outlive(UnlockEffectLifeTime);
        soundController.Play(SoundController.AssetName.DoorOpen);
        // The stay call that led here has just checked for at least one key, so the count can't
        // drop below zero.
        GameManager.Instance.RedKeysCount--;
        Owner.SetActive(false);
        wallBehaviour.Breach();
        Find<GateModelSelector>()?.Hide();
    }
}
