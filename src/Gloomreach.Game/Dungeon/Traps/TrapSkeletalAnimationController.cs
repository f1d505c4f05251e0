/*
 * Switches a keyframe player between a looping idle animation and a one-shot detonation. The
 * trap's signal starts the detonation, and the player's completion signal brings the idle loop
 * back. Subclasses only supply the idle animation's name.
 */
namespace Gloomreach.Traps;

/// <summary>Base of the keyframed traps: an idle loop that each detonation interrupts.</summary>
public abstract class TrapSkeletalAnimationController(string idleAnimation) : Component
{
    private const float DetonationTimeScale = 2f;

    public required KeyframePlayer skeletonAnimation;
    public required TrapController trapController;
    public string idleLoopAnimationName = idleAnimation;
    public string detonationAnimationName = "Action";

    protected override void OnCreate()
    {
        Listen(trapController.OnDetonate, PlayDetonation);
        Listen(skeletonAnimation.OnComplete, OnAnimationComplete);
    }

    protected override void OnStart() => PlayIdle();

    private void PlayIdle()
    {
        skeletonAnimation.TimeScale = 1f;
        skeletonAnimation.Play(idleLoopAnimationName, loop: true);
    }

    private void PlayDetonation()
    {
        // The player keeps its time scale between animations, so both play methods set it.
        skeletonAnimation.TimeScale = DetonationTimeScale;
        skeletonAnimation.Play(detonationAnimationName, loop: false);
    }

    private void OnAnimationComplete(string animation)
    {
        // Completions of other animations are ignored, so the idle loop is not restarted by its
        // own.
        if (animation == detonationAnimationName)
        {
            PlayIdle();
        }
    }
}
