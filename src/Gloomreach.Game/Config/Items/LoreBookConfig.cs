namespace Gloomreach.Settings;

/// <summary>One book: its text and the reward for reading it.</summary>
public sealed class LoreBookConfig
{
    public string name = "";
    public InventoryItemType type;
    public Sprite? avatar;
    public string loreDescription = "";

    /// <summary>The height of the area in which the text is shown.</summary>
    public float descriptionYSize;
    public LoreBookRewardType rewardType;
    public float rewardValue;
    public bool destroyableOnRead;
    public float spawnChance;
}
