namespace Gloomreach.Traps;

/// <summary>Animates an acid pool.</summary>
public sealed class TrapAcid1SkeletalAnimationController() : TrapSkeletalAnimationController("Idle_Acid");
