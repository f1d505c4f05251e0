namespace Gloomreach.Settings;

/// <summary>The numbers of every weapon, the hero's and the monsters' alike.</summary>
public sealed class WeaponSettings : Component
{
    public List<WeaponConfig> weapons = [];
    public bool isSettingsLoaded;

    public WeaponConfig GetConfig(WeaponType weaponType) => weapons.RequireRow(weaponType, row => row.type, nameof(WeaponSettings));
}
