namespace Gloomreach.Settings;

/// <summary>The mechanics that differ between A/B test groups.</summary>
public sealed class GameMechanicsSettings : Component
{
    public List<GameMechanicsConfig> configs = [];

    /// <summary>The row of this installation's group.</summary>
    public GameMechanicsConfig Current => GetConfig((UserTestGroupType)PlayerDataKeeper.userTestGroup);

    public GameMechanicsConfig GetConfig(UserTestGroupType groupType) =>
        configs.RequireRow(groupType, row => row.groupType, nameof(GameMechanicsSettings));

    public UserTestGroupType GetRandomGroup() =>
        configs.RequireAt(Rng.Range(0, configs.Count), nameof(GameMechanicsSettings)).groupType;
}
