/*
 * Writes the win streak as the popup opens and adds a New Game+ button to the base popup,
 * listening to it from creation and locking it whenever the base buttons are told to lock.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The victory popup, which shows the win streak and offers the next dungeon.</summary>
public sealed class EndgameViewVictoryPopupUIController : BaseEndgamePopupUIController
{
    public required Button newGamePlusButton;
    public required Label winStreakCountText;

    public override void Open()
    {
        // Written before the base opens, so the number is in place when the base's opening logic
        // runs.
        winStreakCountText.ShowNumber(PlayerDataKeeper.victoryRuns);
        base.Open();
    }

    public override void LockButtons()
    {
        base.LockButtons();
        newGamePlusButton.Interactable = false;
    }

    public void OnNewGamePlusButtonClick() => Leave(GameSessionManager.Instance.StartNewGamePlusSession);

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(newGamePlusButton.OnClick, OnNewGamePlusButtonClick);
    }
}
