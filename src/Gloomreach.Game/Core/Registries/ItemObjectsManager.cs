namespace Gloomreach;

/// <summary>The template of every pickup that a chest can hold. It lives in the game scene.</summary>
public sealed class ItemObjectsManager : Singleton<ItemObjectsManager>
{
    public List<ItemObjectData> items = [];

    public Template GetItem(ItemType itemType) =>
        items.Find(item => item.type == itemType)?.template ?? throw new MissingRowException(nameof(ItemObjectsManager), itemType);

    /// <summary>One entry of the registry.</summary>
    public sealed record ItemObjectData(ItemType type, Template template);
}
