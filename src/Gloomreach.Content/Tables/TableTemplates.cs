using Gloomreach.Content.Units;

namespace Gloomreach.Content.Tables;

/// <summary>The templates that rows of the tables point to.</summary>
public static class TableTemplates
{
    public static Template ExperienceCoin => Empty(nameof(ExperienceCoin));

    public static Template SkillOrb => Empty(nameof(SkillOrb));

    public static Template DroppedItem => Empty(nameof(DroppedItem));

    public static Template ChestKey => Empty(nameof(ChestKey));

    public static Template Projectile(ProjectileType type) => type switch
    {
        ProjectileType.Player => HeroShots.Bolt,
        ProjectileType.DragonSummonFireBallProjectile => HeroShots.SummonFireBall,
        _ => MonsterShots.All[type],
    };

    private static Template Empty(string name) => new(name, _ => { });
}
