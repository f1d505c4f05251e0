namespace Gloomreach.Core.Dungeon;

/// <summary>Base of the zones around the angel and the merchant, which notice the hero only after a moment.</summary>
public abstract class NeutralTriggerZoneBehaviour : Component
{
    private const float ArmingDelay = 2f;

    /// <summary>Disabled until the zone arms itself.</summary>
    public required BoxCollider triggerZone;

    protected abstract void OnHeroEntered();

    protected override void OnStart() => After(ArmingDelay, () => triggerZone.Enabled = true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
        {
            OnHeroEntered();
        }
    }
}
