/*
 * Turns sheet sections into combat rows, where a section's name is the enum member that identifies
 * its row. Health, traps and weapons are built as complete new lists, checked against the rows in
 * use, and only then swapped in, so an exception on the way leaves the old table standing. The
 * weapon sheet also carries flight speeds, which go to the projectile table. Monster behaviour
 * works differently: existing rows are overwritten in place after a trial pass.
 */
namespace Gloomreach.Settings;

/// <summary>The sheets of health, traps, weapons and monster behaviour.</summary>
internal static class CombatSheets
{
    private const string FlightSpeed = "projectileFlightSpeed";

    public static void ApplyLife(List<SheetCells> sections, SettingsManager settings)
    {
        List<LifeConfig> rows = sections.ConvertAll(ReadLife);
        // The old keys must be read before the assignment below; afterwards the check would
        // compare the new list with itself.
        NeededRows.Require(settings.life.configs.Select(row => row.unitType), rows.Select(row => row.unitType));
        // Health is also checked against the monsters of the difficulty table, which the
        // comparison with the old life rows does not look at.
        NeededRows.RequireHealth(settings.difficulty.monsters, rows);
        settings.life.configs = rows;
    }

    public static void ApplyTraps(List<SheetCells> sections, SettingsManager settings)
    {
        // Traps are keyed by UnitType, like monsters. The spinSpeed cell is optional and counts as
        // 0 when absent; the other cells are read unconditionally.
        List<TrapConfig> rows = sections.ConvertAll(section => new TrapConfig
        {
            trapType = CellValues.Member<UnitType>(section.Name),
            damage = section.Int("damage"),
            damageType = section.Member<DamageType>("damageType"),
            spinSpeed = section.Has("spinSpeed") ? section.Float("spinSpeed") : 0,
        });
        NeededRows.Require(settings.traps.configs.Select(row => row.trapType), rows.Select(row => row.trapType));
        settings.traps.configs = rows;
    }

    public static void ApplyWeapons(List<SheetCells> sections, SettingsManager settings)
    {
        List<WeaponConfig> rows = sections.ConvertAll(ReadWeapon);
        // Speeds are collected into a list now, before anything is assigned, so a bad speed cell
        // fails while both tables are still untouched. A weapon without a projectile, or without a
        // speed cell, contributes nothing.
        List<(ProjectileType Type, float Speed)> speeds =
        [
            .. rows.Zip(sections, (weapon, section) => (weapon.projectileType, section))
                .Where(pair => pair.projectileType != ProjectileType.None && pair.section.Has(FlightSpeed))
                .Select(pair => (pair.projectileType, pair.section.Float(FlightSpeed))),
        ];
        NeededRows.Require(settings.weapons.weapons.Select(row => row.type), rows.Select(row => row.type));
        // A weapon that fires now is compared with those that would fire after the swap. This
        // matters because a section without a projectileType cell is read as None, which drops the
        // weapon out of the second list.
        NeededRows.Require(Ranged(settings.weapons.weapons), Ranged(rows), "the projectile of ");

        settings.weapons.weapons = rows;
        // Speed belongs to the projectile, not the weapon: if two weapons share a projectile and
        // give 10 and then 12, the later section wins and both fire at 12.
        foreach ((ProjectileType type, float speed) in speeds)
        {
            // A projectile type without a row is skipped silently.
            settings.projectiles.FindConfig(type)?.speed = speed;
        }
    }

    /// <summary>Updates the rows that the table already has; it adds none and removes none.</summary>
    public static void ApplyAI(List<SheetCells> sections, SettingsManager settings)
    {
        // Without this call an empty sheet would pass through both loops below and change nothing,
        // with no sign of a problem.
        NeededRows.RequireAny(sections);

        // A rehearsal on spare rows finds any bad cell before a real row is touched.
        List<UnitType> units = sections.ConvertAll(section => CellValues.Member<UnitType>(section.Name));
        // This covers units without a row in the table too, so a bad cell in a section that would
        // be skipped below still stops the whole sheet.
        sections.ForEach(section => WriteAI(section, new AIUnitConfig()));
        foreach ((UnitType unit, SheetCells section) in units.Zip(sections))
        {
            if (settings.ai.FindConfig(unit) is AIUnitConfig row)
            {
                WriteAI(section, row);
            }
        }
    }

    /// <summary>
    /// Normal health is read even when its cell is absent, which makes it mandatory, while other
    /// qualities are left out if they have no cell. A section with only Quality_Normal at 40 gives
    /// a single entry of 40.
    /// </summary>
    private static LifeConfig ReadLife(SheetCells section) => new()
    {
        unitType = CellValues.Member<UnitType>(section.Name),
        data =
        [
            .. from quality in Enum.GetValues<UnitQualityType>()
               let key = $"Quality_{quality}"
               where quality == UnitQualityType.Normal || section.Has(key)
               select new LifeConfig.QualityData { quality = quality, healthAmount = section.Int(key) },
        ],
    };

    private static WeaponConfig ReadWeapon(SheetCells section) => new()
    {
        type = CellValues.Member<WeaponType>(section.Name),
        attackSpeed = section.Float("attackSpeed"),
        damageType = section.Member<DamageType>("damageType"),
        damage = section.Int("damage"),
        critChance = section.Float("critChance"),
        critDamageModifier = section.Float("critDamageModifier"),
        isUpgradable = section.Bool("isUpgradable"),
        projectileType = section.Has("projectileType") ? section.Member<ProjectileType>("projectileType") : ProjectileType.None,
    };

    private static IEnumerable<WeaponType> Ranged(List<WeaponConfig> weapons) =>
        weapons.Where(weapon => weapon.projectileType != ProjectileType.None).Select(weapon => weapon.type);

    /// <summary>
    /// Writes straight into the given row, field by field, so it relies on the caller's trial pass
    /// to keep a live row from being left half updated.
    /// </summary>
    private static void WriteAI(SheetCells section, AIUnitConfig row)
    {
        row.movementSpeed = section.Float("movementSpeed");
        row.chaseSpeed = section.Float("chaseSpeed");
        row.restingMovementSpeed = section.Float("restingMovementSpeed");
        row.chaseTime = section.Float("chaseTime");
        row.restTime = section.Float("restTime");
        row.idleTimeOnStartFight = section.Float("idleTimeOnStartFight");
        row.touchDamage = section.Int("touchDamage");
        row.distanceToAttack = section.Float("distanceToAttack");
        // An absent cell resets the distance to the default; it does not keep the value that the
        // row had before.
        row.distanceToStartChasing = section.Has("distanceToStartChasing")
            ? section.Float("distanceToStartChasing")
            : AIUnitConfig.DefaultDistanceToStartChasing;
    }
}
