/*
 * Assembles one scene object that holds the settings tables, the manager that refers to them, and
 * the two components that follow. Build attaches each table to the object and stores the same
 * instance in a SettingsManager field, so a table is reachable both ways. Built-in sheets are
 * applied once the manager is complete, and the web loader and the test group initializer are
 * added after that.
 */
using Gloomreach.Content.Screens;
using Gloomreach.Content.Sheets;
using Gloomreach.Content.Units;

namespace Gloomreach.Content.Tables;

/// <summary>The object of the first scene that carries every table, the sheet loader and the draw of the test group.</summary>
public static class SettingsObject
{
    public static Template Template { get; } = new("Settings", Build);

    private static void Build(SceneObject root)
    {
        Deployment deployment = Deployment.Current;
        // The initializer runs before the outer Add, so the tables are attached ahead of the
        // manager, which arrives with its fields already set. Without an explicit
        // IgnoreWebConfigs, web sheets are ignored when all the sheet addresses are blank, which
        // includes having none; a single filled one turns them on.
        SettingsManager settings = root.Add(new SettingsManager
        {
            ignoreWebConfigs = deployment.IgnoreWebConfigs ?? deployment.Sheets.Values.All(string.IsNullOrWhiteSpace),
            appBase = root.Add(AppTables.Application()),
            version = root.Add(new VersionSettings()),
            cheats = root.Add(new CheatSettings { enableConsole = deployment.EnableConsole }),
            experience = root.Add(HeroTables.Experience()),
            potions = root.Add(DungeonTables.Potions()),
            chests = root.Add(DungeonTables.Chests()),
            character = root.Add(new CharacterSettings { tapPointMarkerPrefab = HeroGuides.TapPointMarker }),
            life = root.Add(new LifeSettings()),
            dungeon = root.Add(RoomTables.Create()),
            traps = root.Add(new TrapSettings { detonationCooldown = 1.5f }),
            skills = root.Add(HeroTables.Skills()),
            minimap = root.Add(MinimapMarkers.Settings()),
            ai = root.Add(CombatTables.Monsters()),
            weapons = root.Add(new WeaponSettings()),
            projectiles = root.Add(CombatTables.Projectiles()),
            difficulty = root.Add(new DifficultySettings()),
            playerStats = root.Add(new PlayerStatsSettings()),
            sound = root.Add(SoundTable.Create()),
            dungeonWingEffects = root.Add(DungeonTables.WingEffects()),
            effectsConditions = root.Add(CombatTables.Conditions()),
            inventory = root.Add(ItemTables.Create()),
            console = root.Add(ConsoleTable.Create()),
            playerTalents = root.Add(HeroTables.Talents()),
            gameMechanics = root.Add(AppTables.TestGroups()),
            summons = root.Add(HeroTables.Summons()),
            currency = root.Add(new CurrencySettings()),
            neutralUnits = root.Add(NeutralTables.Create()),
            localization = root.Add(new LocalizationSettings { english = EnglishTexts.All, russian = RussianTexts.All }),
            comboKills = root.Add(new ComboKillsSettings()),
        });
        // Needs the finished manager, so it cannot move above the initializer.
        BuiltInSheets.ApplyTo(settings);
        root.Add(new WebConfigLoader { endpoints = deployment.Sheets });
        root.Add(new UserTestGroupInitializer());
    }
}
