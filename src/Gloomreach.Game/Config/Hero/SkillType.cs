namespace Gloomreach.Settings;

/// <summary>A skill gained during a run; the numbers are part of the saved data.</summary>
public enum SkillType
{
    None = 0,
    IncreaseAttack = 1,
    IncreaseAttackSpeed = 2,
    IncreaseCrit = 3,
    Doubleshot = 4,
    Ricoshet = 5,
    Bounce = 6,
    DiagonalAttack = 7,
    SideAttack = 8,
    BackAttack = 9,
    Multishot = 10,
    Headshot = 11,
    Lifesteal = 12,
    HealthIncrease = 13,
    Blaze = 14,
    Stunshot = 15,
    Random = 16,
    Splash = 17,
    ChargedShot = 18,
    IceGround = 19,
    GhostWalk = 20,
    MagicShield = 21,
    BloodRage = 22,
    Berserk = 23,
    Dodge = 24,
    MagicalBlast = 25,
    MysticBall = 26,
}
