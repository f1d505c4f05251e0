namespace Gloomreach.Content.Sounds;

/// <summary>An instrument: layers that sound together.</summary>
internal sealed class Patch(params Layer[] layers)
{
    public IReadOnlyList<Layer> Layers => layers;
}
