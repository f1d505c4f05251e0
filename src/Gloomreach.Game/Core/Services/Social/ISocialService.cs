namespace Gloomreach;

/// <summary>A social network: login, reads of its graph, and app events. It answers on the main thread.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Starts the service, which calls <paramref name="onHideGame"/> when its dialogs cover or uncover the game.</summary>
    void Initialize(Action onInitialized, Action<bool> onHideGame);

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialAnswer> onAnswer);

    void Get(string graphPath, Action<SocialAnswer> onAnswer);

    void LogAppEvent(string name, params EventParameter[] parameters);
}
