/*
 * Logs the player in to the social service, reads the profile and friends, and sends app events.
 * Init starts the service if needed and leads to LogIn, which either reads the data at once or
 * asks for a login through FBLogin; AuthCallback then calls InitData. The two answers arrive
 * separately, each raising its own ready flag, and Send drops events until both are up. Any failed
 * login or read is only logged, so the flags stay down until a later InitData succeeds.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gloomreach;

/// <summary>The social login, the player's friends, and the app events that go out once both are known.</summary>
public sealed class FacebookHandler : Singleton<FacebookHandler>
{
    private const string ProfilePath = "/me?fields=id,first_name,last_name";
    private const string FriendsPath = "/me?fields=friends.fields(first_name,last_name,id)";

    private static readonly string[] ReadPermissions = ["public_profile", "user_friends"];

    /// <summary>Whether to log in as soon as the service has started.</summary>
    public bool isForceLoginAfterInit = true;

    public FacebookUserInfo userProfile { get; } = new();

    public List<FacebookUserInfo> friends { get; private set; } = [];

    public List<Texture> texturesList { get; } = [];

    public bool isFriendsReady { get; private set; }

    public bool isProfileReady { get; private set; }

    /// <summary>
    /// Asked of the service each time rather than remembered, so it follows a login or logout
    /// without further care here.
    /// </summary>
    public bool isLogined => Service.IsLoggedIn;

    public bool isReady => isFriendsReady && isProfileReady;

    private static ISocialService Service => OutsideServices.Current.Social;

    public void Init()
    {
        if (Service.IsInitialized)
        {
            LogIn();
        }
        else
        {
            Service.Initialize(LogIn, OnHideGame);
        }
    }

    public void LogIn()
    {
        // A session that is already open skips the login dialog and goes straight to reading;
        // otherwise isForceLoginAfterInit decides whether to ask the player.
        if (isLogined)
        {
            Log.Info("FB.IsLoggedIn");
            InitData();
        }
        else if (isForceLoginAfterInit)
        {
            FBLogin();
        }
    }

    public void FBLogin()
    {
        if (Service.IsInitialized)
        {
            Service.LogInWithReadPermissions(ReadPermissions, AuthCallback);
        }
        else
        {
            // Init comes back here through LogIn, which calls FBLogin only while this flag is set.
            // Without it, a login asked for before the service had started would end once the
            // start was done.
            isForceLoginAfterInit = true;
            Init();
        }
    }

    /// <summary>Reads the profile and the friends afresh.</summary>
    public void InitData()
    {
        // Both flags fall before either request goes out, because a service may answer inside Get,
        // as OfflineSocialService does; lowering them afterwards would wipe out a fresh success.
        isProfileReady = false;
        isFriendsReady = false;
        Service.Get(ProfilePath, OnProfileAnswer);
        Service.Get(FriendsPath, OnFriendsAnswer);
    }

    public void ReceiveFacebookFriendsData(IReadOnlyDictionary<string, object> data) => isFriendsReady = true;

    public void LogCallback(SocialAnswer response) => Log.Info(response.Text);

    public void GetFriendAvatar(string userId) => StartRoutine(DownloadAvatar(userId, _ => { }));

    /// <summary>Hands a person's picture to the callback, or null when it could not be had.</summary>
    public IEnumerable<Wait> DownloadAvatar(string userId, Action<Sprite?> callback)
    {
        yield return Wait.Frame;
        // The id is escaped so that it stays a single path segment: "a/b" is requested as "a%2Fb"
        // and cannot alter the path or the query.
        Service.Get(Uri.EscapeDataString(userId) + "/picture?type=large", answer => callback(answer.Picture));
    }

    /// <summary>
    /// EventParameter holds only a text or an integer, so success travels as 1 or 0.
    /// </summary>
    public void LogCompleteTutorialEvent(string contentData, string contentId, bool success) => Send(
        "SEND 'TUTORIAL COMPLETE' FB EVENT",
        "fb_mobile_tutorial_completion",
        new EventParameter("fb_content_type", contentData),
        new EventParameter("fb_content_id", contentId),
        new EventParameter("fb_success", success ? 1 : 0));

    public void LogAchieveLevelEvent(string level) =>
        Send("SEND 'LEVEL UP' FB EVENT", "fb_mobile_level_achieved", new EventParameter("fb_level", level));

    /// <summary>
    /// For minutes that are no mark, such as 7, NameOf gives null, and Send then writes the log
    /// line without an event.
    /// </summary>
    public void LogPlayTime(int minutes) => Send($"SEND FB EVENT PlayTime {minutes}", PlayTimeEvents.NameOf(minutes));

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    private static void OnHideGame(bool isGameShown)
    {
        // The game plays on behind the service's dialogs.
    }

    private static List<FacebookUserInfo>? ParseFriends(string json)
    {
        try
        {
            // A missing "friends" or "data" counts as an empty list, so a player without friends
            // still becomes ready. Text that is not JSON, or a node of the wrong kind, throws and
            // gives null, which OnFriendsAnswer treats as a failed read.
            JsonArray entries = JsonNode.Parse(json)?["friends"]?["data"]?.AsArray() ?? [];
            return [.. entries.Select(ParseFriend)];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Interpolation turns a missing field into an empty string, so the three texts are never null.
    /// </summary>
    private static FacebookUserInfo ParseFriend(JsonNode? entry) => new()
    {
        id = $"{entry?["id"]}",
        firstName = $"{entry?["first_name"]}",
        lastName = $"{entry?["last_name"]}",
    };

    private void AuthCallback(SocialAnswer result)
    {
        // Success is judged by the service's login state, not by the contents of the answer.
        Log.Info(isLogined ? "FB LOGIN SUCCESS" : "FB LOGIN FAULT");
        if (isLogined)
        {
            InitData();
        }
    }

    private void OnProfileAnswer(SocialAnswer answer)
    {
        if (answer.Error is not null)
        {
            Log.Info("Error at getProfileData");
            return;
        }

        isProfileReady = true;
    }

    private void OnFriendsAnswer(SocialAnswer answer)
    {
        if (answer.Error is not null || ParseFriends(answer.Text) is not { } parsed)
        {
            Log.Info("Error at InitFriendList");
            return;
        }

        // Replaced only after a complete parse, so a failed read leaves the earlier list in place
        // while isFriendsReady stays false.
        friends = parsed;
        isFriendsReady = true;
    }

    private void Send(string logLine, string? name, params EventParameter[] parameters)
    {
        if (!isReady)
        {
            return;
        }

        if (name is not null)
        {
            Service.LogAppEvent(name, parameters);
        }

        Log.Info(logLine);
    }
}
