namespace Gloomreach.Content.Models;

/// <summary>The upper face of one tile of wall.</summary>
internal readonly record struct WallTop(Vector3 Center, float Width, float Depth, bool IsLow);
