/*
 * Drives the real menu through MenuFixture to check that ScriptedPlayer gets past an open dropdown
 * and starts a run.
 */
using Gloomreach.Playtest.Player;

namespace Gloomreach.Tests.Tools;

public sealed class ScriptedPlayerMenuTests : MenuFixture
{
    [Fact]
    public void ItClosesAListLeftOpenOverTheTabsAndGoesOnToTheNextRun()
    {
        Start();
        Host.Tap("InventoryTab");
        Dropdown sort = Menu.inventoryView.Owner.FindAllInChildren<Dropdown>().Single();
        Host.Tap(sort);
        Assert.True(sort.IsOpen);

        var player = new ScriptedPlayer(Host);
        // A limit in game time, so that a stuck player fails the last assertion instead of looping
        // on.
        var end = Time.Now + 60;
        while (GameManager.InstanceOrNull is null && Time.Now < end)
        {
            player.Act();
        }

        Assert.NotNull(GameManager.InstanceOrNull);
    }
}
