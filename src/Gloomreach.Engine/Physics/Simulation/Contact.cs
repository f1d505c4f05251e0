namespace Gloomreach.Engine;

/// <summary>Two colliders that meet. The normal points from the first to the second; overlaps with triggers have none.</summary>
internal readonly record struct Contact(ColliderProxy First, ColliderProxy Second, Vector3 Point = default, Vector3 Normal = default)
{
    /// <summary>The same for a pair whichever way round it is named.</summary>
    public long Key { get; } = ((long)Math.Min(First.Id, Second.Id) << 32) | (uint)Math.Max(First.Id, Second.Id);

    public Contact Reversed => new(Second, First, Point, -Normal);
}
