namespace Gloomreach.UI.Ingame;

/// <summary>The HUD icon of an active blessing or curse, which arrives with a flourish.</summary>
public sealed class DungeonWingEffectsTopItemUIController : Component
{
    public const string ArrivalAnimation = "Action";

    public required Image avatar;
    public required KeyframePlayer skeletonGraphic;
    public required Image skeletalResultImage;

    public void Initialize(Sprite? avatar)
    {
        this.avatar.Sprite = avatar;
        skeletalResultImage.Sprite = avatar;
        if (!skeletonGraphic.Owner.IsActiveSelf)
        {
            skeletonGraphic.SetShown(true);
            skeletonGraphic.Play(ArrivalAnimation, false);
        }
    }
}
