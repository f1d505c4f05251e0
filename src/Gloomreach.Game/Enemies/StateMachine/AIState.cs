namespace Gloomreach.Character.AI;

/// <summary>What a monster is doing.</summary>
public enum AIState
{
    /// <summary>Idle, and looking for the hero every step.</summary>
    Patrol = 0,

    /// <summary>Has a target and waits out the pause before the fight.</summary>
    Targeted = 1,

    Fighting = 2,
    Dead = 3,
    Stunned = 4,
}
