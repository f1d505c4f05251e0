using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Gloomreach.Engine;

/// <summary>Finds colliders by place. What it finds comes in no dependable order.</summary>
internal sealed class ColliderTree
{
    private readonly DynamicTree tree = new(static (_, _) => false);

    public void Add(ColliderProxy proxy) => tree.AddProxy(proxy, false);

    public void Remove(ColliderProxy proxy) => tree.RemoveProxy(proxy);

    public void Move(ColliderProxy proxy)
    {
        // The tree keeps some slack round each proxy, so most small moves need no reinsertion.
        var slack = tree.Nodes[((IDynamicTreeProxy)proxy).NodePtr].ExpandedBox;
        if (!Vector3.LessThanOrEqualAll(slack.Min, proxy.Extent.Min) || !Vector3.LessThanOrEqualAll(proxy.Extent.Max, slack.Max))
        {
            tree.Update(proxy);
        }
    }

    /// <summary>Replaces the list's content with the colliders whose extents overlap the given one.</summary>
    public void Query(in Extent extent, List<ColliderProxy> found)
    {
        found.Clear();
        var sink = new Sink(extent, found);
        tree.Query(ref sink, new JBoundingBox(extent.Min, extent.Max));
    }

    private readonly struct Sink(Extent extent, List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            if (proxy.Extent.Overlaps(extent))
            {
                found.Add(proxy);
            }
        }
    }
}
