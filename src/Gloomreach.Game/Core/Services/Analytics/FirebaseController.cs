/*
 * Turns game moments into named analytics events and passes them to the analytics service, with a
 * log line for each. OnStart asks the service to check itself, and OnDependenciesChecked stores it
 * in app on success; until then the sending methods do nothing, except that SendABGroup waits.
 * Most events go through Send, which builds the log text from the name and values, and then
 * through SendAs, which holds the null check. The object survives scene changes, so one check
 * serves the whole run.
 */
namespace Gloomreach;

/// <summary>The game's one way to report analytics. Events are dropped until the service is ready.</summary>
public sealed class FirebaseController : Singleton<FirebaseController>
{
    private const string LogPrefix = "Analytics sendevent: ";

    /// <summary>
    /// Null until the check has succeeded, and null for good if it fails; this one field decides
    /// whether events go out.
    /// </summary>
    private IAnalyticsService? app;

    public bool isInitialized => app is not null;

    /// <summary>The opening event is written to the log before it goes out; every other one after.</summary>
    public void SendOpenAppEvent()
    {
        if (app is not null)
        {
            Log.Info(LogPrefix + "OpenApp");
            app.LogEvent("OpenApp");
        }
    }

    public void SendCloseAppEvent() => Send("CloseApp");

    public void SendPreloadStart() => Send("preload_start");

    public void SendPreloadComplete() => Send("preload_complete");

    public void SendPreloadFail() => Send("preload_fail");

    public void SendGameplayStart() => Send("gameplay_start");

    public void SendLocationStart(string locationName) => Send("location_start", new EventParameter("locationName", locationName));

    /// <summary>
    /// The index counts from 0 and the event from 1, so index 0 is sent as location_start_1.
    /// </summary>
    public void SendLocationNumericStart(int campaignIndex) => Send($"location_start_{campaignIndex + 1}");

    public void SendLocationComplete(string locationName) =>
        Send("location_complete", new EventParameter("locationName", locationName));

    /// <summary>Takes the index as it stands after the victory, which is already the number of the finished level.</summary>
    public void SendLocationNumericComplete(int campaignIndex) => Send($"location_finished_{campaignIndex}");

    public void SendTutorialComplete() => SendAs("Tutorial Complete", "tutorial_complete");

    public void SendGlobalLevelUp(int level) => SendAs($"Global level up {level}", "level_up", new EventParameter("level", level));

    /// <summary>
    /// Steps count from 0 in code and from 1 in the event: step 0 becomes tutorial_step_1.
    /// </summary>
    public void SendTutorialStep(int stepNumber) => Send($"tutorial_step_{stepNumber + 1}");

    public void SendIngameLevelUp(string level) => Send("ingame_levelup", new EventParameter("level", level));

    public void SendWindowOpen(string windowName) => Send("window_open", new EventParameter("windowName", windowName));

    public void SendChangeInventoryItem(string slotName, string itemName) =>
        Send("item_change", new EventParameter("inventorySlotName", slotName), new EventParameter("itemName", itemName));

    public void SendSkillPickup(string skillName)
    {
        // An empty name or the text "None" means that no skill was picked up, so no event is sent.
        if (!string.IsNullOrEmpty(skillName) && skillName != nameof(SkillType.None))
        {
            Send("skill_type", new EventParameter("skillName", skillName));
        }
    }

    /// <summary>
    /// The amount is sent as text, unlike the level in SendGlobalLevelUp, which stays a number; in
    /// the file log it is therefore a JSON string.
    /// </summary>
    public void SendGold(int goldAmount) => Send("Gold", new EventParameter("GoldAmount", $"{goldAmount}"));

    public void SendAppStats(string fps) => Send("app_stats", new EventParameter("average_fps", fps));

    /// <summary>The one event that waits for the service, since a group is drawn only once, at the very first start.</summary>
    public void SendABGroup(UserTestGroupType groupType) => StartRoutine(SendABGroupOnReady(groupType));

    public void SendPlayTime(int minutes)
    {
        if (app is null)
        {
            return;
        }

        // Only the marks known to PlayTimeEvents have an event: 5 sends playtime5, while 7 sends
        // nothing and still reaches the log.
        if (PlayTimeEvents.NameOf(minutes) is string name)
        {
            app.LogEvent(name);
        }

        Log.Info($"SEND analytics EVENT PlayTime {minutes}");
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Listen(Application.Current.OnQuitting, SendCloseAppEvent);
    }

    protected override void OnStart()
    {
        // The answer may come on a worker thread, where neither the log's listeners nor the scene may be touched.
        Application application = Application.Current;
        // The service is captured here, so the one stored in app later is the very one that was
        // checked, even if OutsideServices has been given another meanwhile.
        IAnalyticsService service = OutsideServices.Current.Analytics;
        service.CheckDependencies(status => application.Post(() => OnDependenciesChecked(service, status)));
    }

    private void OnDependenciesChecked(IAnalyticsService service, AnalyticsStatus status)
    {
        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        // Must be set before the two calls below, which would otherwise find app null and drop
        // their events.
        app = service;
        SendOpenAppEvent();
        SendPreloadStart();
    }

    private IEnumerable<Wait> SendABGroupOnReady(UserTestGroupType groupType)
    {
        // Looks again each frame, so the group goes out on the first frame after app is set.
        while (!isInitialized)
        {
            yield return Wait.Frame;
        }

        SendAs($"SendABGroupOnReady {groupType}", "AB_GROUP", new EventParameter("Group", groupType.ToString()));
    }

    /// <summary>
    /// The log text is the name followed by the values, without the parameter names: item_change
    /// with Ring and Band is logged as "item_change Ring Band".
    /// </summary>
    private void Send(string name, params EventParameter[] parameters) =>
        SendAs(string.Join(' ', parameters.Select(parameter => parameter.Value).Prepend(name)), name, parameters);

    private void SendAs(string logText, string name, params EventParameter[] parameters)
    {
        if (app is not null)
        {
            app.LogEvent(name, parameters);
            Log.Info(LogPrefix + logText);
        }
    }
}
