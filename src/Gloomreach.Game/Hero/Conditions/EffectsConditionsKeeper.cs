namespace Gloomreach.Character;

/// <summary>Shows and hides the visuals of its parent unit's conditions.</summary>
public sealed class EffectsConditionsKeeper : Component
{
    public List<EffectData> effects = [];

    private LifeHandler? lifeHandler;

    public void Activate(EffectConditionType type)
    {
        // The shot that kills a unit brings its conditions after the death has put the visuals out.
        if (lifeHandler is not { IsAlive: false })
        {
            Show(type, true);
        }
    }

    public void Deactivate(EffectConditionType type) => Show(type, false);

    protected override void OnCreate()
    {
        lifeHandler = Owner.Ancestor(1).Get<LifeHandler>();
        Listen(lifeHandler.OnIsDead, DeactivateAll);
    }

    private void DeactivateAll()
    {
        foreach (EffectData effect in effects)
        {
            Deactivate(effect.type);
        }
    }

    private void Show(EffectConditionType type, bool isShown)
    {
        foreach (EffectData effect in effects)
        {
            if (effect.type == type)
            {
                effect.effectObj.SetActive(isShown);
                return;
            }
        }
    }

    /// <summary>The object shown while a condition lasts.</summary>
    public sealed record EffectData(EffectConditionType type, SceneObject effectObj);
}
