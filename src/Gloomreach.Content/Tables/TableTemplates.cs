namespace Gloomreach.Content.Tables;

/// <summary>The templates that rows of the tables point to.</summary>
public static class TableTemplates
{
    public static Template TapPointMarker => Empty(nameof(TapPointMarker));

    public static Template ExperienceCoin => Empty(nameof(ExperienceCoin));

    public static Template SkillOrb => Empty(nameof(SkillOrb));

    public static Template DroppedItem => Empty(nameof(DroppedItem));

    public static Template ChestKey => Empty(nameof(ChestKey));

    public static Template HealthPotionEffect => Empty(nameof(HealthPotionEffect));

    public static Template ExperiencePotionEffect => Empty(nameof(ExperiencePotionEffect));

    public static Template Summon(UnitType type) => Empty(type.ToString());

    public static Template Projectile(ProjectileType type) => Empty(type.ToString());

    private static Template Empty(string name) => new(name, _ => { });
}
