namespace Gloomreach.Engine;

/// <summary>Reduces volumes to what they cover of the ground, since walking is worked out in two dimensions.</summary>
internal static class GroundOutline
{
    /// <summary>Far taller than any overlap is deep, so that the shortest way out of an outline is always sideways.</summary>
    private const float HalfHeight = 8;

    private const float UprightCosine = 0.999f;

    /// <summary>An upright volume at height 0 that covers the same ground; a tilted box is covered generously.</summary>
    public static Volume Of(in Volume volume)
    {
        var center = volume.Center.Flat();
        var isUpright = MathF.Abs(Vector3.Transform(Vector3.UnitY, volume.Rotation).Y) > UprightCosine;
        if (volume.IsSphere || (isUpright && volume.HalfExtents.Flat() == Vector3.Zero))
        {
            return new Volume(center, Quaternion.Identity, Vector3.Zero, volume.Radius);
        }

        if (isUpright)
        {
            return new Volume(center, volume.Rotation, volume.HalfExtents.WithY(HalfHeight), volume.Radius);
        }

        return new Volume(center, Quaternion.Identity, (volume.Extent.Max - volume.Center).WithY(HalfHeight), 0);
    }

    /// <summary>The radius of a circle that stands in for an outline where an estimate is enough.</summary>
    public static float RadiusOf(in Volume outline) => outline.Radius + MathF.Max(outline.HalfExtents.X, outline.HalfExtents.Z);
}
