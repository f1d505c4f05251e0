namespace Gloomreach.Character;

/// <summary>
/// Leads the hero's arrow to its object for as long as that is active and the hero is in its room. It stands for places that
/// can be passed by, such as portals, which as fixed waypoints would hold the arrow for good.
/// </summary>
public sealed class WaypointDetour : Component
{
    public required DungeonRoomController room;

    private bool isLeading;

    protected override void OnStep() => Lead(DungeonManager.Instance.CurrentRoom == room);

    protected override void OnDisable() => Lead(false);

    private void Lead(bool leads)
    {
        if (leads == isLeading || GameManager.InstanceOrNull?.navigationPoints is not { } waypoints)
        {
            return;
        }

        isLeading = leads;
        if (leads)
        {
            waypoints.Insert(0, Owner);
        }
        else
        {
            waypoints.Remove(Owner);
        }
    }
}
