namespace Gloomreach;

/// <summary>The social network of a build that has none: every login and every read fails.</summary>
public sealed class OfflineSocialService : ISocialService
{
    private static readonly SocialAnswer Failure = new(Error: "This build has no social network.");

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public void Initialize(Action onInitialized, Action<bool> onHideGame)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialAnswer> onAnswer) => onAnswer(Failure);

    public void Get(string graphPath, Action<SocialAnswer> onAnswer) => onAnswer(Failure);

    public void LogAppEvent(string name, params EventParameter[] parameters)
    {
    }
}
