namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Tags a potion with its row of the potion table.</summary>
public sealed class ItemElement : Component
{
    public ItemType itemType;

    public ItemType ItemType => itemType;
}
