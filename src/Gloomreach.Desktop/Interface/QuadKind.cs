namespace Gloomreach.Desktop.Interface;

/// <summary>What the interface shader makes of a quad's coordinates and its four measures, from the cheapest kind up.</summary>
internal enum QuadKind
{
    /// <summary>The middle of a box, which is nothing but its colour.</summary>
    Flat,

    /// <summary>Pixels from the centre; half width, half height, corner radius and edge width.</summary>
    Box,

    /// <summary>A place in the figure atlas; the pixels that its range of values spans, and the pixels to grow by.</summary>
    Figure,

    /// <summary>As a box, with the greyness in place of the edge width.</summary>
    Picture,
}
