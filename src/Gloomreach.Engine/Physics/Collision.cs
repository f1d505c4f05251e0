namespace Gloomreach.Engine;

/// <summary>A contact with another solid.</summary>
public readonly record struct Collision(Collider Collider, SceneObject Other, Vector3 Point, Vector3 Normal);
