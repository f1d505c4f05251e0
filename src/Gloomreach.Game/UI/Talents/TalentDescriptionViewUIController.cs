namespace Gloomreach.UI.MainMenu;

/// <summary>The popup that describes a talent at its current level; any press closes it.</summary>
public sealed class TalentDescriptionViewUIController : Component
{
    public required TextController nameText;
    public required TextController descriptionText;
    public required TextController levelText;
    public required Image avatarImage;
    public required Image backgroundImage;
    public required Button okButton;

    private int openedInFrame;

    public void Open(TalentDescriptionData data)
    {
        openedInFrame = Time.FrameCount;
        Owner.SetActive(true);
        nameText.ApplyText(data.nameLabel);
        descriptionText.ApplyText(data.descriptionLabel, [data.descriptionParameter]);
        levelText.ApplyText(data.levelLabel, [data.levelParameter]);
        backgroundImage.Sprite = data.backgroundSprite;
        avatarImage.Sprite = data.avatar;
    }

    public void Close() => Owner.SetActive(false);

    protected override void OnCreate() => Listen(okButton.OnClick, Close);

    protected override void OnLateFrame()
    {
        // A tap quicker than a frame must not close the popup that it has just opened.
        if (Input.PointerPressed && Time.FrameCount != openedInFrame)
        {
            Close();
        }
    }
}
