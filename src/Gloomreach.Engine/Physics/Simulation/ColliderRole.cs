namespace Gloomreach.Engine;

/// <summary>The part that a collider plays in the simulation.</summary>
internal enum ColliderRole
{
    /// <summary>Not placed yet, or switched off.</summary>
    None,

    /// <summary>Solid and never pushed: scenery, or part of a kinematic body.</summary>
    Fixed,

    /// <summary>Solid and part of a body that the solver moves.</summary>
    Dynamic,

    Projectile,

    Trigger,
}
