namespace Gloomreach.Engine;

/// <summary>Decides which colliders can meet.</summary>
internal sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly bool[,] ignored = new bool[LayerCount, LayerCount];
    private readonly uint[] meetable = [.. Enumerable.Repeat(uint.MaxValue, LayerCount)];

    /// <summary>Returns whether that changed anything.</summary>
    public bool SetIgnored(int a, int b, bool ignore)
    {
        var isChange = ignored[a, b] != ignore;
        ignored[a, b] = ignore;
        ignored[b, a] = ignore;
        meetable[a] = ignore ? meetable[a] & ~(1u << b) : meetable[a] | (1u << b);
        meetable[b] = ignore ? meetable[b] & ~(1u << a) : meetable[b] | (1u << a);
        return isChange;
    }

    /// <summary>The layers, one bit each, whose colliders can meet one of this collider's layer.</summary>
    public uint LayersMeeting(ColliderProxy proxy) => meetable[proxy.Layer];

    public bool CanMeet(ColliderProxy a, ColliderProxy b) =>
        a != b && !ignored[a.Layer, b.Layer] && (a.Body is null || a.Body != b.Body);

    /// <summary>Whether two solids stop each other when they move over the ground.</summary>
    public bool CanBlock(ColliderProxy a, ColliderProxy b) => CanMeet(a, b) && a.Extent.SharesHeightWith(b.Extent);
}
