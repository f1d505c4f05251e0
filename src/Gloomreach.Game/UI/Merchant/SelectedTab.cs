namespace Gloomreach.UI.Ingame;

/// <summary>The tabs of the merchant's screen.</summary>
public enum SelectedTab
{
    Shop = 0,
    Inventory = 1,
}
