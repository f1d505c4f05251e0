/*
 * Shares the two exits and the bookkeeping of the popups at the end of a run. Open holds the
 * player still, shows the popup, then updates PlayerDataKeeper. The buttons go through Leave,
 * which calls the virtual LockButtons, so a popup with further buttons overrides that to lock them
 * as well.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>A popup at the end of a run. Opening it settles the merchant's bill and marks the lessons that ran as done.</summary>
public abstract class BaseEndgamePopupUIController : Component
{
    public required Button toMainMenuButton;
    public required Button exitButton;

    public virtual void Open()
    {
        // Player may be null or lack the behaviour; the popup opens all the same.
        if (GameManager.Instance.Player?.Find<PlayerMovementBehaviour>() is { } movement)
        {
            movement.BlockMovement = true;
        }

        Owner.SetActive(true);
        PayMerchant();
        CompleteTutorialLevel();
    }

    public virtual void LockButtons()
    {
        toMainMenuButton.Interactable = false;
        exitButton.Interactable = false;
    }

    public void OnToMainMenuButtonClick() => Leave(GameSessionManager.Instance.FinishSession);

    public void OnExitButtonClick() => Leave(GameSessionManager.Instance.QuitApp);

    protected override void OnCreate()
    {
        Listen(toMainMenuButton.OnClick, OnToMainMenuButtonClick);
        Listen(exitButton.OnClick, OnExitButtonClick);
    }

    /// <summary>Locks the buttons first, so that a second press cannot start a second load.</summary>
    protected void Leave(Action leaveScene)
    {
        LockButtons();
        leaveScene();
        UISound.Click();
    }

    private static void PayMerchant()
    {
        if (PlayerDataKeeper.spentMoneyForMerchant > 0)
        {
            // With 500 gold and 120 spent, 380 remain. The reset to 0 keeps a second opening from
            // charging the same sum again.
            PlayerDataKeeper.gold -= PlayerDataKeeper.spentMoneyForMerchant;
            PlayerDataKeeper.spentMoneyForMerchant = 0;
        }
    }

    private static void CompleteTutorialLevel()
    {
        // Without a TutorialEventsManager the value is null, no case matches and no lesson is
        // marked.
        switch (TutorialEventsManager.InstanceOrNull?.tutorialLevel)
        {
            case RunningTutorial.FirstLevel:
                PlayerDataKeeper.tutorial1 = true;
                break;
            case RunningTutorial.SecondLevel:
                PlayerDataKeeper.tutorial2 = true;
                break;
            case RunningTutorial.MerchantLevel:
                PlayerDataKeeper.tutorial3 = true;
                break;
        }
    }
}
