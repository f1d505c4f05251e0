namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Loot that decides for itself what it is when a chest creates it.</summary>
public interface ILootSelfInitializable
{
    void InitializeSelf();
}
