namespace Gloomreach.Engine;

/// <summary>Unchanging geometry, built when it is first drawn and shared by every renderer and game that uses it.</summary>
public sealed class Mesh(Func<MeshData> build, float reach = Mesh.DefaultReach)
{
    public const float DefaultReach = 10;

    private readonly Lazy<MeshData> data = new(build);

    /// <summary>A distance from the origin that no vertex exceeds, so that a mesh far from the view need not be built.</summary>
    public float Reach { get; } = reach;

    public bool IsBuilt => data.IsValueCreated;

    public MeshData Data => data.Value;
}
