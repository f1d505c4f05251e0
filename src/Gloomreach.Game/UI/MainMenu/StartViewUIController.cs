/*
 * Offers Play and Exit on the Home screen. Play passes the dungeon's scene name to StartSession,
 * which saves it as the location and starts the session through GameSessionManager; Exit quits
 * through the same manager.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>The Home screen, from which a run starts.</summary>
public sealed class StartViewUIController : Component
{
    private const string DungeonScene = "GameScene_VerticalDungeonWalls";

    public required Button exitButton;
    public required Button playButton;
    public SoundController.AssetName soundOnButtonClick = SoundController.AssetName.ButtonClicked;

    public void Open()
    {
        Owner.SetActive(true);
        FirebaseController.Instance.SendWindowOpen("Home");
    }

    public void Close() => Owner.SetActive(false);

    public void StartSession(string sceneName)
    {
        // The location is saved before the session starts, so the new name is already in place
        // while GameSessionManager.StartSession runs.
        PlayerDataKeeper.locationName = sceneName;
        GameSessionManager.Instance.StartSession();
        UISound.Play(soundOnButtonClick);
    }

    public void OnPlayButtonClick()
    {
        StartSession(DungeonScene);
        UISound.Play(soundOnButtonClick);
    }

    public void OnExitButtonClick()
    {
        GameSessionManager.Instance.QuitApp();
        UISound.Play(soundOnButtonClick);
    }

    protected override void OnCreate()
    {
        Listen(playButton.OnClick, OnPlayButtonClick);
        Listen(exitButton.OnClick, OnExitButtonClick);
    }
}
