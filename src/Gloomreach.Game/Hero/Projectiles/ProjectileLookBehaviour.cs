namespace Gloomreach.Projectile;

/// <summary>Dresses a shot in what it carries, so that a burning, stunning or critical one can be told in flight.</summary>
public sealed class ProjectileLookBehaviour : Component
{
    public required SceneObject body;
    public Dictionary<EffectConditionType, Template> conditionLooks = [];
    public Template? criticalLook;

    protected override void OnStart()
    {
        ProjectileInitData shot = Get<ProjectileController>().initData;
        foreach ((EffectConditionType condition, Template look) in conditionLooks)
        {
            if (shot.effectsConditions.Contains(condition))
            {
                look.Instantiate(body);
            }
        }

        if (shot.isCrit)
        {
            criticalLook?.Instantiate(body);
        }
    }
}
