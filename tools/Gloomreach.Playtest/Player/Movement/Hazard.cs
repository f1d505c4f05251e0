namespace Gloomreach.Playtest.Player;

/// <summary>A moving circle on the ground that the hero should stay out of between two times from now.</summary>
internal readonly record struct Hazard(
    Vector3 Position, Vector3 Velocity, float Radius, float Harm, float From = 0, float Until = float.MaxValue);
