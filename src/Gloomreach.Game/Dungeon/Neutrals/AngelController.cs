/*
 * Opens the angel's view when the trigger zone reports the hero, waits for the deal, then removes
 * the angel with a parting effect.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The angel, who offers one buff and then vanishes.</summary>
public sealed class AngelController : Component
{
    private const float VanishDelay = 1.5f;
    private const float EffectLifeTime = 2f;

    public required ParticleEffect spawnEffect;

    private static AngelViewUIController View => IngameUIManager.Instance.angelView;

    public void OnPlayerEnteredTriggerZone()
    {
        // The zone calls this only once, so the handler is added once.
        Listen(View.OnDealDone, OnDealDone);
        View.Open();
    }

    public void OnDealDone()
    {
        StopListening(View.OnDealDone, OnDealDone);
        // Detached from the angel, the effect isn't destroyed along with it in Vanish.
        spawnEffect.Owner.SetParent(null);
        After(VanishDelay, Vanish);
    }

    private void Vanish()
    {
        spawnEffect.Owner.Outlive(EffectLifeTime);
        spawnEffect.Play();
        Owner.Destroy();
    }
}
