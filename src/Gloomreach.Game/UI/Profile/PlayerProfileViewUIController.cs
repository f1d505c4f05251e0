namespace Gloomreach.UI.Ingame;

/// <summary>Opens and closes the panels of the hero's profile, pausing the game meanwhile.</summary>
public sealed class PlayerProfileViewUIController : Component
{
    public required Button closeButton;
    public List<SceneObject> profileElements = [];

    public bool isOpened { get; private set; }

    public void Open()
    {
        // What the hero wears may have changed at the merchant since the tiles were last laid.
        IngameUIManager.Instance.collectedSkillsView.InitializeEquippedItems();
        profileElements.SetShown(true);
        isOpened = true;

        // The lesson about the profile needs the clock to keep running. Opened by the player in those lessons, the profile
        // still holds the monsters.
        if (RunningTutorial.OfLevel(RunningTutorial.SecondLevel) == null)
        {
            GameSessionManager.Instance.PauseSession();
        }
        else
        {
            GameSessionManager.Instance.PauseSessionWithNoTimeScale();
        }
    }

    public void OnCloseButtonClick()
    {
        GameSessionManager.Instance.UnpauseSession();
        Close();
    }

    public void Close()
    {
        profileElements.SetShown(false);
        IngameUIManager.Instance.collectedSkillsView.OnCloseProfileView();
        isOpened = false;
    }

    public void SwitchTutorialMode(bool enable) => closeButton.Interactable = !enable;

    protected override void OnCreate() => Listen(closeButton.OnClick, OnCloseButtonClick);
}
