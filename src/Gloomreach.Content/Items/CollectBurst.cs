using Gloomreach.Content.Effects;

namespace Gloomreach.Content.Items;

/// <summary>Leaves an effect where its pickup was taken.</summary>
public sealed class CollectBurst : Component
{
    public required Emitter[] emitters;

    protected override void OnCreate() => Listen(Get<PickupController>().OnCollect, () => emitters.PlayAt(Owner.Position));
}
