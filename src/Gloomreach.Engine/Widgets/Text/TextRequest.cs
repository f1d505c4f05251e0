namespace Gloomreach.Engine;

/// <summary>Everything but the rectangle that decides where a text's lines break.</summary>
internal readonly record struct TextRequest(string Text, Typeface Typeface, float FontSize, bool Wraps, float MinScale);
