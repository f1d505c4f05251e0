namespace Gloomreach.Traps;

/// <summary>Animates a lava pool.</summary>
public sealed class TrapLava1SkeletalAnimationController() : TrapSkeletalAnimationController("Idle_Lava");
