/*
 * Drives the opacity of one image to 1 or 0, either at once or through a routine that moves it a
 * little each physics step. Show and Hide both go through ChangeOpacity, which stops the running
 * fade first, so two fades never write the colour against each other. The image turns opaque at
 * start, and the spawn signal begins the fade-out.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The curtain that covers the game scene until the hero has spawned.</summary>
public sealed class DelayScreenUIController : Component
{
    /// <summary>Change of opacity per physics step.</summary>
    public float fadingSpeed = 0.03f;

    public float delayBeforeIsHidden;

    private Image delayScreenImage = null!;

    public void Show(bool instantly) => ChangeOpacity(1, instantly, delay: 0);

    public void Hide(bool instantly) => ChangeOpacity(0, instantly, delayBeforeIsHidden);

    public void ShowAndHide()
    {
        Show(true);
        Hide(false);
    }

    public void ShowAndHide(Color color, float delay)
    {
        // The delay stays stored, so later calls of Hide wait for it too.
        delayBeforeIsHidden = delay;
        delayScreenImage.Color = color;
        ShowAndHide();
    }

    public void HideOnPlayerSpawned() => Hide(false);

    protected override void OnCreate()
    {
        delayScreenImage = Get<Image>();
        Listen(GameManager.Instance.OnPlayerSpawned, HideOnPlayerSpawned);
    }

    protected override void OnStart() => Show(true);

    private void ChangeOpacity(float target, bool instantly, float delay)
    {
        StopAllRoutines();
        if (instantly)
        {
            SetOpacity(target);
        }
        else
        {
            StartRoutine(Fade(target, delay));
        }
    }

    private IEnumerable<Wait> Fade(float target, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // A fade starts from the opposite end, whatever the opacity was. Hiding at 0.03 per step
        // goes from 1 to 0 in 34 steps, the last one cut short to land exactly on the target.
        var opacity = 1 - target;
        SetOpacity(opacity);
        while (opacity != target)
        {
            yield return Wait.Step;
            opacity = Maths.MoveTowards(opacity, target, fadingSpeed);
            SetOpacity(opacity);
        }
    }

    private void SetOpacity(float opacity) => delayScreenImage.Color = delayScreenImage.Color.WithAlpha(opacity);
}
