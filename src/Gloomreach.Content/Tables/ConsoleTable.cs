/*
 * Builds the developer console's settings as a list of pages, each with the place where it works
 * and its buttons. Category and Command turn the short rows into config objects. All pages are
 * written by hand except the skills page, which is generated from the SkillType enum and takes its
 * captions from the English texts.
 */
using static Gloomreach.Settings.GameConsoleCommandType;

namespace Gloomreach.Content.Tables;

using Page = Gloomreach.Settings.GameConsoleCategoryType;
using Where = Gloomreach.Settings.GameConsoleCategoryWorkType;

/// <summary>The pages and buttons of the developer console.</summary>
internal static class ConsoleTable
{
    /// <summary>
    /// The skills page gets a button for each SkillType but None and Random, with the enum's number
    /// as its value. Captions are looked up by HeroTables.NameKey, so a new skill needs an English
    /// text under that key before this table can be built. The Dungeon page has no commands and so
    /// gets an empty list.
    /// </summary>
    public static GameConsoleSettings Create() => new()
    {
        categoryConfigs =
        [
            Category(
                Page.Player,
                Where.Ingame,
                Command("Heal 1000", Player_Heal, 1000),
                Command("Experience +100", Player_GiveExperience, 100),
                Command("Invulnerable", Player_Invulnerability, 1),
                Command("Vulnerable", Player_Invulnerability, 0),
                Command("Damage +100", Player_ChangeDamage, 100),
                Command("Damage +10%", Player_AddDamage10Percent, 0.1f),
                Command("Chest key", Player_GiveRedKey),
                Command("Gate key", Player_GiveYellowKey),
                Command("Camera out", Player_HorizontalOrthographicSizeIncrease, 1),
                Command("Camera in", Player_HorizontalOrthographicSizeDecrease, -1),
                Command("Win the level", Player_Victory)),
            Category(
                Page.Skills,
                Where.Ingame,
                [
                    .. Enum.GetValues<SkillType>()
                        .Except([SkillType.None, SkillType.Random])
                        .Select(skill => Command(EnglishTexts.All[HeroTables.NameKey(skill)], Skill_GiveSkill, (int)skill)),
                ]),
            Category(Page.Inventory, Where.MainMenu, Command("Give test items", Inventory_GiveTest), Command("Clear", Inventory_Clear)),
            Category(
                Page.Account,
                Where.MainMenu,
                Command("Level +1", Account_IncreaseLevel),
                Command("Level -1", Account_DecreaseLevel),
                Command("Reset level", Account_ResetLevel),
                Command("Streak +1", Account_IncreaseWinStreak),
                Command("Streak -1", Account_DecreaseWinStreak),
                Command("Reset streak", Account_ResetWinStreak),
                Command("All talents", Account_GiveAllTalents),
                Command("Reset talents", Account_ResetAllTalents),
                Command("Gold +5000", Account_GiveGold, 5000),
                Command("Reset gold", Account_ResetGold, 0),
                Command("Erase the save", Account_ClearCache)),
            Category(Page.Graphic, Where.Ingame, Command("Half walls", Graphic_HalfWalls), Command("New floor", Graphic_NewFloor)),
            Category(Page.Log, Where.Anywhere, Command("Clear", Log_Clear), Command("Send by mail", Log_SaveToFile)),
            Category(Page.Editor, Where.Ingame, Command("Lift the fog", Editor_DisableFogOfWar), Command("Do nothing", None)),
            Category(Page.Dungeon, Where.Anywhere),
        ],
    };

    /// <summary>
    /// The page's caption is the enum member's own name, so renaming a member changes what the
    /// console shows.
    /// </summary>
    private static GameConsoleCategoryConfig Category(Page type, Where workType, params GameConsoleCategoryConfig.Command[] commands) =>
        new() { name = type.ToString(), type = type, workType = workType, commands = [.. commands] };

    /// <summary>
    /// Leaving out the value differs from passing 0: "Vulnerable" gets value 0 with noValue false,
    /// whereas "Chest key" gets value 0 with noValue true. Code that reads a command must check
    /// noValue to tell them apart.
    /// </summary>
    private static GameConsoleCategoryConfig.Command Command(string name, GameConsoleCommandType type, float? value = null) =>
        new() { name = name, type = type, value = value ?? 0, noValue = value is null };
}
