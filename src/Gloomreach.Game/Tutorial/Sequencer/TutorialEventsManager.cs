namespace Gloomreach.Tutorial;

/// <summary>Runs one level of lessons, event after event, and remembers the deeds that a lesson may wait for.</summary>
public sealed class TutorialEventsManager : Singleton<TutorialEventsManager>
{
    /// <summary>The level whose first kill drops the boots.</summary>
    public const int BootsLevel = 1;

    /// <summary>One switched-off holder for each level; its children are the level's events, in order.</summary>
    public List<SceneObject> tutorialEventsVariations = [];

    private readonly List<TutorialEventController> tutorialEvents = [];

    /// <summary>Tells the room scripts that something they may be waiting for has happened outside them.</summary>
    public Signal OnRemoteEventProceed { get; } = new();

    public int selectedEventIndex { get; private set; } = -1;

    public bool isTutorialActive { get; private set; }

    /// <summary>The level started in this scene, also after it has ended; -1 when none was.</summary>
    public int tutorialLevel { get; private set; } = -1;

    public bool isMinimapClicked { get; private set; }

    public bool isDungeonEffectClicked { get; private set; }

    public bool isPlayerProfileClicked { get; private set; }

    public bool isKeyPickedUp { get; private set; }

    public bool isShoesInfoClicked { get; private set; }

    public bool isPortalButtonActivated { get; set; }

    public bool isShoesPickedUp { get; private set; }

    public bool isMerchantItemClosed { get; private set; }

    /// <summary>Whether the inventory tab has been pressed since the merchant's screen last opened.</summary>
    public bool isMerchantInventoryTabPressed { get; private set; }

    /// <summary>Switches a level's room scripts on and makes its first event current. A scene runs one level at most.</summary>
    public void StartTutorial(int tutorialLevel)
    {
        if (this.tutorialLevel >= 0)
        {
            return;
        }

        this.tutorialLevel = tutorialLevel;
        SceneObject holder = tutorialEventsVariations[tutorialLevel];
        holder.SetActive(true);
        foreach (SceneObject child in holder.Children)
        {
            TutorialEventController tutorialEvent = child.Get<TutorialEventController>();
            tutorialEvent.Initialize(tutorialEvents.Count);
            tutorialEvents.Add(tutorialEvent);
        }

        if (tutorialLevel == BootsLevel)
        {
            PlayerDataKeeper.isTutorialShoesDropped = false;
        }

        isTutorialActive = true;
        ProceedOnNextEvent();
    }

    public void ProceedOnNextEvent()
    {
        selectedEventIndex++;
        if (selectedEventIndex < tutorialEvents.Count)
        {
            tutorialEvents[selectedEventIndex].Activate();
        }
        else
        {
            CompleteTutorial();
        }
    }

    public void CompleteTutorial() => isTutorialActive = false;

    public void OnMinimapUnsized() => isMinimapClicked = true;

    public void OnDungeoEffectClicked() => isDungeonEffectClicked = true;

    public void OnKeyPickedUp() => isKeyPickedUp = true;

    public void OnShoesInfoClicked() => isShoesInfoClicked = true;

    public void OnPlayerProfileClicked() => isPlayerProfileClicked = true;

    public void OnTutorPortalActivationButtonPressed() => isPortalButtonActivated = true;

    public void OnShoesDropped() => OnRemoteEventProceed.Raise();

    public void OnItemPickedUp()
    {
        isShoesPickedUp = true;
        OnRemoteEventProceed.Raise();
    }

    public void OnMerchantViewOpened()
    {
        isMerchantInventoryTabPressed = false;
        OnRemoteEventProceed.Raise();
    }

    public void OnMerchantItemClosed()
    {
        isMerchantItemClosed = true;
        OnRemoteEventProceed.Raise();
    }

    public void OnMerchantInventoryTabPressed()
    {
        isMerchantInventoryTabPressed = true;
        OnRemoteEventProceed.Raise();
    }
}
