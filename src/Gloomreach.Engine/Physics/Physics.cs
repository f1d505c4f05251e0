namespace Gloomreach.Engine;

/// <summary>
/// Queries and settings of the running game's physics. Queries see solid colliders where the last step left them, and new
/// ones at once; they miss triggers and projectiles.
/// </summary>
public static class Physics
{
    /// <summary>A collider that rises no higher than this above a body's feet is ground to it.</summary>
    public const float StepHeight = 0.25f;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Finds the first collider along a ray, leaving out any that the ray starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        SphereCast(origin, 0, direction, out hit, maxDistance, mask);

    /// <summary>
    /// Finds the first collider in the way of a moving sphere; one that it starts in counts only if it moves further in.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        PhysicsWorld.Current.Queries.Cast(origin, radius, direction.Normalized(), maxDistance, mask, out hit);

    /// <summary>The colliders that a sphere touches, in the order in which they were switched on.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask mask) =>
        PhysicsWorld.Current.Queries.Overlap(center, radius, mask);

    /// <summary>Lets two layers pass through each other, triggers included, or makes them meet again.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) =>
        PhysicsWorld.Current.IgnoreLayerCollision(a, b, ignore);
}
