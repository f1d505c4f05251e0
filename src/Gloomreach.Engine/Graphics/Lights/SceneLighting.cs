namespace Gloomreach.Engine;

/// <summary>Lights the whole scene while it is switched on; of several, the last one switched on holds.</summary>
public sealed class SceneLighting : Component
{
    public Lighting Lighting { get; set; } = Lighting.Default;

    protected override void OnEnable() => RenderWorld.Current.ActiveLightings.Add(this);

    protected override void OnDisable() => RenderWorld.Current.ActiveLightings.Remove(this);
}
