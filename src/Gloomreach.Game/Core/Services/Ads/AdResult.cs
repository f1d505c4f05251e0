namespace Gloomreach;

/// <summary>How the showing of an advertisement ended.</summary>
public enum AdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
