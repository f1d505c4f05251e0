/*
 * Settles on a trade when created and opens the shop each time the trigger zone reports the hero.
 * The first visit subscribes to the view's deal signal, which makes the merchant play its effect
 * and leave after a delay.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The merchant, who opens the shop at every visit and leaves when sold out.</summary>
public sealed class MerchantController : Component
{
    private const int GoldForEquipment = 3000;
    private const float LeaveDelay = 1.5f;

    public required ParticleEffect spawnEffect;

    private bool isAwaitingDeal;

    public MerchantType merchantType { get; private set; }

    public bool isMerchantDestroying { get; private set; }

    private static MerchantViewUIController View => IngameUIManager.Instance.merchantView;

    public void OnPlayerEnteredTriggerZone()
    {
        // Keeps the shop shut during the delay before the merchant is destroyed.
        if (isMerchantDestroying)
        {
            return;
        }

        View.Open(merchantType);
        // Visits repeat, so the flag keeps the handler from being added again at each one.
        if (!isAwaitingDeal)
        {
            isAwaitingDeal = true;
            Listen(View.OnDealDone, OnDealDone);
        }
    }

    public void OnDealDone()
    {
        isMerchantDestroying = true;
        StopListening(View.OnDealDone, OnDealDone);
        spawnEffect.Play();
        Owner.Destroy(LeaveDelay);
    }

    /// <summary>
    /// At 2999 gold the merchant is a skill trader; from 3000 the type is drawn from the whole
    /// enum, which includes the skill trader.
    /// </summary>
    protected override void OnCreate() =>
        merchantType = PlayerDataKeeper.gold < GoldForEquipment
            ? MerchantType.SkillTrader
            : Rng.Pick(Enum.GetValues<MerchantType>());
}
