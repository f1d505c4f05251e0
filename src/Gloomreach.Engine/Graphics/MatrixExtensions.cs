namespace Gloomreach.Engine;

/// <summary>Reads the axes of a pose matrix.</summary>
public static class MatrixExtensions
{
    public static Vector3 AxisX(this in Matrix4x4 matrix) => new(matrix.M11, matrix.M12, matrix.M13);

    public static Vector3 AxisY(this in Matrix4x4 matrix) => new(matrix.M21, matrix.M22, matrix.M23);

    public static Vector3 AxisZ(this in Matrix4x4 matrix) => new(matrix.M31, matrix.M32, matrix.M33);

    public static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(
            MathF.Max(matrix.AxisX().LengthSquared(), MathF.Max(matrix.AxisY().LengthSquared(), matrix.AxisZ().LengthSquared())));

    /// <summary>Whether the matrix turns shapes inside out, as a negative scale does.</summary>
    public static bool IsMirrored(this in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.AxisX(), matrix.AxisY()), matrix.AxisZ()) < 0;
}
