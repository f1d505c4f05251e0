namespace Gloomreach.Traps;

/// <summary>Animates a frost trap.</summary>
public sealed class TrapFrost1SkeletalAnimationController() : TrapSkeletalAnimationController("Idle_Ice");
