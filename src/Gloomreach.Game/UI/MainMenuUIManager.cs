/*
 * Decides what the main menu shows. OnStart opens either the Home screen with the tab bar or the
 * agreement, and later the tab bar and the agreement call back here to switch screens. Each of the
 * four screen methods opens its own view and closes the other three, so a new screen has to be
 * added to all of them.
 */
using Gloomreach.UI.System;

namespace Gloomreach.UI.MainMenu;

/// <summary>The root of the main menu: holds its views and keeps exactly one of the four screens open.</summary>
public sealed class MainMenuUIManager : Singleton<MainMenuUIManager>
{
    public required StartViewUIController startView;
    public required MainViewUIController mainView;
    public required OptionsViewUIController optionsView;
    public required VersionViewUIController versionView;
    public required OkPopupController okPopup;
    public required InventoryViewUIController inventoryView;
    public required LicenceAgreementViewUIController licenceAgreementView;
    public required TalentsViewUIController talentsView;
    public required CurrencyViewUIController currencyView;
    public required PlayerStatsViewUIController playerStatsView;
    public required SceneObject loadingScreen;
    public required SoundtrackController soundtrackController;

    public void OpenStartView()
    {
        talentsView.Close();
        inventoryView.Close();
        optionsView.Close();
        startView.Open();
    }

    public void OpenOptionsView()
    {
        talentsView.Close();
        inventoryView.Close();
        optionsView.Open();
        startView.Close();
    }

    public void OpenInventoryView()
    {
        inventoryView.Open();
        talentsView.Close();
        optionsView.Close();
        startView.Close();
    }

    public void OpenTalentsView()
    {
        talentsView.Open();
        inventoryView.Close();
        optionsView.Close();
        startView.Close();
    }

    public void OpenMainView()
    {
        // The saved flag makes the preload report go out once, while the tab bar is opened on
        // every call.
        if (!PlayerDataKeeper.preloadSent)
        {
            FirebaseController.Instance.SendPreloadComplete();
            PlayerDataKeeper.preloadSent = true;
        }

        mainView.Open();
    }

    public void OpenLicenceAgreementView() => licenceAgreementView.Open();

    public void SetMainViewInterractable(bool state) => mainView.SetViewInterractable(state);

    public void ShowOkPopup(string headerText, string bodyText, Action? closeCallback, string[]? bodyParams) =>
        okPopup.Open(headerText, bodyText, closeCallback, bodyParams);

    public void ShowLoadingScreen() => loadingScreen.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        // This bill is subtracted from the saved gold to give MerchantPrices.AvailableGold.
        // Clearing it here keeps one run's purchases from lowering what the next run can spend.
        PlayerDataKeeper.spentMoneyForMerchant = 0;
    }

    protected override void OnStart()
    {
        // The time scale is global, so a value set before the menu would otherwise carry over into
        // it.
        Time.Scale = 1;
        if (PlayerDataKeeper.licenceAccepted)
        {
            OpenStartView();
            OpenMainView();
        }
        else
        {
            // Nothing else is opened here, because the agreement's Close opens the tab bar and
            // Home after acceptance.
            OpenLicenceAgreementView();
        }

        if (SettingsManager.Instance.version.showVersion)
        {
            versionView.Open();
        }
    }
}
