/*
 * Keeps one marker object, created by the first SetTracker call and shown again by later ones, and
 * moves it to the target's render position in the late frame.
 */
namespace Gloomreach.Character;

/// <summary>The marker under the enemy that the hero aims at.</summary>
public sealed class PlayerTargetTrackerBehaviour : Component
{
    private const float MarkerHeight = 0.25f;

    public required Template targetTrackerTemplate;

    private SceneObject? tracker;
    private SceneObject? target;

    public void SetTracker(SceneObject target)
    {
        tracker ??= targetTrackerTemplate.Instantiate(target.Position, Quaternion.Identity);
        tracker.SetActive(true);
        this.target = target;
    }

    /// <summary>
    /// The target is kept, so a hidden marker goes on following it.
    /// </summary>
    public void HideTracker() => tracker?.SetActive(false);

    protected override void OnLateFrame()
    {
        if (target.Exists() && tracker.Exists())
        {
            tracker.Position = target.RenderPosition + (Directions.Up * MarkerHeight);
        }
    }
}
