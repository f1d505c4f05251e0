/*
 * Looks up projectiles by type and hands out the table's own row, so a shot must copy it before
 * changing anything.
 */
namespace Gloomreach.Settings;

/// <summary>How every kind of projectile flies.</summary>
public sealed class ProjectileSettings : Component
{
    public List<ProjectileConfig> projectiles = [];

    public ProjectileConfig? FindConfig(ProjectileType type) => projectiles.FindRow(type, row => row.type);

    public ProjectileConfig GetConfig(ProjectileType type) =>
        FindConfig(type) ?? throw new MissingRowException(nameof(ProjectileSettings), type);
}
