using System.Diagnostics;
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
    private const float ShortestFrameMs = 1000f / 60;

    private readonly FrameRenderer? renderer;

    /// <summary>Starts in the main menu, as a returning player does.</summary>
    public Stage(int layout, FrameRenderer? renderer, float framesPerSecond = 60)
    {
        this.renderer = renderer;
        var plan = new CampaignPlan
        {
            Layout = layout,
            IsTough = true,
            FramesPerSecond = framesPerSecond,
            Effect = DungeonWingEffectType.GodBless,
        };
        var options = plan.ToHostOptions();
        Host = new GameHost(options with
        {
            HasDisplay = renderer is not null,
            BeforeStart = options.BeforeStart + (() => (PlayerDataKeeper.projectFirstStart, PlayerDataKeeper.licenceAccepted) = (false, true)),
        });
        while (MainMenuUIManager.InstanceOrNull is null)
        {
            TimeFrame();
        }
    }

    public GameHost Host { get; }

    /// <summary>Starts a run and returns the milliseconds until the hero stands in it, at no more than 60 frames a second.</summary>
    public double Load()
    {
        PlayerDataKeeper.locationName = SceneNames.Game;
        GameSessionManager.Instance.StartSession();
        var total = 0d;
        while (GameManager.InstanceOrNull?.Player is null)
        {
            total += Math.Max(TimeFrame(), ShortestFrameMs);
        }

        return total;
    }

    /// <summary>Lets the scripted player play, undrawn, until a condition holds.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var player = new ScriptedPlayer(Host);
        while (!condition())
        {
            player.Act();
        }

        Host.Release();
    }

    /// <summary>The milliseconds that one whole frame takes.</summary>
    public double TimeFrame()
    {
        var began = Stopwatch.GetTimestamp();
        Host.Frame();
        if (renderer is not null)
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            Raylib.EndDrawing();
        }

        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public void Dispose() => Host.Dispose();
}
