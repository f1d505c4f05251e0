namespace Gloomreach.Engine;

/// <summary>A clip within an <see cref="AnimationGraph"/>, optionally paced by a float parameter.</summary>
public sealed record AnimationState(AnimationClip Clip, bool Loops, string? SpeedParameter);
