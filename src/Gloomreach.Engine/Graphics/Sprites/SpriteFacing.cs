namespace Gloomreach.Engine;

/// <summary>Which way a flat picture is turned.</summary>
public enum SpriteFacing
{
    Camera,

    /// <summary>Flat on the floor, with its top along its object's forward axis.</summary>
    Ground,

    /// <summary>In its object's own x-y plane.</summary>
    Object,
}
