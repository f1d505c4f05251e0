namespace Gloomreach.Content.Layouts;

/// <summary>What stands in the way into a room.</summary>
public enum Passage
{
    /// <summary>Opens when the room before it is cleared.</summary>
    Door,
    Barricade,
    LockedGate,
    BranchGate,
}
