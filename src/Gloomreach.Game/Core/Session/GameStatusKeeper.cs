/*
 * Gives static access to the game mode, session outcome, pause flag and tutorial flag. The values
 * live in one Status object obtained from the current Application, so they belong to that
 * application and not to static fields. GameSessionManager sets the pause flag through SetPause.
 */
namespace Gloomreach;

/// <summary>The status that gameplay code tests before it acts. No scene change resets it.</summary>
public static class GameStatusKeeper
{
    public static GameMode GameMode
    {
        get => Current.Mode;
        set => Current.Mode = value;
    }

    public static GameSessionStatus SessionStatus
    {
        get => Current.Session;
        set => Current.Session = value;
    }

    public static bool IsSessionPaused
    {
        get => Current.IsPaused;
        set => Current.IsPaused = value;
    }

    public static bool IsTutorAnimationShowing
    {
        get => Current.IsTutorAnimationShowing;
        set => Current.IsTutorAnimationShowing = value;
    }

    public static bool IsNonStopMode => GameMode == GameMode.Nonstop;

    public static bool IsArenaMode => GameMode == GameMode.Arena;

    /// <summary>
    /// Victory and failure both count as finished.
    /// </summary>
    public static bool SessionIsFinished => SessionStatus != GameSessionStatus.Playing;

    /// <summary>
    /// Looked up on every access and not cached, so a change of Application.Current is followed at
    /// once.
    /// </summary>
    private static Status Current => Application.Current.Service<Status>();

    public static void SetGameMode(GameMode mode) => GameMode = mode;

    public static void SetPause(bool state) => IsSessionPaused = state;

    private sealed class Status
    {
        /// <summary>
        /// A new Status starts as Nonstop, Playing and not paused, since those are the zero values.
        /// </summary>
        public GameMode Mode { get; set; }

        public GameSessionStatus Session { get; set; }

        public bool IsPaused { get; set; }

        public bool IsTutorAnimationShowing { get; set; }
    }
}
