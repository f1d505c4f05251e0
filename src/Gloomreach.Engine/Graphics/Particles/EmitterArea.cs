namespace Gloomreach.Engine;

/// <summary>Where particles are born, within an emitter's radius.</summary>
public enum EmitterArea
{
    Ball,

    /// <summary>Anywhere on a level disc.</summary>
    Disc,

    /// <summary>On the rim of a level disc.</summary>
    Ring,
}
