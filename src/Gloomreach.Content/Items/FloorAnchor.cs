namespace Gloomreach.Content.Items;

/// <summary>Keeps its object level on the floor below its parent, however that floats and turns.</summary>
public sealed class FloorAnchor : Component
{
    protected override void OnLateFrame()
    {
        Owner.Position = Owner.Ancestor(1).Position.Flat();
        Owner.Rotation = Quaternion.Identity;
    }
}
