/*
 * Extension methods that pass damage to LifeHandler.TakeDamage as a physical hit that is not
 * critical; Kill reads the current health and deals exactly that much in one hit.
 */
namespace Gloomreach.Tests.Fixtures;

/// <summary>Plain physical damage from nobody in particular.</summary>
internal static class Blows
{
    public static void Hurt(this LifeHandler life, int damage, bool isTouch = false, bool isMinor = false) =>
        life.TakeDamage(damage, DamageType.Physical, isCrit: false, isTouch, canBeIgnored: isMinor);

    public static void Hurt(this SceneObject unit, int damage) => unit.Get<LifeHandler>().Hurt(damage);

    public static void Kill(this SceneObject unit) => unit.Hurt(unit.Get<LifeHandler>().CurrentHealth);
}
