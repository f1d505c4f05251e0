namespace Gloomreach.Settings;

/// <summary>What a marker on the minimap stands for.</summary>
public enum MinimapElementType
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Boss = 3,
    Chest = 4,
    Potion = 5,
    Barricade = 6,
    GateKey = 8,
    EnemyDeah = 9,
    Merchant = 10,
    Angel = 11,
    GateLockedWithKey = 12,
    GateLockedWithBossKilling = 13,
    Skill = 14,
    Teleport = 15,
    ExitPortal = 16,
}
