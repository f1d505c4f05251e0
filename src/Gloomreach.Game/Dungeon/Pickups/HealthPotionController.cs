namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Heals the hero by its own amount and the healing talent's.</summary>
public sealed class HealthPotionController : PotionController
{
    protected override void Drink(SceneObject hero)
    {
        hero.Get<LifeHandler>().Heal(amount + hero.Get<PlayerTalentsBehaviour>().AdditionalHealAmount);
        Notices.Queue("HealingPotionPickUp");
    }
}
