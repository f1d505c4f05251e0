/*
 * Spawns the effect that the settings give for the collected potion as a child of this object,
 * resets its offset and scale, and has it destroyed after a delay.
 */
namespace Gloomreach.Character;

/// <summary>Shows a potion's effect on the hero who drinks it.</summary>
public sealed class PlayerPotionCollectionVFXBehaviour : Component
{
    public float collectEffectDestroyDelayTime = 2;
    public float effectScaleModifier = 2;

    public void OnCollect(ItemType collectedItem)
    {
        SceneObject effect = SettingsManager.Instance.potions.GetCollectableEffect(collectedItem).Instantiate(Owner);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalScale = new Vector3(effectScaleModifier);
        effect.Destroy(collectEffectDestroyDelayTime);
    }
}
