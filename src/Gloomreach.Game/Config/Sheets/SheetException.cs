namespace Gloomreach.Settings;

/// <summary>A sheet cannot be taken: its layout or a cell is wrong, or it lacks a row that the game needs.</summary>
public sealed class SheetException(string cause) : Exception(cause)
{
    /// <summary>Whether a data row belongs nowhere, which suggests a garbled download rather than a wrong value.</summary>
    public bool IsMisplacedRow { get; init; }
}
