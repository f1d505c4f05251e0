namespace Gloomreach.Core.Dungeon;

/// <summary>A room's shape and role, which decides the presets it may draw.</summary>
public enum DungeonRoomType
{
    None = 0,
    StartRoom = 1,
    EndRoom = 2,
    Room_vertical = 3,
    Room_horizontal = 4,
    BranchEndRoom = 5,
    Room_mega_horizontal = 8,
    Room_Arena = 9,
    Room_Arena_Small = 10,
    MerchantRoom = 18,
    GiantRoom = 19,
    SecretRoom = 20,
}
