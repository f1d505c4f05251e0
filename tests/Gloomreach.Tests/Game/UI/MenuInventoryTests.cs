/*
 * Works the main menu's inventory through taps and compares the stored items with the tiles on
 * screen. Open fills the bag and enters the tab, and must come before View or ShownIds is read.
 * ShownIds lists item ids in tile order, so comparing it with Items catches lost, doubled and
 * misplaced tiles alike.
 */
using Gloomreach.Playtest.Tours;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Tests.Game.UI;

public sealed class MenuInventoryTests : MenuFixture
{
    private static InventoryViewUIController View => Menu.inventoryView;

    private static IEnumerable<int> ShownIds => View.content.Children.Select(tile => ItemOf(tile).id);

    [Fact]
    public void AThirdRingReplacesTheOneInTheSlotThatThePlayerPicks()
    {
        Open(
            [
                .. Enumerable.Range(0, 3).Select(
                    _ => MenuTour.Item(InventoryItemType.Ring_RingOfDamage, InventoryItemQualityType.Rare)),
            ]);
        // The first two rings fill both ring slots. The third finds none free, so the menu waits
        // for a slot to be picked and the weapon slot cannot be tapped until then.
        for (int ring = 0; ring < 3; ring++)
        {
            Host.Tap("ItemTile");
            Host.Tap("Set");
            Host.Frames(2);
        }

        Assert.False(GameHost.CanTap(Host.Widget("Slots/Weapon")));
        Host.Tap("Slots/Ring2");

        // The third ring takes Ring2 from the second, which goes back to the bag and is not lost.
        Assert.Equal([InventorySlotType.Ring1, InventorySlotType.None, InventorySlotType.Ring2], Items.Select(item => item.slot));
        Assert.True(GameHost.CanTap(Host.Widget("Slots/Weapon")));
    }

    [Fact]
    public void SortingALargeBagWhileItFillsLeavesEachItemOnceWithTheCategoryFirst()
    {
        // Every fifth item is a ring. Ids count from 1, so the item at index 4 has id 5 and the
        // rings are the ids divisible by 5.
        Open([.. Enumerable.Range(0, 500).Select(i => new PlayerInventoryItemData
        {
            slot = InventorySlotType.None,
            category = i % 5 == 4
                ? InventoryItemConfig.InventoryItemBasicType.Ring
                : InventoryItemConfig.InventoryItemBasicType.Armor,
        })]);
        // The sort is chosen only two frames after the tab opens, and the 60 frames that follow
        // let the list finish.
        Host.Tap(View.sortDropdown);
        Host.Tap("List/Ring");
        Host.Frames(60);

        // False sorts before true and OrderBy is stable, so the rings come first and both groups
        // keep their order by id.
        Assert.Equal(Items.Select(item => item.id).OrderBy(id => id % 5 != 0), ShownIds);
    }

    [Fact]
    public void APopupClosesOnItsBackdropButNotOnItsPanelAndShieldsTheTabs()
    {
        Open([.. MenuTour.Assortment()]);
        Host.Tap(MenuTour.TileOf(View, InventoryItemType.RareShard));
        Host.Tap(GameHost.CenterOf(Host.Widget("Message")));
        Assert.True(View.rareShardsView.IsRunning);

        // The tap lands on the tab behind the popup. It must close the popup only, so the
        // inventory is still the running view.
        Host.Tap(GameHost.CenterOf(Host.Widget("TalentsTab")));
        Assert.Equal((false, true), (View.rareShardsView.IsRunning, View.IsRunning));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomTapsNeitherLoseNorDoubleAnything(int seed)
    {
        // One seed drives the items, the taps and the game's start, so a failing case can be
        // replayed.
        var random = new Random(seed);
        InventoryItemType[] types = Enum.GetValues<InventoryItemType>();
        Open(
            [
                .. Enumerable.Range(0, 12).Select(_ => MenuTour.Item(InventoryItemType.RareShard, InventoryItemQualityType.Casual)),
                .. Enumerable.Range(0, 40).Select(
                    _ => MenuTour.Item(types[random.Next(types.Length)], (InventoryItemQualityType)random.Next(4))),
            ],
            seed);

        for (int tap = 0; tap < 250; tap++)
        {
            Host.Frames(7);
            List<PlayerInventoryItemData> before = Items;
            Assert.Equal(before.Count, before.DistinctBy(item => item.id).Count());
            // A real slot holds one item at most; None is the bag and may hold many.
            Assert.All(
                before.GroupBy(item => item.slot), slot => Assert.True(slot.Key == InventorySlotType.None || slot.Count() == 1));
            Assert.Equal(before.Where(item => item.slot == InventorySlotType.None).Select(item => item.id), ShownIds);

            Button[] buttons = [.. View.Owner.FindAllInChildren<Button>().Where(button => GameHost.CanTap(button.Owner))];
            // The expected change is worked out from the button's name and the texts on screen, so
            // it must be read before the tap. Combine uses up the number after the slash and gives
            // one item back: a header ending in "/5)" means 1 - 5, four items fewer. Any other
            // button must change neither the item count nor the gold.
            Button pressed = buttons[random.Next(buttons.Length)];
            (int count, int gold) = pressed.Owner.Name switch
            {
                "Sell" => (-1, int.Parse(View.equipmentView.sellButtonPriceText.Text)),
                "Finish" => (-1, 0),
                "Combine" => (1 - int.Parse(View.rareShardsView.headerText.textComponent.Text.Split('/')[^1].TrimEnd(')')), 0),
                _ => (0, 0),
            };
            (int, int) expected = (before.Count + count, PlayerDataKeeper.gold + gold);

            Host.Tap(pressed);
            Assert.Equal(expected, (Items.Count, PlayerDataKeeper.gold));
        }
    }

    private static PlayerInventoryItemData ItemOf(SceneObject tile) => tile.Get<BaseInventoryEquipmentItemUIController>().itemData!;

    private void Open(List<PlayerInventoryItemData> items, int seed = 0)
    {
        Start(() => InventoryManager.AddItems(items), seed);
        Host.Tap("InventoryTab");
        Host.Frames(2);
    }
}
