namespace Gloomreach.Engine;

/// <summary>How a push changes a body's velocity.</summary>
public enum ForceMode
{
    /// <summary>Acts for one step, less on a heavy body.</summary>
    Force,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, less on a heavy body.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
