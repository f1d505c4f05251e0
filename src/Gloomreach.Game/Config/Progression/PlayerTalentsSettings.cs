namespace Gloomreach.Settings;

/// <summary>The talents and their prices.</summary>
public sealed class PlayerTalentsSettings : Component
{
    public Sprite? unknownTalentIcon;
    public List<PlayerTalentConfig> configs = [];

    /// <summary>The price of the next talent, by the number bought so far.</summary>
    public List<int> priceConfigs = [];

    public PlayerTalentConfig? FindConfig(PlayerTalentsType type) => configs.FindRow(type, row => row.type);

    public PlayerTalentConfig GetConfig(PlayerTalentsType type) =>
        FindConfig(type) ?? throw new MissingRowException(nameof(PlayerTalentsSettings), type);

    public float GetModifier(PlayerTalentsType type, int level) => GetConfig(type).GetModifier(level);

    public int GetPriceConfig(int talentsAcquired) => priceConfigs.RequireAt(talentsAcquired, "PlayerTalentsSettings.priceConfigs");
}
