using Gloomreach.Playtest.Hosting;
using Gloomreach.Playtest.Tours;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>The HUD and every popup of a run, in a portrait and in a wide window.</summary>
public sealed class IngameShots : IShotSet
{
    public void Take(Studio studio) => IngameTour.Walk(
        new HostOptions { HasDisplay = true },
        name =>
        {
            studio.Capture(name);
            studio.Capture($"{name}-wide", 1440, 810);
        });
}
