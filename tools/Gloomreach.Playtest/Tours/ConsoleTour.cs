using Gloomreach.Playtest.Hosting;
using Gloomreach.UI.MainMenu;

namespace Gloomreach.Playtest.Tours;

/// <summary>Switches the developer console on and walks through its pages, first in the menu and then in a run.</summary>
public static class ConsoleTour
{
    private const float SettlingTime = 1;

    /// <summary>Calls <paramref name="visit"/> with a name at each stop.</summary>
    public static void Walk(HostOptions options, Action<string> visit)
    {
        using var host = new GameHost(options with
        {
            Deployment = new Deployment { EnableConsole = true },
            BeforeStart = SaveGraduateOfGroupA,
            WithTables = Setup.NoWingEffects,
        });
        host.AwaitMenu();
        Stop("button-in-menu");

        host.Tap("Console/Open");
        host.Tap("GroupPicker");
        host.Tap("List/Group C");
        host.Tap("Send by mail");

        // Straight into the list, because a logged error would fail the tour.
        CommandConsole.Instance.CapturedLog.Add(new LogEntry(LogLevel.Error, "No text has the key \"Example\"."));
        Stop("log");
        Stop("account", "Categories/Account");
        Stop("dungeon", "Categories/Dungeon");
        Stop("dungeon-list", "LayoutPicker");
        host.Tap("List/Snow");
        host.Tap("Header/Close");

        host.Tap("Play");
        host.AwaitHero();
        Stop("button-in-run");
        Stop("player", "Console/Open");
        Stop("skills", "Categories/Skills");

        void Stop(string name, string? tapFirst = null)
        {
            if (tapFirst is not null)
            {
                host.Tap(tapFirst);
            }

            host.Seconds(SettlingTime);
            visit(name);
        }
    }

    private static void SaveGraduateOfGroupA()
    {
        Setup.Graduate();
        PlayerDataKeeper.userTestGroup = (int)UserTestGroupType.GroupA;
    }
}
