namespace Gloomreach.Engine;

/// <summary>What a track does to its part, relative to the part's rest pose.</summary>
public enum Channel
{
    Move,
    Turn,
    Scale,
    Fade,
}
