namespace Gloomreach.Settings;

/// <summary>A permanent upgrade; the names are part of the saved data.</summary>
public enum PlayerTalentsType
{
    None = 0,
    Health = 1,
    Damage = 2,
    Heal = 3,
    ProjectileSpeed = 4,
    StandingBlock = 5,
    CollisionBlock = 6,
    EquipmentStats = 7,
    CharacterStats = 8,
    Movement = 9,
    IngameExp = 10,
}
