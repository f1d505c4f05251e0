/*
 * Mirrors the state of the hero's components in auras and particles, reading those components
 * without changing them. Lasting conditions are polled: each frame every aura is switched on or
 * off from the current values. Brief moments are found in two ways. Heals and newly gained skills
 * arrive as signals, while a broken shield and the start or end of walking are found by comparing
 * this frame with the one before.
 */
namespace Gloomreach.Character;

/// <summary>Shows on the hero what would otherwise be only a number: rages, ghost walk, buffs, new skills and heals.</summary>
public sealed class PlayerSkillEffectsBehaviour : Component
{
    public required SceneObject bloodRageAura;
    public required SceneObject berserkAura;
    public required SceneObject ghostWalkAura;
    public required SceneObject angelBuffAura;
    public required ParticleEffect skillGainedEffect;
    public required ParticleEffect healEffect;
    public required ParticleEffect shieldBrokenEffect;
    public required ParticleEffect footstepsEffect;

    private LifeHandler lifeHandler = null!;
    private PlayerUpgradeBehaviour upgrades = null!;
    private PlayerBloodRageBehaviour bloodRage = null!;
    private PlayerBerserkBehaviour berserk = null!;
    private PlayerGhostWalkBehaviour ghostWalk = null!;
    private PlayerMagicShieldBehaviour shield = null!;
    private PlayerMovementBehaviour movement = null!;
    private bool hadShield;
    private bool wasMoving;

    protected override void OnCreate()
    {
        lifeHandler = Get<LifeHandler>();
        upgrades = Get<PlayerUpgradeBehaviour>();
        bloodRage = Get<PlayerBloodRageBehaviour>();
        berserk = Get<PlayerBerserkBehaviour>();
        ghostWalk = Get<PlayerGhostWalkBehaviour>();
        shield = Get<PlayerMagicShieldBehaviour>();
        movement = Get<PlayerMovementBehaviour>();
        Listen(lifeHandler.OnHeal, ShowHeal);
    }

    // Not before the start, which is when the skills of earlier levels are replayed.
    protected override void OnStart() => Listen(upgrades.OnUpgradeAchieved, skillGainedEffect.Play);

    protected override void OnFrame()
    {
        bool isAlive = lifeHandler.IsAlive;
        // Death puts out all four auras, even if the rage, ghost walk or buff behind them is still
        // running.
        bloodRageAura.SetActive(isAlive && bloodRage.DamageModifier > 0);
        berserkAura.SetActive(isAlive && berserk.DamageModifier > 0);
        ghostWalkAura.SetActive(isAlive && ghostWalk.isGhostWalkEnabled);
        angelBuffAura.SetActive(isAlive && upgrades.HasAngelBuff);
        // Only the change from shielded to unshielded plays the effect, so a hero who has had no
        // shield shows nothing.
        if (hadShield && !shield.HasShield)
        {
            shieldBrokenEffect.Play();
        }

        if (movement.IsMoving && !wasMoving)
        {
            footstepsEffect.Play();
        }
        else if (!movement.IsMoving && wasMoving)
        {
            footstepsEffect.Stop();
        }

        // Stored last, because the comparisons above need the values of the previous frame. Stored
        // any earlier, they would hide the change.
        hadShield = shield.HasShield;
        wasMoving = movement.IsMoving;
    }

    private void ShowHeal(int amount, bool ignoreTracker)
    {
        if (!ignoreTracker)
        {
            healEffect.Play();
        }
    }
}
