namespace Gloomreach.Content.Layouts;

/// <summary>A portal on a room's <see cref="Tiles.Portal"/> spot, and where it leads.</summary>
/// <param name="Destination">The room that the hero arrives in.</param>
/// <param name="IsSecret">A portal to or from a secret room arrives beside its twin; a shortcut on the arrival spot.</param>
public sealed record TeleportPlan(RoomPlan Destination, bool IsSecret)
{
    public bool Heals { get; init; }

    public bool OpensWithKey { get; init; }

    /// <summary>Where the hero is set down, in the world.</summary>
    public Vector3 Arrival =>
        IsSecret ? Destination.Spot(Tiles.Portal) + RoomTeleportBehaviour.ArrivalOffset : Destination.Spot(Tiles.Arrival);
}
