namespace Gloomreach.Content.Models;

/// <summary>
/// The description of a creature: its rigid parts, their joints and its moves. Joints are given from the ground between the
/// feet, each mesh about its own joint, and all of it at the size before <paramref name="scale"/>.
/// </summary>
public sealed class Puppet(float height, float radius, Color color, AnimationGraph moves, float scale = 1)
{
    private const float CloseUpOutline = 0.03f;

    private readonly List<Limb> limbs = [];
    private readonly List<(string Joint, Action<SceneObject> Add)> trimmings = [];

    private float? apparentHeight;

    public float Height => height * scale;

    public float Radius => radius * scale;

    public Color Color => color;

    /// <summary>The height at which a point above the feet is drawn level with the top of the leaning head and trunk.</summary>
    /// <remarks>It holds whichever way the creature faces. Asking builds the meshes.</remarks>
    public float ApparentHeight => apparentHeight ??= MeasureApparentHeight();

    internal Puppet Part(string joint, string parent, Vector3 pivot, Action<MeshBuilder> build)
    {
        limbs.Add(new Limb(joint, parent, pivot, MeshBuilder.Define(build)));
        return this;
    }

    internal Puppet Body(float y, Action<MeshBuilder> build) => Part(Joints.Body, Joints.Whole, new(0, y, 0), build);

    internal Puppet Head(float y, float z, Action<MeshBuilder> build) => Part(Joints.Head, Joints.Body, new(0, y, z), build);

    internal Puppet Tail(float y, float z, Action<MeshBuilder> build) => Part(Joints.Tail, Joints.Body, new(0, y, z), build);

    /// <summary>Both arms are described as right ones; the left is then mirrored.</summary>
    internal Puppet Arms(float x, float y, Action<MeshBuilder> right, Action<MeshBuilder>? left = null) =>
        Pair(Joints.RightArm, Joints.LeftArm, Joints.Body, new(x, y, 0), right, left ?? right);

    internal Puppet Legs(float x, float y, Action<MeshBuilder> right, Action<MeshBuilder>? left = null) =>
        Pair(Joints.RightLeg, Joints.LeftLeg, Joints.Whole, new(x, y, 0), right, left ?? right);

    internal Puppet Wings(float x, float y, float z, Action<MeshBuilder> right) =>
        Pair(Joints.RightWing, Joints.LeftWing, Joints.Body, new(x, y, z), right, right);

    /// <summary>Gives a mimic its false shape, which stands upright and keeps its own material whatever the quality.</summary>
    internal Puppet Disguise(Mesh mesh) => Trim(Joints.Shadow, ground =>
        ground.AddPart(Joints.Disguise, mesh).Get<MeshRenderer>().Material = Material.Outlined());

    /// <summary>Hangs a soft light on a part.</summary>
    internal Puppet Light(string joint, Color light, float size, Vector3 offset = default) =>
        Trim(joint, part => part.AddGlow(light, size, offset).Flicker = 0.08f);

    /// <summary>Adds something other than a mesh to a part, each time the puppet is assembled.</summary>
    internal Puppet Trim(string joint, Action<SceneObject> add)
    {
        trimmings.Add((joint, add));
        return this;
    }

    /// <summary>Adds the creature at rest, in one piece and before its scale, for a picture.</summary>
    internal void Still(MeshBuilder m) => limbs.ForEach(limb => m.Include(limb.Mesh).At(limb.Pivot));

    internal void Assemble(SceneObject root, bool leans)
    {
        root.LocalScale = new Vector3(scale);
        root.Get<ModelRenderer>().Material.Outline = leans ? Material.StandardOutline * MathF.Sqrt(scale) : CloseUpOutline;
        root.Add(new Animator { Graph = moves });
        SceneObject shadow = root.AddChild(Joints.Shadow);
        shadow.AddShadow(radius * 1.15f);
        SceneObject stance = root.AddChild("Stance");
        if (leans)
        {
            stance.Add(new CameraLean { Reach = radius });
        }

        var parts = new Dictionary<string, (SceneObject Object, Vector3 Pivot)>
        {
            [Joints.Shadow] = (shadow, Vector3.Zero),
            [Joints.Whole] = (stance.AddChild(Joints.Whole), Vector3.Zero),
        };

        // The trunk first, since a description may name it after the parts that hang on it.
        foreach (Limb limb in limbs.OrderBy(limb => limb.Joint != Joints.Body))
        {
            (SceneObject parent, Vector3 parentPivot) = parts[limb.Parent];
            parts[limb.Joint] = (parent.AddPart(limb.Joint, limb.Mesh, limb.Pivot - parentPivot), limb.Pivot);
        }

        foreach ((string joint, Action<SceneObject> add) in trimmings)
        {
            add(parts[joint].Object);
        }
    }

    private float MeasureApparentHeight()
    {
        (float sin, float cos) = MathF.SinCos((GameplayCamera.Pitch - CameraLean.Degrees) * Maths.DegToRad);
        float top = limbs.Where(limb => limb.Joint is Joints.Head or Joints.Body or Joints.Charm)
            .SelectMany(limb => limb.Mesh.Data.Vertices.Select(vertex => vertex.Position + limb.Pivot))
            .Max(point => (point.Y * cos) + (point.Flat().Length() * sin));
        return top * scale / MathF.Cos(GameplayCamera.Pitch * Maths.DegToRad);
    }

    private Puppet Pair(
        string right, string left, string parent, Vector3 pivot, Action<MeshBuilder> buildRight, Action<MeshBuilder> buildLeft) =>
        Part(right, parent, pivot, buildRight)
            .Part(left, parent, pivot with { X = -pivot.X }, m => m.Group(buildLeft).Scale(-1, 1, 1));

    private sealed record Limb(string Joint, string Parent, Vector3 Pivot, Mesh Mesh);
}
