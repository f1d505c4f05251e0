/*
 * Swaps two objects to pose as a chest: hiding turns the glow on and the health UI off, and
 * revealing turns the glow off again. Each unpaused step passes the hiding distance to Ambush
 * before the state is looked at. A health event reveals the unit without waiting for that check.
 */
namespace Gloomreach.Character.AI;

/// <summary>A glowing chest that turns into a melee chaser when the hero comes close or hurts it.</summary>
public sealed class EnemyMeleeMimicAIBehaviour : MeleeChaserBehaviour, IHiddenMonster
{
    public float distanceToEndHiding = 2f;
    public required SceneObject healthUIObject;
    public required SceneObject glowEffectObject;

    public bool isHiding { get; set; } = true;

    protected override bool HasOwnRhythm => false;

    protected override bool WalksWhileResting => true;

    public void HideSelf()
    {
        healthUIObject.SetActive(false);
        glowEffectObject.SetActive(true);
    }

    public void UnhideSelf()
    {
        Ambush.Spring(this, aiBehaviour, healthUIObject);
        glowEffectObject.SetActive(false);
    }

    protected override void Configure(AIUnitConfig config)
    {
        base.Configure(config);
        Listen(Get<LifeHandler>().OnHealthValueChanged, OnTakeDamage);
    }

    protected override void OnStart()
    {
        // A unit whose flag was cleared before its start must not put the disguise back on.
        if (isHiding)
        {
            HideSelf();
        }
    }

    protected override void BeginStep() => Ambush.LieInWait(this, aiBehaviour, distanceToEndHiding);

    private void OnTakeDamage() => UnhideSelf();
}
