namespace Gloomreach.Core.Dungeon;

/// <summary>A group of fog sprites, such as those of one doorway.</summary>
public sealed class SkeletalFogOfWarElementsKeeperController : Component
{
    public List<SkeletalFogOfWarElementController> elements = [];
    public bool rotateToCamera;

    public void Enable() => elements.ForEach(static element => element.Enable());

    public void Disable() => elements.ForEach(static element => element.Disable());

    /// <summary>Fills the list of sprites from the children and hides the group; for use while a layout is authored.</summary>
    public void SetItems()
    {
        elements = [.. Owner.Children.Select(child => child.Get<SkeletalFogOfWarElementController>())];
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        if (rotateToCamera)
        {
            Owner.AlignWithCamera();
        }
    }
}
