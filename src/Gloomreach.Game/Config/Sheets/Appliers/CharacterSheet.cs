/*
 * Copies the hero's tuning from named cells into the live CharacterSettings. Apply runs Write
 * twice over the same cells, first on a throwaway object and then on the real one. An exception in
 * the first pass therefore leaves the hero's current values whole.
 */
namespace Gloomreach.Settings;

/// <summary>The sheet of the hero's tuning.</summary>
internal static class CharacterSheet
{
    public static void Apply(SheetCells cells, SettingsManager settings)
    {
        // A rehearsal on a spare table finds any bad cell before the real one is touched.
        Write(cells, new CharacterSettings { tapPointMarkerPrefab = settings.character.tapPointMarkerPrefab });
        // The live object is filled in place, not replaced, so code that already holds a reference
        // to it sees the new values. The marker prefab is not among the cells and keeps its value.
        Write(cells, settings.character);
    }

    /// <summary>
    /// Fields are assigned one by one, so an exception halfway leaves the earlier ones already
    /// changed; call it on the live table only after the same cells have passed on a spare. No cell
    /// is tested for presence first, so a field added here becomes one that the sheet has to
    /// supply.
    /// </summary>
    private static void Write(SheetCells cells, CharacterSettings hero)
    {
        hero.movementSpeed = cells.Float("movementSpeed");
        hero.combatMovementSpeed = cells.Float("combatMovementSpeed");
        hero.verticalAcceleration = cells.Float("verticalAcceleration");
        hero.distanceToAttack = cells.Float("distanceToAttack");
        hero.UseAttackDistance = cells.Bool("UseAttackDistance");
        hero.damageUpgradePerSkillLevel = cells.Int("damageUpgradePerSkillLevel");
        hero.attackSpeedUpgradePerSkillLevel = cells.Float("attackSpeedUpgradePerSkillLevel");
        hero.critChanceUpgradePerSkillLevel = cells.Float("critChanceUpgradePerSkillLevel");
        hero.critDamageUpgradePerSkillLevel = cells.Float("critDamageUpgradePerSkillLevel");
        hero.healthUpgradePerTake = cells.Int("healthUpgradePerTake");
        hero.invulnerabilityTime = cells.Float("invulnerabilityTime");
        hero.delayBeforeShotOnStopMoving = cells.Float("delayBeforeShotOnStopMoving");
        hero.lifestealPerKill = cells.Int("lifestealPerKill");
        hero.headshotChance = cells.Float("headshotChance");
        hero.ghostWalkTime = cells.Float("ghostWalkTime");
        hero.ghostWalkCooldown = cells.Float("ghostWalkCooldown");
        // The string is the key looked up in the sheet, so it has to match the sheet's spelling
        // even if the field is renamed.
        hero.berserkHelthToEnable = cells.Float("berserkHelthToEnable");
        hero.berserkMaxPercentDamage = cells.Float("berserkMaxPercentDamage");
        hero.bloodRageDamagePerKillMultiplier = cells.Float("bloodRageDamagePerKillMultiplier");
        hero.bloodRageMaxDamageMultiplier = cells.Float("bloodRageMaxDamageMultiplier");
        hero.dodgeTouchDamageChance = cells.Float("dodgeTouchDamageChance");
        hero.trapDamageStunDuration = cells.Float("trapDamageStunDuration");
    }
}
