using Gloomreach.UI.MainMenu;
using Tab = Gloomreach.UI.MainMenu.MainViewUIController.TabType;

namespace Gloomreach.Playtest.Player;

/// <summary>One stay in the main menu: the bag, then talents, then the next run.</summary>
internal sealed class MenuVisit(Hand hand, MainMenuUIManager menu)
{
    private const float IdleTime = 0.2f;

    private readonly Wardrobe wardrobe = new(hand, menu.inventoryView);
    private Tab errand = Tab.Inventory;

    public void Act()
    {
        var hasTapped = CloseOpenList()
            || hand.TryTap(menu.licenceAgreementView.acceptButton)
            || hand.TryTap(menu.okPopup.okButton)
            || hand.TryTap(menu.talentsView.talentDescriptionView.okButton)
            || wardrobe.ClosePopups()
            || RunErrand();
        if (!hasTapped)
        {
            hand.Wait(IdleTime);
        }
    }

    /// <summary>A list left open by a stray tap lies over the tabs: choose what it already shows, as a person would.</summary>
    private bool CloseOpenList()
    {
        var open = menu.Owner.FindAllInChildren<Dropdown>().FirstOrDefault(dropdown => dropdown.IsOpen);
        var entries = open?.Owner.FindAllInChildren<Toggle>() ?? [];
        return open is not null && (hand.TryTap(entries.Find(entry => entry.IsOn)) || entries.Exists(hand.TryTap));
    }

    private bool RunErrand()
    {
        if (menu.mainView.currentTabOpened != errand)
        {
            return hand.TryTap(menu.mainView.items.Find(tab => tab.tabType == errand)?.selfButton);
        }

        if (errand == Tab.Start)
        {
            return hand.TryTap(menu.startView.playButton);
        }

        if (errand == Tab.Inventory ? wardrobe.TryAct() : hand.TryTap(menu.talentsView.upgradeButton))
        {
            return true;
        }

        // The tabs are locked while the talent roulette spins; another talent may be affordable after it.
        if (menu.mainView.items[0].selfButton.Interactable)
        {
            errand = errand == Tab.Inventory ? Tab.Talents : Tab.Start;
        }

        return false;
    }
}
