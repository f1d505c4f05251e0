namespace Gloomreach.Engine;

/// <summary>Where the pointer is, and how far it moved since the last frame, in pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
