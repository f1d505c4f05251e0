namespace Gloomreach.Core.Dungeon;

/// <summary>Turns the animation of an opening lock to the camera.</summary>
public sealed class LockOpeningSkeletalAnimationRotationToCameraController : Component
{
    protected override void OnStart() => Owner.AlignWithCamera();
}
