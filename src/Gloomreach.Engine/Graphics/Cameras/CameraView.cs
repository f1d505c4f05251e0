namespace Gloomreach.Engine;

/// <summary>A camera's pose and lens at one moment.</summary>
public readonly struct CameraView
{
    // The game's camera stands so close that the foot of its view lies behind it.
    private const float OrthographicNear = -80;
    private const float PerspectiveNear = 0.3f;
    private const float Far = 220;

    private readonly Vector2 halfSize;

    private CameraView(Matrix4x4 pose, float halfHeight, float aspect, bool isOrthographic)
    {
        Position = pose.Translation;
        Right = Vector3.Normalize(pose.AxisX());
        Up = Vector3.Normalize(pose.AxisY());
        Forward = Vector3.Normalize(pose.AxisZ());
        halfSize = new Vector2(halfHeight * aspect, halfHeight);
        IsOrthographic = isOrthographic;
    }

    public bool IsOrthographic { get; }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Takes world points into clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var lens = new Matrix4x4 { M11 = 1 / halfSize.X, M22 = 1 / halfSize.Y };
            if (IsOrthographic)
            {
                lens.M33 = 2 / (Far - OrthographicNear);
                lens.M43 = -(Far + OrthographicNear) / (Far - OrthographicNear);
                lens.M44 = 1;
            }
            else
            {
                lens.M33 = (Far + PerspectiveNear) / (Far - PerspectiveNear);
                lens.M43 = -2 * Far * PerspectiveNear / (Far - PerspectiveNear);
                lens.M34 = 1;
            }

            return Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * lens;
        }
    }

    public static CameraView Orthographic(Matrix4x4 pose, float halfHeight, float aspect) => new(pose, halfHeight, aspect, true);

    public static CameraView Perspective(Matrix4x4 pose, float fieldOfView, float aspect) =>
        new(pose, MathF.Tan(float.DegreesToRadians(fieldOfView) / 2), aspect, false);

    /// <summary>Where a point falls in the view, from -1 to 1 on both axes.</summary>
    public Vector2 Project(Vector3 point)
    {
        Vector3 offset = point - Position;
        return new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) / HalfSizeAt(Depth(point));
    }

    /// <summary>Where a box around <paramref name="center"/> falls in the view, once a pose is applied to it.</summary>
    public Rect Project(Vector3 center, Vector3 extents, in Matrix4x4 pose)
    {
        Vector3 offset = Vector3.Transform(center, pose) - Position;
        Vector2 half = HalfSizeAt(Vector3.Dot(offset, Forward) + Reach(extents, pose, Forward));
        var middle = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        return Rect.Around(middle / half, 2 * new Vector2(Reach(extents, pose, Right), Reach(extents, pose, Up)) / half);
    }

    public float Depth(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        Vector3 offset = center - Position;
        float depth = Vector3.Dot(offset, Forward);
        Vector2 reach = HalfSizeAt(depth + radius) + new Vector2(radius);
        return MathF.Abs(Vector3.Dot(offset, Right)) <= reach.X
            && MathF.Abs(Vector3.Dot(offset, Up)) <= reach.Y
            && depth - radius <= Far
            && depth + radius >= OrthographicNear;
    }

    private static float Reach(Vector3 extents, in Matrix4x4 pose, Vector3 direction) => Vector3.Dot(
        extents,
        Vector3.Abs(new(
            Vector3.Dot(pose.AxisX(), direction), Vector3.Dot(pose.AxisY(), direction), Vector3.Dot(pose.AxisZ(), direction))));

    private Vector2 HalfSizeAt(float depth) => IsOrthographic ? halfSize : halfSize * MathF.Max(depth, PerspectiveNear);
}
