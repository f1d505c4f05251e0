using System.Runtime.InteropServices;

namespace Gloomreach.Engine;

/// <summary>A corner of a sprite. Its colour is premultiplied, so that light (alpha 0) and smoke blend in the same way.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpriteVertex(Vector3 Position, Vector2 AtlasPoint, Vector4 Color);
