namespace Gloomreach;

/// <summary>The shared measure of how far apart two objects are.</summary>
public static class DistanceDataHelper
{
    /// <summary>The largest float when either object is missing, so that a missing object is never the nearest.</summary>
    public static float GetDistance(SceneObject? a, SceneObject? b, bool skipYAxis)
    {
        if (!a.Exists() || !b.Exists())
        {
            return float.MaxValue;
        }

        var between = a.Position - b.Position;
        return (skipYAxis ? between.Flat() : between).Length();
    }
}
