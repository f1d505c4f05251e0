namespace Gloomreach.Content.Items;

/// <summary>The chests.</summary>
public static class ChestTemplates
{
    public static Template Locked { get; } = new("LockedChest", _ => { });
}
