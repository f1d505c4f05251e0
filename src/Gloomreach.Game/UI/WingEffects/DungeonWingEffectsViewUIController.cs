/*
 * OpenPopup runs a routine that holds the session, registers the effects, flips through the
 * table's pictures and reveals the first effect with an accept button. Accepting starts a second
 * routine, which shrinks the result, flies it towards the HUD, adds its icon and releases the
 * hold. Apart from that, the tooltip button lists the active effects and pauses the session, and
 * the OK button closes the list. Icons and rows are built from the wing effects controller's list,
 * so the effects must be registered there first.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>Presents the dungeon's blessing or curse in a roulette and keeps it on the HUD, with a tooltip.</summary>
public sealed class DungeonWingEffectsViewUIController : Component
{
    private const int FlipCount = 20;
    private const float FlipSeconds = 0.1f;
    private const float RevealSeconds = 1;
    private const float VerdictSeconds = 0.5f;
    private const float AcceptDelaySeconds = 1;
    private const float FlightDelaySeconds = 0.1f;
    private const int ShrinkSteps = 10;
    private const float ShrinkPerStep = 0.055f;
    private const int MaxFlightSteps = 25;
    private const float FlightShrinkPerStep = 0.05f;
    private const float FlightSharePerStep = 0.1f;
    private const float ResumeDelaySeconds = 1;

    public required SceneObject topContent;

    /// <summary>The tooltip.</summary>
    public required SceneObject popup;
    public required SceneObject popupContent;
    public required Template popupItem;
    public required Template topItem;
    public required Button okButton;
    public required Button tooltipButton;
    public required SceneObject roulleteView;
    public required Button roulleteAcceptButton;
    public required SceneObject roulleteBlessHeader;
    public required SceneObject roulleteCurseHeader;
    public required TextController roulleteSelectedEffectName;
    public required TextController roulleteSelectedEffectDescription;
    public required Image roulleteSelectedEffectImage;

    /// <summary>The point of the HUD to which the result flies.</summary>
    public required UiRect animationFinalPoint;
    public required SceneObject tutorialArrow;
    public required UiRect roulleteResultKeeper;
    public required SceneObject roulleteBackgroundImage;
    public required DungeonWingEffectsViewFadeAnimationController effectsViewFadeAnimationController;

    private static List<DungeonWingEffectConfig> ActiveEffects =>
        GameManager.Instance.DungeonWingEffectsController.currentEffects;

    public void OpenPopup(List<DungeonWingEffectConfig> selectedEffects) =>
        StartRoutine(AnimatePopupWithRoullete(selectedEffects));

    /// <summary>Spins, stops on the first of the effects and waits for the player to accept it.</summary>
    public IEnumerable<Wait> AnimatePopupWithRoullete(List<DungeonWingEffectConfig> selectedEffects)
    {
        var table = SettingsManager.Instance.dungeonWingEffects.effectsConfigs;
        // An empty selection has no result to stop on, and an empty table would make the modulo
        // below divide by zero. Leaving here, before the hold is taken, means there is nothing to
        // release.
        if (selectedEffects.Count == 0 || table.Count == 0)
        {
            yield break;
        }

        var drawn = selectedEffects[0];
        roulleteView.SetActive(true);
        effectsViewFadeAnimationController.AnimateRoulleteResultScale();

        // By flag only, as the roulette's own waits need the game clock; and held, so that no screen that closes over it, such
        // as the full map, lets the game run on under it.
        GameSessionManager.Instance.HoldSession(this);
        // Registered before the spin, so the list from which the HUD icon is taken is ready by the
        // time the player accepts. The spin is for show and does not affect the outcome.
        GameManager.Instance.DungeonWingEffectsController.SetDungeonWingEffects(
            selectedEffects.ConvertAll(effect => effect.type));

        UISound.Play(SoundController.AssetName.RoulleteSpin);
        for (var flip = 0; flip < FlipCount; flip++)
        {
            // Goes through the table in order and wraps round: with 8 effects, flip 9 shows the
            // picture at index 1.
            roulleteSelectedEffectImage.Sprite = table[flip % table.Count].avatar;
            yield return Wait.Seconds(FlipSeconds);
        }

        // Gives the last flip twice the time of the others before the result replaces it.
        yield return Wait.Seconds(FlipSeconds);
        UISound.Play(SoundController.AssetName.RoulleteStop);
        roulleteSelectedEffectImage.Sprite = drawn.avatar;

        yield return Wait.Seconds(RevealSeconds);
        effectsViewFadeAnimationController.AnimateFadeIn();
        SetEffectTextsShown(true);
        roulleteSelectedEffectName.ApplyText(drawn.name);
        roulleteSelectedEffectDescription.ApplyText(drawn.description);
        // A category outside the enum gets no header, verdict sound or half-second wait, but the
        // accept button still appears. A defined category other than Curse is presented as a
        // blessing.
        if (Enum.IsDefined(drawn.categoryType))
        {
            var isCurse = drawn.categoryType == DungeonWingEffectCategoryType.Curse;
            (isCurse ? roulleteCurseHeader : roulleteBlessHeader).SetActive(true);
            yield return Wait.Seconds(VerdictSeconds);
            UISound.Play(isCurse ? SoundController.AssetName.UICurseEffect : SoundController.AssetName.UIBlessEffect);
        }

        // With a defined category the button appears about 4.6 seconds into the spin: 2 for the
        // flips, then 0.1, 1, 0.5 and 1.
        yield return Wait.Seconds(AcceptDelaySeconds);
        effectsViewFadeAnimationController.AnimateButtonVisiblity();
        roulleteAcceptButton.SetShown(true);
    }

    public void OnRoulleteAcceptButtonClick()
    {
        // Blocks a second press, which would start another flight moving the same box. The flight
        // routine enables the button again at its end.
        roulleteAcceptButton.Interactable = false;
        StartRoutine(ScaleRoulleteSelectedItem());
    }

    public void OnTooltipButtonClick()
    {
        // Without active effects there is nothing to list, so the tooltip stays closed and the
        // session is not paused.
        if (ActiveEffects.Count == 0)
        {
            return;
        }

        SwitchTutorialArrow(false);

        // Shown first: a row's text would lose its appended number on becoming active.
        popup.SetActive(true);
        RebuildLists();
        UISound.PopupOpen();
        GameSessionManager.Instance.PauseSession();
    }

    public void OnOkButtonClick()
    {
        RenewChestKeyBudget();
        // Released here as well, because stopping the routines below can cut off a flight before
        // it reaches its own release.
        GameSessionManager.Instance.ReleaseSession(this);
        // Must come before ClosePopups is started, or it would stop that routine too. It ends this
        // component's routines, not those of the fade controller.
        StopAllRoutines();
        // Builds the HUD icons from the active effects again, so an effect whose flight was just
        // cut off still gets its icon.
        RebuildLists();
        StartRoutine(ClosePopups());
        if (!PlayerDataKeeper.tutorial1)
        {
            RunningTutorial.Any?.OnDungeoEffectClicked();
        }
    }

    public void SwitchTutorialArrow(bool enable) => tutorialArrow.SetActive(enable);

    protected override void OnCreate()
    {
        Listen(roulleteAcceptButton.OnClick, OnRoulleteAcceptButtonClick);
        Listen(tooltipButton.OnClick, OnTooltipButtonClick);
        Listen(okButton.OnClick, OnOkButtonClick);
    }

    private static void RenewChestKeyBudget() => GameManager.Instance.ChestKeysDropManager.OnStartNewDungeonWing();

    /// <summary>
    /// Starts at most one tutorial: the second is considered once tutorial1 is set, and with both
    /// flags set, or without a manager, nothing starts.
    /// </summary>
    private static void StartPendingTutorial()
    {
        if (!PlayerDataKeeper.tutorial1)
        {
            TutorialEventsManager.InstanceOrNull?.StartTutorial(RunningTutorial.FirstLevel);
        }
        else if (!PlayerDataKeeper.tutorial2)
        {
            TutorialEventsManager.InstanceOrNull?.StartTutorial(RunningTutorial.SecondLevel);
        }
    }

    /// <summary>Shrinks the accepted result, flies it into the HUD and lets the game go on.</summary>
    private IEnumerable<Wait> ScaleRoulleteSelectedItem()
    {
        roulleteBlessHeader.SetActive(false);
        roulleteCurseHeader.SetActive(false);
        roulleteAcceptButton.SetShown(false);
        SetEffectTextsShown(false);
        roulleteBackgroundImage.SetActive(false);
        yield return Wait.Seconds(FlightDelaySeconds);

        var box = roulleteResultKeeper.Owner;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            // Ten steps of 0.055 take 0.55 off the scale, so a box at 1 is left at 0.45 for the
            // flight.
            box.LocalScale -= new Vector3(ShrinkPerStep);
            yield return Wait.Step;
        }

        UISound.PopupOpen();
        // From 0.45, steps of 0.05 bring the scale to zero in about nine rounds, so the shrinking
        // normally ends the loop and the step limit is a backstop for a larger box. Max keeps the
        // scale from going negative, which would show the box mirrored.
        for (var step = 0; step < MaxFlightSteps; step++)
        {
            box.LocalScale = Vector3.Max(box.LocalScale - new Vector3(FlightShrinkPerStep), Vector3.Zero);
            if (box.LocalScale.X <= 0)
            {
                break;
            }

            // Covers a tenth of the distance that is left, so the box slows as it nears: of 100
            // pixels it moves 10, then 9, then 8.1. It need not arrive, since the scale decides
            // when the flight ends.
            roulleteResultKeeper.ScreenPosition =
                Vector2.Lerp(roulleteResultKeeper.ScreenPosition, animationFinalPoint.ScreenPosition, FlightSharePerStep);
            yield return Wait.Step;
        }

        box.SetActive(false);
        roulleteSelectedEffectImage.SetShown(false);
        if (ActiveEffects.Count > 0)
        {
            // Adds an icon for the first active effect alone, as the roulette presents a single
            // result; any others get theirs when RebuildLists runs.
            AddHudIcon(ActiveEffects[0]);
        }

        yield return Wait.Seconds(ResumeDelaySeconds);
        UISound.PopupClose();
        RenewChestKeyBudget();
        roulleteView.SetActive(false);
        // Enabled again for the next roulette, after the view is hidden, so that this one cannot
        // be accepted twice.
        roulleteAcceptButton.Interactable = true;
        // Gives up the hold under the same owner that took it when the roulette opened. It comes
        // after the view is hidden, so the game does not run on beneath it, and before a tutorial
        // starts.
        GameSessionManager.Instance.ReleaseSession(this);
        StartPendingTutorial();
    }

    private IEnumerable<Wait> ClosePopups()
    {
        // The wait leaves the popup active while the rest of the OK click is handled, including
        // the call to the running tutorial.
        yield return Wait.Frame;
        UISound.PopupClose();
        popup.SetActive(false);
        roulleteView.SetActive(false);
    }

    private void RebuildLists()
    {
        // Both containers are emptied before they are filled, so opening and closing the tooltip
        // repeatedly still leaves one row and one icon per active effect.
        topContent.DestroyChildren();
        popupContent.DestroyChildren();
        foreach (var effect in ActiveEffects)
        {
            popupItem.Instantiate(popupContent).Get<DungeonWingEffectsItemUIController>().Initialize(effect);
            AddHudIcon(effect);
        }
    }

    private void AddHudIcon(DungeonWingEffectConfig effect) =>
        topItem.Instantiate(topContent).Get<DungeonWingEffectsTopItemUIController>().Initialize(effect.avatar);

    private void SetEffectTextsShown(bool shown)
    {
        roulleteSelectedEffectName.SetShown(shown);
        roulleteSelectedEffectDescription.SetShown(shown);
    }
}
