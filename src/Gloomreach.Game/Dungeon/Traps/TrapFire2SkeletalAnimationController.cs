namespace Gloomreach.Traps;

/// <summary>Animates a fire trap.</summary>
public sealed class TrapFire2SkeletalAnimationController() : TrapSkeletalAnimationController("Idle_Fire");
