namespace Gloomreach.Engine;

/// <summary>A range of characters on one line, and its width in ems.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
