namespace Gloomreach.Playtest.Shots;

/// <summary>One labelled thing on a contact sheet, built onto an empty object.</summary>
public sealed record Exhibit(string Label, Action<SceneObject> Build)
{
    public Exhibit(Template template)
        : this(template.Name, root => template.AddTo(root))
    {
    }

    /// <summary>Called once the object is alive, to start an animation or an effect.</summary>
    public Action<SceneObject>? Start { get; init; }

    /// <summary>How long it runs before the first picture.</summary>
    public float Seconds { get; init; }

    /// <summary>Its heading in the close-up; by default it faces the camera, a little to one side.</summary>
    public float Yaw { get; init; } = 160;

    /// <summary>Half the height of the close-up, in world units; by default its meshes fill the frame.</summary>
    public float? ViewSize { get; init; }
}
