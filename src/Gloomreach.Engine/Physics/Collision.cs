namespace Gloomreach.Engine;

/// <summary>A contact with something solid, as one of the two sides sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Other">The object of the other side's body, or of its collider when it has none.</param>
/// <param name="Point">Where the two touch.</param>
/// <param name="Normal">Points away from the other side.</param>
public readonly record struct Collision(Collider Collider, SceneObject Other, Vector3 Point, Vector3 Normal);
