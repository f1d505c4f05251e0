/*
 * Displays a lore book's text and, when the player finishes it, pays the reward and removes the
 * book from the inventory. Open looks up the book's config and keeps it for the finish button.
 * Close also refreshes the host's bag grid through parentController, which Open sets, so Open must
 * come first.
 */
namespace Gloomreach.UI;

/// <summary>The reader of a lore book; finishing the book grants its reward and uses it up.</summary>
public abstract class BaseLoreBookViewUIController : ClosablePopupUIController
{
    public Image avatarImage = null!;
    public Image qualityImage = null!;
    public TextController nameText = null!;
    public SceneObject content = null!;
    public Template descriptionPrefab = null!;
    public Button finishReadingButton = null!;

    private PlayerInventoryItemData item = null!;
    private InventoryHostUIController parentController = null!;
    private LoreBookConfig? bookConfig;

    public void Open(PlayerInventoryItemData item, InventoryHostUIController parentController)
    {
        this.item = item;
        this.parentController = parentController;
        // Closing without finishing leaves the old text block in place, so it is cleared here or
        // the texts would pile up.
        ClearContent();

        var look = new ItemLook(item);
        bookConfig = look.BookConfig;
        nameText.ApplyText(bookConfig?.name ?? "");
        qualityImage.Color = look.QualityColor;
        avatarImage.Sprite = bookConfig?.avatar ?? look.Avatar;
        // Without a config there is nothing to read or reward, and the disabled button keeps the
        // item from being used up.
        finishReadingButton.Interactable = bookConfig != null;
        if (bookConfig != null)
        {
            descriptionPrefab.Instantiate(content).Get<BaseLoreBookDescriptionItemUIController>()
                .Initialize(bookConfig.loreDescription, bookConfig.descriptionYSize);
        }

        Show();
    }

    public void OnFinishReadingButtonClick()
    {
        switch (bookConfig?.rewardType)
        {
            case LoreBookRewardType.UpgradeAttack:
                // Raised before the host recomputes its totals, so that nothing depending on the
                // count is drawn from the old value.
                PlayerDataKeeper.booksOfStrengthLearned++;
                parentController.OnEquipmentChanged();
                break;
            case LoreBookRewardType.Experience:
                // The cast drops any fraction: a reward of 12.9 adds 12.
                PlayerDataKeeper.globalExperience += (int)bookConfig.rewardValue;
                break;
        }

        // Removed before Close, which rebuilds the grid from the saved items and would otherwise
        // show the used book again.
        InventoryManager.RemoveItem(item);
        ClearContent();
        Close();
    }

    public override void Close()
    {
        base.Close();
        parentController.InitAvailableEquipment();
    }

    public void ClearContent() => content.DestroyChildren();

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(finishReadingButton.OnClick, OnFinishReadingButtonClick);
    }
}
