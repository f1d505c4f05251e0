/*
 * Gathers the tuning components in one singleton, so that other code, such as the gold roll in
 * CurrencyConfig, reaches them through Instance. The fields only refer to the tables; the sheet
 * appliers change the contents behind them. On creation it fixes the number format and opens the
 * gate itself when there is no internet or web configs are ignored. Otherwise settingsAreLoaded
 * stays false until other code calls OpenGate.
 */
using System.Globalization;

namespace Gloomreach;

/// <summary>The hub through which every tuning table is reached, and the gate that holds scene changes until they are ready.</summary>
public sealed class SettingsManager : Singleton<SettingsManager>
{
    public required ApplicationBaseSettings appBase;
    public required VersionSettings version;
    public required CheatSettings cheats;
    public required ExperienceSettings experience;
    public required PotionsSettings potions;
    public required ChestSettings chests;
    public required CharacterSettings character;
    public required LifeSettings life;
    public required DungeonSettings dungeon;
    public required TrapSettings traps;
    public required SkillSettings skills;
    public required MinimapSettings minimap;
    public required AISettings ai;
    public required WeaponSettings weapons;
    public required ProjectileSettings projectiles;
    public required DifficultySettings difficulty;
    public required PlayerStatsSettings playerStats;
    public required SoundSettings sound;
    public required DungeonWingEffectsSettings dungeonWingEffects;
    public required EffectsConditionsSettings effectsConditions;
    public required InventoryItemsSettings inventory;
    public required GameConsoleSettings console;
    public required PlayerTalentsSettings playerTalents;
    public required GameMechanicsSettings gameMechanics;
    public required SummonsSettings summons;
    public required CurrencySettings currency;
    public required NeutralUnitsSettings neutralUnits;
    public required LocalizationSettings localization;
    public required ComboKillsSettings comboKills;

    /// <summary>Opens the gate at once. Remote sheets that arrive later still apply.</summary>
    public bool ignoreWebConfigs;

    /// <summary>The start-up gate: it opens once and never closes.</summary>
    public bool settingsAreLoaded { get; private set; }

    /// <summary>
    /// Calling this again is harmless, since it only sets the flag to true; OnCreate does so twice
    /// when the device is offline and ignoreWebConfigs is set.
    /// </summary>
    internal void OpenGate() => settingsAreLoaded = true;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        // Parsing and formatting that name no culture now use a point for decimals, so "0.5" means
        // one half whatever language the device is set to.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (!Application.IsInternetReachable)
        {
            Log.Warning("No internet connection found! Using offline configs!");
            OpenGate();
        }

        if (ignoreWebConfigs)
        {
            Log.Info("Web configs are ignored!");
            OpenGate();
        }
    }
}
