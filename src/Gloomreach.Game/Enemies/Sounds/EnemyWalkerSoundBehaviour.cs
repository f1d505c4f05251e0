namespace Gloomreach.Character.AI;

/// <summary>The voice of a melee monster whose footsteps loop while it walks.</summary>
public abstract class EnemyWalkerSoundBehaviour : EnemyMeleeSoundBehaviour
{
    public required CharacterConcreteSoundBehaviour walkSound;

    private bool wasMoving;

    protected abstract EnemyKindBehaviour Walker { get; }

    protected override void OnFrame()
    {
        if (GameStatusKeeper.IsSessionPaused)
        {
            Silence();
        }

        if (Walker.isMoving == wasMoving)
        {
            return;
        }

        wasMoving = Walker.isMoving;
        if (wasMoving)
        {
            OnStartMove();
        }
        else
        {
            OnStopMove();
        }
    }

    protected override void OnIsDead()
    {
        base.OnIsDead();
        Silence();

        // The step that set the unit walking may be the one that killed it; a corpse takes no steps.
        Enabled = false;
    }

    private void OnStartMove()
    {
        walkSound.SetLoop(true);
        walkSound.Play();
    }

    private void OnStopMove() => walkSound.Stop();

    private void Silence()
    {
        walkSound.SetLoop(false);
        walkSound.Stop();
    }
}
