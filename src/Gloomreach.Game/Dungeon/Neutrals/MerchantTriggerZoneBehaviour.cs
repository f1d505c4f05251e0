namespace Gloomreach.Core.Dungeon;

/// <summary>Calls the merchant whenever the hero comes near.</summary>
public sealed class MerchantTriggerZoneBehaviour : NeutralTriggerZoneBehaviour
{
    private MerchantController merchantController => Owner.RequireAbove<MerchantController>();

    protected override void OnHeroEntered() => merchantController.OnPlayerEnteredTriggerZone();
}
