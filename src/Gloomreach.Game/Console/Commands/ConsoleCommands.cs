/*
 * Routes a command type and its number to the cheat that carries it out, in one switch. The cheats
 * for the run, the account and the inventory sit in their own static classes; only the two log
 * commands call back into the console passed in. A type without a case does nothing.
 */
namespace Gloomreach.GameCommandConsole;

/// <summary>What each command button of the console does.</summary>
public static class ConsoleCommands
{
    public static void Execute(GameConsoleCommandType type, float value, CommandConsole console)
    {
        // The cast drops the fraction, so 0.1 becomes 0. Commands that work with shares or small
        // steps must therefore be given value, not amount.
        int amount = (int)value;
        switch (type)
        {
            case GameConsoleCommandType.Player_Heal:
                RunCheats.Heal(amount);
                break;
            case GameConsoleCommandType.Player_GiveExperience:
                RunCheats.GiveExperience(amount);
                break;
            case GameConsoleCommandType.Player_Invulnerability:
                // The number serves as a switch: anything above zero turns invulnerability on, and
                // zero or less turns it off.
                RunCheats.SetInvulnerable(value > 0f);
                break;
            case GameConsoleCommandType.Player_ChangeDamage:
                RunCheats.AddDamage(amount);
                break;
            case GameConsoleCommandType.Player_AddDamage10Percent:
                // Takes the unrounded share: 0.1 of a base damage of 50 adds 5, where amount would
                // add nothing.
                RunCheats.AddShareOfDamage(value);
                break;
            // Both commands run the same call, so the direction comes from the sign of the number
            // set for the command, not from its type.
            case GameConsoleCommandType.Player_HorizontalOrthographicSizeIncrease:
            case GameConsoleCommandType.Player_HorizontalOrthographicSizeDecrease:
                RunCheats.ChangeHorizontalCameraSize(value);
                break;
            // This raises the chest key count in PlayerDataKeeper and needs no run. The yellow key
            // below raises RedKeysCount on the GameManager instead, and does nothing when there is
            // none.
            case GameConsoleCommandType.Player_GiveRedKey:
                PlayerDataKeeper.chestKeysCount++;
                break;
            case GameConsoleCommandType.Player_GiveYellowKey:
                RunCheats.GiveGateKey();
                break;
            case GameConsoleCommandType.Player_Victory:
                RunCheats.Win();
                break;
            case GameConsoleCommandType.Skill_GiveSkill:
                // The number is taken as the numeric value of a SkillType member, and the cast
                // does not check that such a member exists.
                RunCheats.GiveSkill((SkillType)amount);
                break;
            case GameConsoleCommandType.Editor_DisableFogOfWar:
                RunCheats.DisableFogOfWar();
                break;
            case GameConsoleCommandType.Inventory_Clear:
                InventoryCheats.Clear();
                break;
            case GameConsoleCommandType.Inventory_GiveTest:
                InventoryCheats.GiveTestInventoryCommand();
                break;
            case GameConsoleCommandType.Account_ResetLevel:
                AccountCheats.SetLevel(1);
                break;
            case GameConsoleCommandType.Account_IncreaseLevel:
                AccountCheats.IncreaseLevel();
                break;
            case GameConsoleCommandType.Account_DecreaseLevel:
                AccountCheats.DecreaseLevel();
                break;
            case GameConsoleCommandType.Account_ResetWinStreak:
                AccountCheats.ResetWinStreak();
                break;
            case GameConsoleCommandType.Account_IncreaseWinStreak:
                AccountCheats.IncreaseWinStreak();
                break;
            case GameConsoleCommandType.Account_DecreaseWinStreak:
                AccountCheats.DecreaseWinStreak();
                break;
            case GameConsoleCommandType.Account_GiveAllTalents:
                AccountCheats.GiveAllTalents();
                break;
            case GameConsoleCommandType.Account_ResetAllTalents:
                AccountCheats.RefundTalents();
                break;
            // SetGold expects a total, so the gift is added to the present gold here: 200 gold and
            // an amount of 50 give 250. The reset below passes its amount as the new total.
            case GameConsoleCommandType.Account_GiveGold:
                AccountCheats.SetGold(PlayerDataKeeper.gold + amount);
                break;
            case GameConsoleCommandType.Account_ResetGold:
                AccountCheats.SetGold(amount);
                break;
            case GameConsoleCommandType.Account_ClearCache:
                AccountCheats.StartAfresh();
                break;
            case GameConsoleCommandType.Log_Clear:
                console.OnClearLogCommandExecute();
                break;
            case GameConsoleCommandType.Log_SaveToFile:
                console.OnSaveLogToFileCommandExecute();
                break;
        }
    }
}
