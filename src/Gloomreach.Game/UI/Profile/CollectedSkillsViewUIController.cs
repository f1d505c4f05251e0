/*
 * Keeps two tallies, collectedSkills and collectedItems, and lays a tile for each entry. A change
 * to a tally destroys its tiles and lays them anew, so the tile lists hold just the ones now on
 * show. AddSkill is fed by the signal of the upgrade view; the items come from AddItem or, in the
 * mode EquippedEquipment, afresh from HeroTotals whenever they are laid. A tapped tile calls back
 * into OnSelectSkillItem or OnSelectInventoryItem, which moves the outline and fills the details.
 */
namespace Gloomreach.UI.Ingame;

/// <summary>The content of the profile: the run's skills, the hero's items, and the details of the tile last tapped.</summary>
public sealed class CollectedSkillsViewUIController : Component
{
    private const string HighlightedAmount = " <color=#77E080>{0}</color>";

    public required SceneObject skillsContent;
    public required SceneObject itemsContent;
    public required Template skillItemPrefab;
    public required Template inventoryItemPrefab;
    public required Image selectedElementImage;
    public required SceneObject selectedElementAvatarKeeper;
    public required Image selectedItemQualityImage;
    public required TextController nameText;
    public required TextController descriptionText;
    public required SceneObject tutorialArrow;
    public ShowableEquipmentType showableEquipmentType = ShowableEquipmentType.EquippedEquipment;

    private readonly OrderedDictionary<SkillType, int> collectedSkills = [];
    private readonly List<ItemData> collectedItems = [];
    private readonly List<CollectedSkillItemUIController> skillTiles = [];
    private readonly List<CollectedInventoryItemUIController> itemTiles = [];

    public void AddSkill(SkillType skillType)
    {
        // A saved skill that the table no longer has cannot be pictured.
        if (SettingsManager.Instance.skills.skillsSelectionConfigs.Exists(row => row.skillType == skillType))
        {
            // A new skill counts from 0, so its first pick gives 1 and a second gives 2. A
            // repeated skill keeps its place, since the ordered dictionary changes the value under
            // the existing key.
            collectedSkills[skillType] = collectedSkills.GetValueOrDefault(skillType) + 1;
            InitializeSkills();
        }
    }

    public void AddItem(PlayerInventoryItemData item)
    {
        // In the other mode the item itself is not used: InitializeItems reads the equipment
        // again, and a count made here would be thrown away.
        if (showableEquipmentType == ShowableEquipmentType.CollectedEquipment)
        {
            Count(item);
        }

        InitializeItems();
    }

    public void InitializeEquippedItems() => InitializeItems();

    public void OnSelectSkillItem(SkillType skillType)
    {
        // Tiles of both kinds are told, so choosing a skill also clears the outline of an item.
        // Casual is a mere filler, as the item type None decides the match.
        SetSelection(skillType, InventoryItemType.None, InventoryItemQualityType.Casual);
        InitializeSelectedItemAsSkill(skillType);
    }

    public void OnSelectInventoryItem(InventoryItemType itemType, InventoryItemQualityType quality)
    {
        SetSelection(SkillType.None, itemType, quality);
        InitializeSelectedItemAsInventoryitem(itemType, quality);
        // Reported for whichever item is tapped, not for the boots alone, if OfLevel finds the
        // second level's lesson.
        RunningTutorial.OfLevel(RunningTutorial.SecondLevel)?.OnShoesInfoClicked();
    }

    public void OnCloseProfileView()
    {
        SetDetailsShown(false);
        DeselectAll();
    }

    /// <summary>The arrow hangs over the first tile and the lesson speaks of the boots, so they are moved there.</summary>
    public void SwitchTutorialArrow(bool enable)
    {
        tutorialArrow.SetActive(enable);
        // Needs tiles that are already laid, and lasts until they are next laid, which restores
        // the order of collectedItems. Without boots only the arrow changes.
        if (enable && itemTiles.Find(tile => tile.itemType == InventoryItemType.Boots_BootsOfHealth) is { } boots)
        {
            boots.Owner.SiblingIndex = 0;
        }
    }

    protected override void OnCreate() => Listen(IngameUIManager.Instance.playerUpgradeView.OnSkillSelected, AddSkill);

    private void InitializeSkills()
    {
        skillsContent.DestroyChildren();
        // DestroyChildren removes the objects but not the references held here, so the list must
        // be emptied too, or SetSelection would reach destroyed tiles.
        skillTiles.Clear();
        foreach (var (skillType, count) in collectedSkills)
        {
            var tile = skillItemPrefab.Instantiate(skillsContent).Get<CollectedSkillItemUIController>();
            tile.Initialize(skillType, count, this);
            skillTiles.Add(tile);
        }
    }

    private void InitializeItems()
    {
        if (showableEquipmentType == ShowableEquipmentType.EquippedEquipment)
        {
            // Emptied before the recount, or each opening of the profile would add the same
            // equipment again and inflate the counts.
            collectedItems.Clear();
            HeroTotals.GetEquippedItems().ForEach(Count);
        }

        itemsContent.DestroyChildren();
        itemTiles.Clear();
        foreach (var group in collectedItems)
        {
            var tile = inventoryItemPrefab.Instantiate(itemsContent).Get<CollectedInventoryItemUIController>();
            tile.Initialize(group.itemData.type, group.itemData.quality, group.count, this);
            itemTiles.Add(tile);
        }
    }

    private void Count(PlayerInventoryItemData item)
    {
        var index = collectedItems.FindIndex(group => group.itemData.type == item.type && group.itemData.quality == item.quality);
        if (index < 0)
        {
            collectedItems.Add(new ItemData(item, 1));
        }
        else
        {
            // Reading the list yields a copy of the struct, so the entry is replaced whole. Two
            // boots of one quality give one entry that counts 1, then 2; boots of another quality
            // get their own entry.
            collectedItems[index] = collectedItems[index] with { count = collectedItems[index].count + 1 };
        }
    }

    private void DeselectAll() => SetSelection(SkillType.None, InventoryItemType.None, InventoryItemQualityType.Casual);

    private void SetSelection(SkillType skillType, InventoryItemType itemType, InventoryItemQualityType quality)
    {
        skillTiles.ForEach(tile => tile.SetSelected(skillType));
        itemTiles.ForEach(tile => tile.SetSelected(itemType, quality));
    }

    private void InitializeSelectedItemAsSkill(SkillType skillType)
    {
        var config = SettingsManager.Instance.skills.GetConfig(skillType);
        SetDetailsShown(true);
        selectedElementImage.Sprite = config.avatar;
        nameText.ApplyText(config.name);
        descriptionText.ApplyText(config.description);
    }

    private void InitializeSelectedItemAsInventoryitem(InventoryItemType itemType, InventoryItemQualityType quality)
    {
        var look = new ItemLook(itemType, quality);
        SetDetailsShown(true);
        selectedElementImage.Sprite = look.Avatar;
        selectedItemQualityImage.Color = look.QualityColor;
        nameText.ApplyText(look.NameKey);
        look.SetDescriptionText(descriptionText, HighlightedAmount);
    }

    private void SetDetailsShown(bool shown)
    {
        selectedElementImage.SetShown(shown);
        selectedElementAvatarKeeper.SetActive(shown);
        nameText.SetShown(shown);
        descriptionText.SetShown(shown);
    }

    /// <summary>The items of one type and quality.</summary>
    private readonly record struct ItemData(PlayerInventoryItemData itemData, int count);
}
