/*
 * Draws one tab and reports its clicks to parentController, which answers by calling
 * OnItemSelected with the tab that is now open. SetLook then places the parts for the selected or
 * the normal state, measuring from fixed start positions.
 */
namespace Gloomreach.UI.MainMenu;

/// <summary>One tab of the tab bar, whose parts shift while it is selected.</summary>
public sealed class StartViewItemUIController : Component
{
    private const int SelectedLook = 0;
    private const int NormalLook = 1;

    public required Button selfButton;
    public required Image backgroundImage;
    public required TextController nameText;
    public required Image avatarImage;
    public float backgroundYShift = -20;
    public float nameTextYOffsetOnSelect = 25;
    public float avatarYShift = 40;
    public Vector2 nameTextStartPosition;
    public MainViewUIController.TabType tabType;
    public MainViewUIController parentController = null!;

    /// <summary>The selected look, then the normal one.</summary>
    public required List<Sprite> backgrounds;

    /// <summary>The icon of every tab, in the order of <see cref="MainViewUIController.TabType"/>.</summary>
    public required List<Sprite> avatars;

    private Vector2 backgroundStartPosition;
    private Vector2 avatarStartPosition;

    public void OnItemSelected(MainViewUIController.TabType selectedTab) => SetLook(isSelected: selectedTab == tabType);

    public void Deselect() => SetLook(isSelected: false);

    public void OnSelfButtonClick() => parentController.OnTabSelected(tabType);

    protected override void OnCreate()
    {
        Listen(selfButton.OnClick, OnSelfButtonClick);
        // The resting positions are taken once, before any shift. SetLook adds to these and not to
        // the current positions, so repeated selection does not make the parts drift.
        backgroundStartPosition = backgroundImage.Rect.AnchoredPosition;
        avatarStartPosition = avatarImage.Rect.AnchoredPosition;
        // The enum value is the index, so Inventory takes avatars[2], and the list must reach at
        // least that far.
        avatarImage.Sprite = avatars[(int)tabType];
        nameText.ApplyText(tabType switch
        {
            MainViewUIController.TabType.Options => "OptionsBtn",
            MainViewUIController.TabType.Inventory => "InventoryBtn",
            MainViewUIController.TabType.Talents => "TalentsBtn",
            _ => "HomeBtn",
        });
    }

    private void SetLook(bool isSelected)
    {
        // The shift is (0, 1) when selected and zero otherwise, so one set of formulas serves both
        // looks. With the default fields, selecting moves the background by -20, the avatar by 40
        // and the name by -25 on the Y axis.
        var shift = isSelected ? Vector2.UnitY : Vector2.Zero;
        nameText.SetShown(true);
        // This offset is subtracted, unlike the two below, and starts from a public field instead
        // of a captured position.
        nameText.Get<UiRect>().AnchoredPosition = nameTextStartPosition - (shift * nameTextYOffsetOnSelect);
        backgroundImage.Sprite = backgrounds[isSelected ? SelectedLook : NormalLook];
        backgroundImage.Rect.AnchoredPosition = backgroundStartPosition + (shift * backgroundYShift);
        avatarImage.Rect.AnchoredPosition = avatarStartPosition + (shift * avatarYShift);
    }
}
