namespace Gloomreach.Settings;

/// <summary>One talent and its value at each level.</summary>
public sealed class PlayerTalentConfig
{
    public string labelName = "";
    public string description = "";
    public PlayerTalentsType type;
    public Sprite? avatar;
    public List<UpgradeData> upgradesData = [];

    public int maxLevel => upgradesData.Count;

    public float GetModifier(int level) =>
        upgradesData.FindRow(level, row => row.level)?.modifier
        ?? throw new MissingRowException(nameof(PlayerTalentsSettings), $"{type} at level {level}");

    /// <summary>Two texts: the description's key, and the talent's value to append to it.</summary>
    public string[] GetFullDescription(int level)
    {
        float modifier = GetModifier(level);
        string parameter = type switch
        {
            >= PlayerTalentsType.Health and <= PlayerTalentsType.Heal => $" {(int)modifier}",
            >= PlayerTalentsType.ProjectileSpeed and <= PlayerTalentsType.IngameExp => $" {(int)(modifier * 100)}%",
            _ => " ",
        };
        return [description, parameter];
    }

    /// <summary>The value at one level: an amount for health, damage and healing, a share for the rest.</summary>
    public sealed class UpgradeData
    {
        public int level;
        public float modifier;
    }
}
