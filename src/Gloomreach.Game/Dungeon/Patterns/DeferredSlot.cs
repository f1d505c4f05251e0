namespace Gloomreach.Core.Dungeon;

/// <summary>Fires a slot that its pattern does not list, when the slot's object is first shown.</summary>
public sealed class DeferredSlot : Component
{
    protected override void OnStart()
    {
        var slot = Get<DungeonRoomElement>();
        slot.Initialize(slot.parentController);
    }
}
