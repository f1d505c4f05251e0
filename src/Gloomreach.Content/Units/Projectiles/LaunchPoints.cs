namespace Gloomreach.Content.Units;

/// <summary>The places that shots start from.</summary>
public static class LaunchPoints
{
    /// <summary>Adds a point that faces a heading, in degrees from ahead, some way along it and to its right.</summary>
    public static SceneObject AddLaunchPoint(
        this SceneObject parent, float heading, float distance, float aside = 0, float height = 0)
    {
        Quaternion rotation = Rotations.Yaw(heading);
        SceneObject point = parent.AddChild("LaunchPoint", Vector3.Transform(new Vector3(aside, height, distance), rotation));
        point.LocalRotation = rotation;
        return point;
    }

    /// <summary>The headings of a number of shots spread evenly all round.</summary>
    public static float[] AllRound(int count) => [.. Enumerable.Range(0, count).Select(i => i * 360f / count)];
}
