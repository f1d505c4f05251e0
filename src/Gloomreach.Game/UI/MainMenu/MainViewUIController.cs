/*
 * Tracks the open tab and passes each choice on. A tile's click arrives in OnTabSelected, which
 * settles the new tab, restyles the tiles and then has MainMenuUIManager open the matching screen.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>The tab bar. Choosing the tab that is already open goes back to Home.</summary>
public sealed class MainViewUIController : Component
{
    public List<StartViewItemUIController> items = [];
    public SoundController.AssetName soundOnButtonClick = SoundController.AssetName.ButtonClicked;

    public enum TabType
    {
        Start = 0,
        Options = 1,
        Inventory = 2,
        Talents = 3,
    }

    public TabType currentTabOpened { get; private set; }

    public void Open() => Owner.SetActive(true);

    public void SetViewInterractable(bool state) => items.ForEach(item => item.selfButton.Interactable = state);

    public void OnTabSelected(TabType tabType)
    {
        UISound.Play(soundOnButtonClick);
        // Pressing Inventory while it is open gives Start; pressing Start while it is open gives
        // Start again.
        currentTabOpened = tabType == currentTabOpened ? TabType.Start : tabType;
        items.ForEach(item => item.OnItemSelected(currentTabOpened));

        var menu = MainMenuUIManager.Instance;
        Action open = currentTabOpened switch
        {
            TabType.Options => menu.OpenOptionsView,
            TabType.Inventory => menu.OpenInventoryView,
            TabType.Talents => menu.OpenTalentsView,
            _ => menu.OpenStartView,
        };
        open();
    }

    protected override void OnStart() => StartRoutine(SelectFirstTab());

    private IEnumerable<Wait> SelectFirstTab()
    {
        yield return Wait.Frame;
        // The tab is Start by default, and choosing Start again keeps it, so this styles the tiles
        // and opens Home.
        OnTabSelected(currentTabOpened);
    }
}
