using System.Diagnostics;
using Gloomreach.Content.Layouts;
using Gloomreach.Desktop.Rendering;
using Gloomreach.Playtest.Campaigns;
using Gloomreach.Playtest.Hosting;
using Gloomreach.Playtest.Player;
using Gloomreach.UI.MainMenu;
using Raylib_cs;

namespace Gloomreach.Playtest.Bench;

/// <summary>The real game in one layout, with its frames timed and, given a renderer, drawn.</summary>
internal sealed class Stage : IDisposable
{
    private const double ShortestFrameMs = 1000d / 60;

    private readonly FrameRenderer? renderer;
    private List<double>? times;
    private bool isSkipping;

    /// <summary>Starts in the main menu, as a returning player does.</summary>
    public Stage(LayoutPlan layout, FrameRenderer? renderer, float framesPerSecond = 60, bool withConsole = false)
    {
        this.renderer = renderer;
        var plan = new CampaignPlan
        {
            Layout = layout.Index,
            IsTough = true,
            FramesPerSecond = framesPerSecond,
            Effect = DungeonWingEffectType.GodBless,
        };
        var options = plan.ToHostOptions();
        Host = new GameHost(options with
        {
            HasDisplay = renderer is not null,
            Deployment = new Deployment { EnableConsole = withConsole },
            BeforeStart = options.BeforeStart + SkipFirstStart,
            RunFrame = RunFrame,
        });
        Host.Until(() => MainMenuUIManager.InstanceOrNull is not null);

        // Nobody presses Play sooner.
        Host.Seconds(1);
    }

    public static CameraView View => Camera.Main.GetView((float)Screen.Width / Screen.Height);

    public GameHost Host { get; }

    /// <summary>Starts a run and returns the milliseconds until the hero is seen in it, at no more than 60 frames a second.</summary>
    public double Load() => Time(() =>
    {
        PlayerDataKeeper.locationName = SceneNames.Game;
        GameSessionManager.Instance.StartSession();
        Host.Until(() => GameManager.InstanceOrNull?.Player is { } hero && View.Sees(hero.Position, radius: 0));
    }).Sum(frame => Math.Max(frame, ShortestFrameMs));

    /// <summary>The milliseconds of each frame that an action runs; what the action does between frames is not counted.</summary>
    public List<double> Time(Action play)
    {
        List<double> taken = times = [];
        play();
        times = null;
        return taken;
    }

    /// <summary>Runs frames that each begin with an action, whose time counts as theirs.</summary>
    public void Repeat(int frames, Action first)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Application.Post(first);
            Host.Frame();
        }
    }

    /// <summary>Lets the scripted player play until a condition holds.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var player = new ScriptedPlayer(Host);
        var watchdog = new Watchdog();
        while (!condition())
        {
            if (watchdog.IsStuck())
            {
                throw new PlaytestException($"Stuck while {player.Intent}.");
            }

            player.Act();
        }

        Host.Release();
    }

    /// <summary>Plays on, undrawn, past the roulette and into the first fight.</summary>
    public void SkipToFight()
    {
        isSkipping = true;
        PlayUntil(() => GameManager.Instance.DungeonWingEffectsController.currentEffects.Count > 0
            && DungeonManager.Instance.IsInFight
            && !GameStatusKeeper.IsSessionPaused);
        isSkipping = false;
    }

    public void Dispose() => Host.Dispose();

    private static void SkipFirstStart() => (PlayerDataKeeper.projectFirstStart, PlayerDataKeeper.licenceAccepted) = (false, true);

    private void RunFrame(Application application, float seconds)
    {
        var began = Stopwatch.GetTimestamp();
        application.RunFrame(seconds);
        if (renderer is not null && !isSkipping)
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            Raylib.EndDrawing();
        }

        times?.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }
}
