namespace Gloomreach.Engine;

/// <summary>The first surface that a ray or a moving sphere meets; the normal points out of that surface.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
