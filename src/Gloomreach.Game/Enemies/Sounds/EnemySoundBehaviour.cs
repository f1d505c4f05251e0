namespace Gloomreach.Character.AI;

/// <summary>The voice of a monster, on a child of it; every kind cries out when it dies.</summary>
public abstract class EnemySoundBehaviour : Component
{
    public required CharacterConcreteSoundBehaviour deathSound;

    protected sealed override void OnCreate()
    {
        Listen(Owner.Ancestor(1).Get<LifeHandler>().OnIsDead, OnIsDead);
        ListenToWeapons();
    }

    protected virtual void ListenToWeapons()
    {
    }

    protected virtual void OnIsDead() => deathSound.Play();
}
