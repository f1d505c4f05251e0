/*
 * Adds a restart button that leaves through the base's Leave; both overrides call the base first,
 * so the two inherited buttons keep their locks and listeners.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The defeat popup, which offers another try.</summary>
public sealed class EndgameViewFailPopupUIController : BaseEndgamePopupUIController
{
    public required Button restartButton;

    public override void LockButtons()
    {
        base.LockButtons();
        restartButton.Interactable = false;
    }

    public void OnRestartButtonClick() => Leave(GameSessionManager.Instance.RestartSession);

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(restartButton.OnClick, OnRestartButtonClick);
    }
}
