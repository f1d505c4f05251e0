/*
 * Forwards to templates defined among the items and units, giving the tables one place to ask.
 */
using Gloomreach.Content.Items;
using Gloomreach.Content.Units;

namespace Gloomreach.Content.Tables;

/// <summary>The templates that rows of the tables point to.</summary>
public static class TableTemplates
{
    public static Template ExperienceCoin => PickupTemplates.ExperienceCoin;

    public static Template SkillOrb => PickupTemplates.SkillOrb;

    public static Template DroppedItem => DroppedItemTemplate.Item;

    public static Template ChestKey => PickupTemplates.ChestKey;

    /// <summary>
    /// Only the two hero-side shots are named. Other types are looked up in MonsterShots.All, so a
    /// new type needs an entry there or an arm here.
    /// </summary>
    public static Template Projectile(ProjectileType type) => type switch
    {
        ProjectileType.Player => HeroShots.Bolt,
        ProjectileType.DragonSummonFireBallProjectile => HeroShots.SummonFireBall,
        _ => MonsterShots.All[type],
    };
}
