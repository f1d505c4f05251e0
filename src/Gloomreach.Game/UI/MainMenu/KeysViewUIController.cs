namespace Gloomreach.UI.MainMenu;

/// <summary>The menu's counter of chest keys.</summary>
public sealed class KeysViewUIController : Component
{
    public required Label goldKeysCountText;

    protected override void OnCreate() => goldKeysCountText.ShowNumber(PlayerDataKeeper.chestKeysCount);
}
