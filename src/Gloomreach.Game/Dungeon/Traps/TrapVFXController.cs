/*
 * Switches on and plays the particle effects at each detonation. They stay on until DisableEffects
 * is called, as the spike animation does after its descent.
 */
namespace Gloomreach.Traps;

/// <summary>Plays a trap's particle effects when it detonates.</summary>
public sealed class TrapVFXController : Component
{
    public required TrapController trapController;
    public List<ParticleEffect> effects = [];

    public void EnableEffects()
    {
        foreach (ParticleEffect effect in effects)
        {
            // Activated before playing, because DisableEffects leaves the effect's object switched
            // off.
            effect.Owner.SetActive(true);
            effect.Play();
        }
    }

    public void DisableEffects()
    {
        foreach (ParticleEffect effect in effects)
        {
            effect.Owner.SetActive(false);
        }
    }

    protected override void OnCreate() => Listen(trapController.OnDetonate, EnableEffects);
}
