namespace Gloomreach.Settings;

/// <summary>The mechanics of one test group.</summary>
public sealed class GameMechanicsConfig
{
    public UserTestGroupType groupType;
    public float cameraSizeInVerticalRoom = 17.5f;
    public float cameraSizeInHorizontalRoom = 23;
    public float cameraSizeInArena = 30;

    /// <summary>Whether the hero and its summons hold fire while their last shot is still in the air.</summary>
    public bool trackProjectileHit;
}
