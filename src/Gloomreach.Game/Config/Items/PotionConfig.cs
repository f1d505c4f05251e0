namespace Gloomreach.Settings;

/// <summary>One potion, and the effect shown on the hero who picks it up.</summary>
public sealed class PotionConfig
{
    public string editorCaption = "";
    public ItemType itemType;
    public int amountPower;
    public required Template collectableEffect;
}
