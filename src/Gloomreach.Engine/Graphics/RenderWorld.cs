namespace Gloomreach.Engine;

/// <summary>Everything that is switched on and can be seen; the renderer reads the scene through it.</summary>
public sealed class RenderWorld
{
    private readonly List<Drawable?> drawables = [];
    private int holes;

    public static RenderWorld Current => Application.Current.Service<RenderWorld>();

    public IReadOnlyList<Camera> Cameras => ActiveCameras;

    /// <summary>The lighting that was switched on last.</summary>
    public Lighting Lighting => ActiveLightings.Count > 0 ? ActiveLightings[^1].Lighting : Lighting.Default;

    internal List<Camera> ActiveCameras { get; } = [];

    internal List<SceneLighting> ActiveLightings { get; } = [];

    /// <summary>Fills the list with what the camera sees.</summary>
    public void Collect(Camera camera, float aspect, DrawList list)
    {
        list.Begin(camera.GetView(aspect), camera.Lighting ?? Lighting);
        foreach (Drawable? drawable in drawables)
        {
            if (drawable is not null && camera.CullingMask.Contains(drawable.Owner.Layer))
            {
                drawable.Draw(list);
            }
        }
    }

    internal void Add(Drawable drawable)
    {
        if (holes > drawables.Count / 2)
        {
            CloseHoles();
        }

        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    // A hole is left rather than filled from the end, so that overlapping sprites never change places.
    internal void Remove(Drawable drawable)
    {
        drawables[drawable.Slot] = null;
        holes++;
    }

    private void CloseHoles()
    {
        drawables.RemoveAll(static drawable => drawable is null);
        for (int i = 0; i < drawables.Count; i++)
        {
            drawables[i]!.Slot = i;
        }

        holes = 0;
    }
}
