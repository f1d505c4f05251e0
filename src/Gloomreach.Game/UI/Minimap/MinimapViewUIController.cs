/*
 * Grows and shrinks the panel in two routines and creates the markers. A tap, or any pointer press
 * while the full map is up, reaches OnMinimapClick, which flips showFullMap, closes
 * canChangeMapSize and starts Enlarge or Shrink; each routine opens canChangeMapSize again near
 * its end. Both resize through StepTowardsWidth once per step, so Enlarge pauses the session after
 * its steps and Shrink unpauses it before them.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The minimap panel, which a tap grows into a full map that pauses the game.</summary>
public sealed class MinimapViewUIController : Component
{
    public required UiRect minimapRect;
    public required UiRect backgroundRect;
    public required Image rawImageComponent;
    public required Image backgroundImage;
    public required Image borderImage;
    public List<SceneObject> viewsToHideOnFullMap = [];
    public required Template minimapItemPrefab;
    public required SceneObject tutorialArrow;

    private Vector2 defaultSizeDelta;
    private Vector2 fullSizeDelta;

    public bool showFullMap { get; private set; }

    public bool canChangeMapSize { get; private set; } = true;

    /// <summary>Raised at the start of a resize, with true when the full map was asked for.</summary>
    public Signal<bool> OnMinimapSizeChanged { get; } = new();

    public void AddItem(SceneObject target, MinimapElementType elementType, bool isObject) =>
        minimapItemPrefab.Instantiate(Owner).Get<MinimapItemPrefabUIController>().Init(target, elementType, isObject);

    public void OnMinimapClick()
    {
        if (canChangeMapSize)
        {
            // Flipped before the routine starts, since AnnounceResize sends this value to the
            // listeners.
            showFullMap = !showFullMap;
            canChangeMapSize = false;
            StartRoutine(showFullMap ? Enlarge() : Shrink());
        }
    }

    public void SwitchTutorialArrow(bool enable) => tutorialArrow.SetActive(enable);

    public void OnClearRoom(int roomIndex)
    {
        // The images are only switched on here, and are left as they are while DungeonManager
        // still reports a fight.
        if (!DungeonManager.Instance.IsInFight)
        {
            rawImageComponent.Enabled = true;
            backgroundImage.Enabled = true;
            borderImage.Enabled = true;
        }
    }

    protected override void OnCreate()
    {
        defaultSizeDelta = minimapRect.Size;
        fullSizeDelta = SettingsManager.Instance.minimap.minimapFullSize;
        Listen(DungeonManager.Instance.OnRoomCleared, OnClearRoom);
    }

    protected override void OnFrame()
    {
        if (showFullMap && Input.PointerPressed)
        {
            OnMinimapClick();
        }
    }

    private IEnumerable<Wait> Enlarge()
    {
        AnnounceResize();
        viewsToHideOnFullMap.SetShown(false);
        do
        {
            StepTowardsWidth(fullSizeDelta.X);
            yield return Wait.Step;
        }
        while (minimapRect.Size.X < fullSizeDelta.X);

        // Pausing comes last, because it stops the steps on which the panel grows.
        canChangeMapSize = true;
        GameSessionManager.Instance.PauseSession();
    }

    private IEnumerable<Wait> Shrink()
    {
        GameSessionManager.Instance.UnpauseSession();
        AnnounceResize();
        while (minimapRect.Size.X > defaultSizeDelta.X)
        {
            StepTowardsWidth(defaultSizeDelta.X);
            yield return Wait.Step;
        }

        viewsToHideOnFullMap.SetShown(true);
        // The first level's lesson hears of the closed map only until tutorial1 is set, and only
        // if OfLevel finds that lesson.
        if (!PlayerDataKeeper.tutorial1)
        {
            RunningTutorial.OfLevel(RunningTutorial.FirstLevel)?.OnMinimapUnsized();
        }

        canChangeMapSize = true;
    }

    private void AnnounceResize()
    {
        SwitchTutorialArrow(false);
        OnMinimapSizeChanged.Raise(showFullMap);
    }

    /// <summary>Changes width and height by the same amount; the width alone decides when a resize is over.</summary>
    private void StepTowardsWidth(float targetWidth)
    {
        // MoveTowards stops at the target, so the width lands on it exactly and the loops come to
        // an end; that needs a scaling speed above zero.
        var width = Maths.MoveTowards(minimapRect.Size.X, targetWidth, SettingsManager.Instance.minimap.minimapScalingSpeed);
        // The height follows the change in width: from a default of 200 by 150, a width of 210
        // gives 150 + 210 - 200 = 160. The height in fullSizeDelta is thus never read.
        var size = new Vector2(width, defaultSizeDelta.Y + width - defaultSizeDelta.X);
        minimapRect.Size = size;
        backgroundRect.Size = size;
    }
}
