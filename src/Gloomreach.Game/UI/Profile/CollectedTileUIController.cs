namespace Gloomreach.UI.Ingame;

/// <summary>A tile of the profile: a picture, how many the hero has of it, and an outline while selected.</summary>
public abstract class CollectedTileUIController : Component
{
    public required Image avatar;
    public required Button selfButton;
    public required SceneObject outlineImage;
    public required SceneObject countObject;
    public required Label countText;

    protected CollectedSkillsViewUIController? parentController { get; private set; }

    public abstract void OnSelfButtonClick();

    protected override void OnCreate() => Listen(selfButton.OnClick, OnSelfButtonClick);

    protected void Initialize(Sprite? picture, int count, CollectedSkillsViewUIController view)
    {
        parentController = view;
        avatar.Sprite = picture;
        countObject.SetActive(count > 1);
        countText.Text = $"x{count}";
    }
}
