namespace Gloomreach;

/// <summary>The kind of a hit, which decides how it is shown.</summary>
public enum DamageType
{
    Physical = 0,
    Magical = 1,
    Swipe = 2,
    None = 3,
}
