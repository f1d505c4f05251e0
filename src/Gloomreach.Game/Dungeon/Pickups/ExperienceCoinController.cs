/*
 * Carries the rewards of a kill, which InitializeCoinValue has to set before the hero touches the
 * coin. The coin flies to the hero once no fight is on, though a touch during a fight collects it
 * too.
 */
namespace Gloomreach.Core.Dungeon.Item;

/// <summary>The coin that a kill leaves: its experience and its gold.</summary>
public sealed class ExperienceCoinController : PickupController
{
    private const float EffectLifeTime = 1.5f;

    /// <summary>Units per frame.</summary>
    public float flightSpeed = 0.5f;
    public required SoundController pickUpSoundController;
    public required SceneObject pickUpEffect;

    public int ingameExp { get; private set; }

    public int globalExp { get; private set; }

    public UnitType killedUnitType { get; private set; }

    public void InitializeCoinValue(int ingameExp, int globalExp, UnitType killedUnitType)
    {
        this.ingameExp = ingameExp;
        this.globalExp = globalExp;
        this.killedUnitType = killedUnitType;
    }

    /// <summary>
    /// The run's share goes to the hero and is skipped when there is none; the global share is
    /// added either way.
    /// </summary>
    public void GiveExperience()
    {
        GameManager.Instance.Player?.Get<PlayerExperienceClaimBehaviour>().AddExperience(ingameExp);
        GameManager.Instance.AddGlobalExperience(globalExp);
    }

    protected override void OnFrame() => FlyToHeroOnce(!Dungeon.IsInFight, flightSpeed);

    protected override void OnHeroTouch(SceneObject hero)
    {
        // Makes the base class ignore further touches, so the rewards are paid once.
        isCollected = true;
        // The coin is destroyed in this same call, so its sound and effect must outlive it.
        pickUpSoundController.Owner.Outlive(EffectLifeTime);
        pickUpSoundController.Play(SoundController.AssetName.ExpCoinPickup);
        GiveExperience();
        GameManager.Instance.GainGoldFromEnemyKill(killedUnitType);
        pickUpEffect.Outlive(EffectLifeTime);
        Owner.Destroy();
    }
}
