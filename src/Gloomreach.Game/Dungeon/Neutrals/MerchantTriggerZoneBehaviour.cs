namespace Gloomreach.Core.Dungeon;

/// <summary>Calls the merchant whenever the hero comes near.</summary>
public sealed class MerchantTriggerZoneBehaviour : NeutralTriggerZoneBehaviour
{
    protected override void OnHeroEntered() => Owner.RequireAbove<MerchantController>().OnPlayerEnteredTriggerZone();
}
