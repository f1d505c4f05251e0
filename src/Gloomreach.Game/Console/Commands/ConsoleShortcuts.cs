/*
 * Ties single keys to cheats that need no number, and runs them from Poll, which CommandConsole
 * calls in each of its frames.
 */
namespace Gloomreach.GameCommandConsole;

/// <summary>The keyboard shortcuts of a console that is switched on.</summary>
internal static class ConsoleShortcuts
{
    private static readonly (Key Key, Action Act)[] Bindings =
    [
        (Key.V, RunCheats.Win),
        (Key.B, RunCheats.GiveGateKey),
        (Key.K, RunCheats.SmiteEnemies),
        (Key.G, () => RunCheats.SetInvulnerable(true)),
        (Key.M, AccountCheats.SwitchMusicOff),
        (Key.L, RunCheats.DisableFogOfWar),
        (Key.H, RunCheats.DrinkPotion),
        (Key.T, AccountCheats.CompleteTutorials),
    ];

    /// <summary>
    /// Several keys pressed in one frame all act, in table order; ShortcutPressed rejects them
    /// while the console is off.
    /// </summary>
    public static void Poll()
    {
        foreach ((Key key, Action act) in Bindings)
        {
            if (CommandConsole.ShortcutPressed(key))
            {
                act();
            }
        }
    }
}
