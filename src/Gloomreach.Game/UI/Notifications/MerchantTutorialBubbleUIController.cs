/*
 * Decides once, in OnStart, whether the bubble is needed: lessons must be left and a
 * TutorialEventsManager present. If so, each physics step moves the bubble by 0.01, ten steps
 * forward and ten back, so it strays 0.1 at most.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>Shows a bobbing speech bubble over the merchant while there are lessons left.</summary>
public sealed class MerchantTutorialBubbleUIController() : BobbingUIController(stepsPerLeg: 10)
{
    private const float StepLength = 0.01f;

    public required SceneObject bubbleImage;

    private bool isBobbing;

    protected override void OnStart()
    {
        isBobbing = !PlayerDataKeeper.allTutorialsComplete && TutorialEventsManager.InstanceOrNull != null;
        if (isBobbing)
        {
            bubbleImage.SetActive(true);
        }
    }

    protected override void OnStep()
    {
        if (isBobbing)
        {
            Bob(bubbleImage, Directions.Forward * StepLength);
        }
    }
}
