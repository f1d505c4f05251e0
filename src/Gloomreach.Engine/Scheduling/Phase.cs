namespace Gloomreach.Engine;

/// <summary>The callbacks that recur.</summary>
internal enum Phase
{
    Step,
    Frame,
    LateFrame,
}
