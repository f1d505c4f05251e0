namespace Gloomreach.Content.Screens;

/// <summary>Keeps a marker's symbol readable however its target is turned. Only the hero's arrow shows a heading.</summary>
internal sealed class UprightMarker : Component
{
    public required MinimapItemPrefabUIController marker;

    private Quaternion undoneTurn = Quaternion.Identity;

    protected override void OnStart() => Enabled = marker.elementType != MinimapElementType.Player;

    protected override void OnLateFrame()
    {
        if (marker.Owner.LocalRotation != undoneTurn)
        {
            undoneTurn = marker.Owner.LocalRotation;
            Owner.LocalRotation = Quaternion.Inverse(undoneTurn);
        }
    }
}
