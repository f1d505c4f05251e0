/*
 * Looks up the potion's strength by its type at creation. A touch, even in a fight, lets the
 * derived class apply that amount in Drink, then plays the hero's effect and hides the potion.
 */
namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Base of the potions, which are drunk on touch.</summary>
public abstract class PotionController : PickupController
{
    private ItemElement itemElement = null!;

    public int amount { get; private set; }

    protected abstract void Drink(SceneObject hero);

    protected override void OnCreate()
    {
        itemElement = Get<ItemElement>();
        amount = SettingsManager.Instance.potions.GetPowerAmount(itemElement.ItemType);
    }

    protected override void OnHeroTouch(SceneObject hero)
    {
        Drink(hero);
        hero.Get<PlayerPotionCollectionVFXBehaviour>().OnCollect(itemElement.ItemType);
        Vanish();
    }
}
