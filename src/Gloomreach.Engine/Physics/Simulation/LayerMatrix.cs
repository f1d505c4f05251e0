namespace Gloomreach.Engine;

/// <summary>Decides which colliders can meet.</summary>
internal sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly bool[,] ignored = new bool[LayerCount, LayerCount];

    /// <summary>Returns whether that changed anything.</summary>
    public bool SetIgnored(int a, int b, bool ignore)
    {
        var isChange = ignored[a, b] != ignore;
        ignored[a, b] = ignore;
        ignored[b, a] = ignore;
        return isChange;
    }

    public bool CanMeet(ColliderProxy a, ColliderProxy b) =>
        a != b && !ignored[a.Layer, b.Layer] && (a.Body is null || a.Body != b.Body);

    /// <summary>Whether two solids stop each other when they move over the ground.</summary>
    public bool CanBlock(ColliderProxy a, ColliderProxy b) => CanMeet(a, b) && a.Extent.SharesHeightWith(b.Extent);
}
