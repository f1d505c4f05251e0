/*
 * Holds the player at the agreement until a button is pressed. Both buttons end in Close, which
 * reads the saved flag to choose between the menu and quitting, so accepting must set the flag
 * first.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>The user agreement, which stands before the menu until it is accepted; declining quits.</summary>
public sealed class LicenceAgreementViewUIController : Component
{
    public required Button acceptButton;
    public required Button declineButton;

    public void Open() => Owner.SetActive(true);

    public void Close()
    {
        Owner.SetActive(false);
        if (PlayerDataKeeper.licenceAccepted)
        {
            MainMenuUIManager.Instance.OpenMainView();
            MainMenuUIManager.Instance.OpenStartView();
        }
        else
        {
            FirebaseController.Instance.SendPreloadFail();
            GameSessionManager.Instance.QuitApp();
        }
    }

    public void OnAcceptButtonClick()
    {
        PlayerDataKeeper.licenceAccepted = true;
        Close();
    }

    protected override void OnCreate()
    {
        Listen(acceptButton.OnClick, OnAcceptButtonClick);
        // Declining sets nothing, so with the flag still false Close takes the quitting branch.
        Listen(declineButton.OnClick, Close);
    }
}
