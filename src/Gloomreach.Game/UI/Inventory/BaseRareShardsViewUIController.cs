/*
 * Counts the saved shards of one quality against the rule for that quality and swaps the required
 * number for a randomly drawn item. Open finds the rule and enables the button when there are
 * enough shards. The click handler draws the result, removes the shards, adds the result, and has
 * the host rebuild its grid and show the new item.
 */
namespace Gloomreach.UI;

/// <summary>The popup that combines enough shards of one quality into a new item.</summary>
public abstract class BaseRareShardsViewUIController : ClosablePopupUIController
{
    public TextController headerText = null!;
    public Image avatarImage = null!;
    public Image qualityImage = null!;
    public Button combineButton = null!;

    private InventoryHostUIController parentController = null!;
    private RareShardConfig.Shard? shard;

    public static int CalculatePlayerRareShardsInInventory(InventoryItemQualityType quality) => FindShards(quality).Count;

    public void Open(PlayerInventoryItemData item, InventoryHostUIController parentController)
    {
        this.parentController = parentController;
        // Null when the settings have no rule for this quality; the header then carries no count
        // and combining stays disabled.
        shard = SettingsManager.Instance.inventory.rareShardConfig.shards.Find(rule => rule.quality == item.quality);
        var count = CalculatePlayerRareShardsInInventory(item.quality);
        var look = new ItemLook(item);

        Show();
        headerText.ApplyText("Shards", shard == null ? [] : [$"({count}/{shard.shardRequiredForCombine})"]);
        avatarImage.Sprite = look.Avatar;
        qualityImage.Color = look.QualityColor;
        // Comparing with a null requirement gives false, which covers the missing rule. With a
        // requirement of 5, a count of 4 disables the button and 5 enables it.
        combineButton.Interactable = count >= shard?.shardRequiredForCombine;
    }

    public void OnCombineButtonClick()
    {
        // Drawn before any shard is spent: a draw that yields nothing must cost nothing.
        if (shard != null && DrawResult(shard) is { } result)
        {
            // FindAll returns a separate list, so removing items does not disturb this loop. With
            // 7 shards and a requirement of 5, two remain.
            foreach (var spent in FindShards(shard.quality).Take(shard.shardRequiredForCombine))
            {
                InventoryManager.RemoveItem(spent);
            }

            InventoryManager.AddItem(result);
            parentController.InitAvailableEquipment();
            // Relies on AddItem putting the new item last in the saved list.
            parentController.OnAvailableEquipmentSelected(PlayerDataKeeper.inventory.items[^1]);
        }

        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(combineButton.OnClick, OnCombineButtonClick);
    }

    private static List<PlayerInventoryItemData> FindShards(InventoryItemQualityType quality) =>
        PlayerDataKeeper.inventory.items.FindAll(item => item.type == InventoryItemType.RareShard && item.quality == quality);

    private static PlayerInventoryItemData? DrawResult(RareShardConfig.Shard rule)
    {
        // A negative index means that no combination was drawn. Together with an item type unknown
        // to the tables, it is the second way to get null here.
        var index = rule.GetRandomCombination();
        return index < 0 ? null : BagItems.Create(rule.combinations[index].itemType, rule.combinations[index].quality);
    }
}
