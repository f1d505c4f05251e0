/*
 * Links the profile button to the profile view: a press first hides the tutorial arrow, then opens
 * the profile. The button is locked for the first 3 seconds after OnStart.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The HUD button that opens the hero's profile.</summary>
public sealed class TopBarViewUIController : Component
{
    private const float LockSecondsAtStart = 3;

    public required Button playerProfileButton;
    public required SceneObject tutorialArrow;

    public void OnPlayerProfileButtonClick()
    {
        SwitchTutorialArrow(false);
        IngameUIManager.Instance.playerProfileView.Open();
    }

    public void SwitchTutorialArrow(bool enable) => tutorialArrow.SetActive(enable);

    protected override void OnCreate() => Listen(playerProfileButton.OnClick, OnPlayerProfileButtonClick);

    protected override void OnStart() => StartRoutine(playerProfileButton.LockFor(LockSecondsAtStart));
}
