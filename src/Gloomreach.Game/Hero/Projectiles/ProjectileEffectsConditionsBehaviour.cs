/*
 * Waits for the physics behaviour's hit signal and then gives the unit the conditions in the
 * launch data; a unit that can't take conditions is skipped.
 */
namespace Gloomreach.Projectile;

/// <summary>Passes a shot's conditions on to the unit it hits.</summary>
public sealed class ProjectileEffectsConditionsBehaviour : Component
{
    private ProjectileController projectile = null!;

    protected override void OnCreate()
    {
        projectile = Get<ProjectileController>();
        Listen(Get<ProjectilePhysicsBehaviour>().OnHitTarget, Afflict);
    }

    private void Afflict(SceneObject target) =>
        target.Find<IEffectConditionApplyable>()?.AddEffects(projectile.initData.effectsConditions);
}
