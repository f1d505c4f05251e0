/*
 * Moves a bubble up from its start position on every step and drops it back once it reaches the
 * full height. Detonations only record a time, from which the speed of each step is worked out.
 */
namespace Gloomreach.Traps;

/// <summary>A bubble that rises endlessly, and faster for a while after its trap detonates.</summary>
public sealed class TrapBubbleAnimationController : Component
{
    private const float RiseHeight = 2f;

    public required SceneObject transformToAnimate;
    public required Renderer transofrmToAnimateMeshRenderer;
    public required TrapController trapBehaviour;
    public float idleAnimationSpeed = 0.03f;
    public float detonationAnimationSpeed = 0.1f;
    public float detonationAnimationTime = 2f;

    private Vector3 startPosition;
    /// <summary>
    /// Minus infinity keeps the bubble at idle speed until the first detonation.
    /// </summary>
    private float lastDetonationTime = float.NegativeInfinity;
    private float height;

    private float currentAnimationSpeed =>
        Time.Now > lastDetonationTime + detonationAnimationTime ? idleAnimationSpeed : detonationAnimationSpeed;

    protected override void OnCreate() => Listen(trapBehaviour.OnDetonate, () => lastDetonationTime = Time.Now);

    protected override void OnStart() => startPosition = transformToAnimate.LocalPosition;

    protected override void OnStep()
    {
        // The step that returns the bubble to the bottom also disables the renderer, so the jump
        // down is not seen; the next step shows it again.
        bool isRising = height < RiseHeight;
        height = isRising ? height + currentAnimationSpeed : 0f;
        transofrmToAnimateMeshRenderer.Enabled = isRising;
        transformToAnimate.LocalPosition = startPosition + (Directions.Up * height);
    }
}
