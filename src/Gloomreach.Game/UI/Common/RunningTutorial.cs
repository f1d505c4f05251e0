namespace Gloomreach.UI;

/// <summary>Gives the views the tutorial sequencer only while it runs the lessons that they report to.</summary>
internal static class RunningTutorial
{
    public const int FirstLevel = 0;
    public const int SecondLevel = 1;
    public const int MerchantLevel = 2;

    public static TutorialEventsManager? Any => TutorialEventsManager.InstanceOrNull is { isTutorialActive: true } t ? t : null;

    /// <summary>The sequencer, while a tutorial runs and the merchant's lessons are still to be finished.</summary>
    public static TutorialEventsManager? AtMerchant => PlayerDataKeeper.tutorial3 ? null : Any;

    public static TutorialEventsManager? OfLevel(int level) =>
        Any is { } running && running.tutorialLevel == level ? running : null;
}
