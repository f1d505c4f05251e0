/*
 * Checks the merchant and the angel from their appearance to their departure. Each is placed near
 * the hero, opens its view after a delay, and is sent on by a tap on that view's return button.
 * The waits are split into stages, so the tests fix a time window for each step as well as its
 * outcome.
 */
namespace Gloomreach.Tests.Game.Dungeon;

public sealed class NeutralTests : PropFixture
{
    [Fact]
    public void AMerchantVisitedTwiceListensOnceAndLeavesOnlyWhenSoldOut()
    {
        Arrive();
        MerchantViewUIController shop = Views.merchantView;
        // The baseline for the two later counts: one more listener while the merchant is there,
        // none left over once he is gone.
        int listeners = shop.OnDealDone.Count;
        Vector3 stall = Hero.Position;
        SceneObject merchant = Place(UnitType.Neutral_Merchant, stall);
        // Together with the wait below, this puts the first opening between 1.8 and 2.3 seconds
        // after the merchant appears.
        Host.Seconds(1.8f);
        Assert.False(shop.merchantView.IsActive);

        Host.Until(() => shop.merchantView.IsActive, seconds: 0.5f);
        Host.Tap(shop.returnButton);
        // The hero still stands at the stall, so two quiet seconds show that closing the shop does
        // not reopen it until he has walked away and come back.
        Host.Seconds(2);
        Assert.False(shop.merchantView.IsActive);

        Hero.Position = Ahead(4);
        Host.Seconds(0.2f);
        Hero.Position = stall;
        Host.Until(() => shop.merchantView.IsActive, seconds: 0.5f);
        Assert.Equal(listeners + 1, shop.OnDealDone.Count);

        // An empty product list is what sold out means here; the same tap on the return button
        // left the merchant in place before.
        shop.selectedProducts.Clear();
        Host.Tap(shop.returnButton);
        Host.Until(() => !merchant.Exists(), seconds: 2);
        Assert.Equal(listeners, shop.OnDealDone.Count);
    }

    [Fact]
    public void TheAngelVanishesWithHerEffectEvenWhenNoBuffIsTaken()
    {
        Arrive();
        SceneObject angel = Place(UnitType.Neutral_Angel, Ahead(2));
        // Fetched while the angel still exists, because the effect outlives her and is checked
        // after she is gone.
        SceneObject effect = angel.Get<AngelController>().spawnEffect.Owner;
        Host.Until(() => IsFullyPaused, seconds: 2.5f);
        Host.Tap(Views.angelView.returnButton);

        // She rises out of the hero's way before she goes.
        Host.Seconds(0.5f);
        Assert.InRange(angel.RequireChild("Figure").LocalPosition.Y, 1, 4);
        Host.Until(() => !angel.Exists(), seconds: 1.5f);
        Assert.True(effect.Exists());
        Host.Until(() => !effect.Exists(), seconds: 2.5f);
        Assert.True(IsRunning);
    }
}
