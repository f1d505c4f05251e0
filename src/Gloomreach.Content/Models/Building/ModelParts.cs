namespace Gloomreach.Content.Models;

/// <summary>Short ways to hang meshes, glows and effects on an object.</summary>
public static class ModelParts
{
    /// <summary>Adds the root of an outlined model, whose one renderer stands for all the parts below it.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name = "Model", Mesh? mesh = null, Vector3 position = default)
    {
        SceneObject model = parent.AddChild(name, position);
        model.Add(new ModelRenderer { Mesh = mesh, Material = Material.Outlined() });
        return model;
    }

    /// <summary>Adds a child that shows a mesh and turns about <paramref name="pivot"/>, where the mesh's origin is put.</summary>
    public static SceneObject AddPart(this SceneObject parent, string name, Mesh mesh, Vector3 pivot = default)
    {
        SceneObject part = parent.AddChild(name, pivot);
        part.Add(new MeshRenderer { Mesh = mesh });
        return part;
    }

    /// <summary>Adds a soft ball of light, <paramref name="size"/> across.</summary>
    public static SpriteRenderer AddGlow(this SceneObject owner, Color color, float size, Vector3 offset = default) =>
        owner.Add(new SpriteRenderer { Color = color, Size = size, Offset = offset });

    /// <summary>Adds a picture that lies on the ground, <paramref name="size"/> across.</summary>
    public static SpriteRenderer AddDecal(
        this SceneObject owner, SpriteShape shape, Color color, float size, bool isAdditive = true) =>
        owner.Add(new SpriteRenderer
        {
            Shape = shape,
            Facing = SpriteFacing.Ground,
            Color = color,
            Size = size,
            IsAdditive = isAdditive
        });

    public static BlobShadow AddShadow(this SceneObject owner, float radius) => owner.Add(new BlobShadow { Radius = radius });

    /// <summary>Adds a child with an effect that plays whenever it is switched on.</summary>
    public static ParticleEffect AddEffect(this SceneObject parent, string name, params Emitter[] emitters) =>
        parent.AddChild(name).Add(new ParticleEffect { Emitters = emitters });
}
