namespace Gloomreach.Engine;

/// <summary>How an image shows less than its whole.</summary>
public enum FillMethod
{
    /// <summary>It is drawn narrower, from its left side, and keeps its corners.</summary>
    Horizontal,

    /// <summary>It is drawn lower, from its bottom, and keeps its corners.</summary>
    Vertical,

    /// <summary>It is cut like a pie, clockwise from the top.</summary>
    Radial,
}
