namespace Gloomreach;

/// <summary>The tags by which contacts and interface elements are told apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Projectile = "Projectile";
    public const string Door = "Door";
    public const string ClosableUI = "ClosableUI";
    public const string UnclosableUI = "UnclosableUI";
}
