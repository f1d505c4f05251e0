/*
 * Keeps the shield's condition on the hero and the isShieldBroken flag in step through Activate
 * and Deactivate. The first upgrade signal that finds the skill owned raises the shield, and a
 * cleared room restores a broken one. Deactivate also turns on the hero's invulnerability.
 */
namespace Gloomreach.Character.Skills;

/// <summary>Absorbs one hit of any size, and comes back with the next cleared room.</summary>
public sealed class PlayerMagicShieldBehaviour : PlayerSkillBehaviour
{
    private readonly List<EffectConditionType> effects = [EffectConditionType.MagicShield];
    private IEffectConditionApplyable effectsConditionsBehaviour = null!;
    private PlayerInvulnerabilityBehaviour invulnerabilityBehaviour = null!;
    private bool isShieldBroken;

    public bool HasShield => upgradeBehaviour.HasMagicShield && !isShieldBroken;

    public void Activate()
    {
        effectsConditionsBehaviour.AddEffects(effects);
        isShieldBroken = false;
    }

    public void Deactivate()
    {
        effectsConditionsBehaviour.RemoveEffect(EffectConditionType.MagicShield);
        isShieldBroken = true;
        invulnerabilityBehaviour.EnableInvulnerability();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        effectsConditionsBehaviour = Get<IEffectConditionApplyable>();
        invulnerabilityBehaviour = Get<PlayerInvulnerabilityBehaviour>();
        Listen(DungeonManager.Instance.OnRoomCleared, Restore);
        Listen(upgradeBehaviour.OnUpgradeAchieved, ActivateOnceOwned);
    }

    private void ActivateOnceOwned()
    {
        if (upgradeBehaviour.HasMagicShield)
        {
            // Without this, any later upgrade would mend a broken shield at once.
            StopListening(upgradeBehaviour.OnUpgradeAchieved, ActivateOnceOwned);
            Activate();
        }
    }

    private void Restore(int roomID)
    {
        // An unbroken shield is skipped, so its condition isn't added a second time.
        if (upgradeBehaviour.HasMagicShield && isShieldBroken)
        {
            Activate();
        }
    }
}
