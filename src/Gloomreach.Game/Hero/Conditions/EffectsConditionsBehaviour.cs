/*
 * Runs one unit's timed conditions from two lists: those in force and those cooling down.
 * AddEffects starts conditions, and OnFrame then lets the due ones tick, ends the expired ones and
 * drops spent cooldowns. Because ticks come before expiry, a condition that is due in the frame it
 * expires still acts once more. Subclasses supply the effect itself through OnEffectTick and can
 * add immunity and clean-up, while effectsKeeper is told of each start and end so that the visuals
 * follow.
 */
namespace Gloomreach.Character;

/// <summary>Times a unit's conditions: their ticks, their end and their cooldowns. Subclasses say what each one does.</summary>
public abstract class EffectsConditionsBehaviour : Component, IEffectConditionApplyable
{
    /// <summary>The duration of a condition that lasts until it is removed.</summary>
    public const float Endless = -1;

    public required EffectsConditionsKeeper effectsKeeper;

    private readonly List<EffectData> currentEffects = [];
    private readonly List<CooldownEffectData> cooldownEffects = [];

    protected LifeHandler lifeHandler { get; private set; } = null!;

    public void AddEffects(List<EffectConditionType> effects)
    {
        foreach (EffectConditionType type in effects)
        {
            if (IsImmuneTo(type) || IsEffectOnCooldown(type))
            {
                continue;
            }

            if (!ContainsEffect(type, out int index))
            {
                currentEffects.Add(new EffectData(SettingsManager.Instance.effectsConditions.GetConfig(type)));
                effectsKeeper.Activate(type);
            }
            else if (type == EffectConditionType.Blaze)
            {
                // Only a running Blaze is renewed: its duration starts over, but its tick timer
                // and count carry on. Other types keep their first end time when applied again.
                currentEffects[index].startApplyTime = Time.Now;
            }
        }
    }

    public void ApplyEffects()
    {
        // By index, because a tick can end another condition: a burn breaks the magic shield.
        for (int i = 0; i < currentEffects.Count; i++)
        {
            EffectData effect = currentEffects[i];
            // The last activation starts at zero, so a new condition ticks at its first check if
            // the clock is already past one interval. After that, ticks are more than one interval
            // apart.
            if (Time.Now > effect.lastActivationTime + effect.activationIntervalTime)
            {
                effect.lastActivationTime = Time.Now;
                effect.TickCount++;
                OnEffectTick(effect);
            }
        }
    }

    public void RemoveEffects()
    {
        for (int i = 0; i < currentEffects.Count; i++)
        {
            EffectData effect = currentEffects[i];
            // A condition begun at 10 with a duration of 3 still holds at 13 and ends in the first
            // frame after that.
            if (effect.duration == Endless || Time.Now <= effect.startApplyTime + effect.duration)
            {
                continue;
            }

            // Removal pulls the next condition into this slot, so the index steps back to avoid
            // skipping it. The entry is gone before OnEffectExpired runs, so ContainsEffect no
            // longer finds it there.
            currentEffects.RemoveAt(i--);
            effectsKeeper.Deactivate(effect.type);
            OnEffectExpired(effect);
            if (effect.cooldownTime > 0)
            {
                CooldownEffect(effect.type, effect.cooldownTime);
            }
        }
    }

    /// <summary>
    /// Adds an entry without looking for an older one. If a type has several, it stays on cooldown
    /// until the longest-lasting has been dropped.
    /// </summary>
    public void CooldownEffect(EffectConditionType effectType, float cooldownTime) =>
        cooldownEffects.Add(new CooldownEffectData(effectType, cooldownTime, Time.Now));

    public bool IsEffectOnCooldown(EffectConditionType effectType)
    {
        foreach (CooldownEffectData cooldown in cooldownEffects)
        {
            if (cooldown.type == effectType)
            {
                return true;
            }
        }

        return false;
    }

    public void RemoveCooldownEffects() =>
        cooldownEffects.RemoveAll(static cooldown => Time.Now > cooldown.startCooldownTime + cooldown.cooldownTime);

    /// <summary>
    /// The visual is switched off even if the condition is not running. OnEffectExpired is not
    /// called, so whatever a subclass undoes there is left to the caller.
    /// </summary>
    public void RemoveEffect(EffectConditionType effect)
    {
        effectsKeeper.Deactivate(effect);
        if (ContainsEffect(effect, out int index))
        {
            currentEffects.RemoveAt(index);
        }
    }

    /// <summary>
    /// The index is -1 when the type is absent, and holds only until the list next changes.
    /// </summary>
    public bool ContainsEffect(EffectConditionType type, out int index)
    {
        for (index = 0; index < currentEffects.Count; index++)
        {
            if (currentEffects[index].type == type)
            {
                return true;
            }
        }

        index = -1;
        return false;
    }

    protected override void OnCreate() => lifeHandler = Get<LifeHandler>();

    protected override void OnFrame()
    {
        ApplyEffects();
        RemoveEffects();
        RemoveCooldownEffects();
    }

    protected virtual bool IsImmuneTo(EffectConditionType type) => false;

    protected abstract void OnEffectTick(EffectData effect);

    /// <summary>Undoes what a condition did, once its time is up.</summary>
    protected virtual void OnEffectExpired(EffectData effect)
    {
    }

    /// <summary>One running condition, with the numbers that its table row had when it took hold.</summary>
    protected sealed class EffectData(EffectConditionConfig config)
    {
        public EffectConditionType type { get; } = config.type;

        public float duration { get; } = config.duration;

        public float activationIntervalTime { get; } = config.activationIntervalTime;

        public float cooldownTime { get; } = config.cooldownTime;

        public int damage { get; } = config.damage;

        public float startApplyTime { get; set; } = Time.Now;

        public float lastActivationTime { get; set; }

        /// <summary>How often the condition has acted, the tick in progress included.</summary>
        public int TickCount { get; set; }
    }

    private readonly record struct CooldownEffectData(EffectConditionType type, float cooldownTime, float startCooldownTime);
}
