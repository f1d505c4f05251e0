namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Gives the hero experience for this run.</summary>
public sealed class ExperiencePotionController : PotionController
{
    protected override void Drink(SceneObject hero) => hero.Get<PlayerExperienceClaimBehaviour>().AddExperience(amount);
}
