namespace Gloomreach.Character.AI;

/// <summary>A unit that a curse sets on the hero: it belongs to no room and cannot be fought.</summary>
public abstract class CurseUnitController : Component
{
    /// <summary>The hero, while the run is neither paused nor over.</summary>
    protected static SceneObject? Prey =>
        GameStatusKeeper.IsSessionPaused || GameStatusKeeper.SessionIsFinished ? null : EnemyLookups.Hero;

    /// <summary>The <see cref="Prey"/>, unless it is held in place and could not get away.</summary>
    protected static SceneObject? FairPrey =>
        Prey is { } hero && !hero.Get<PlayerMovementBehaviour>().BlockMovement ? hero : null;
}
