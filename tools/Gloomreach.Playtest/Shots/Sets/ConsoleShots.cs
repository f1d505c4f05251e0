using Gloomreach.Playtest.Hosting;
using Gloomreach.Playtest.Tours;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>The developer console's pages, in a portrait and in a wide window.</summary>
public sealed class ConsoleShots : IShotSet
{
    public void Take(Studio studio) => ConsoleTour.Walk(
        new HostOptions { HasDisplay = true },
        name =>
        {
            studio.Capture(name);
            studio.Capture($"{name}-wide", 1440, 810);
        });
}
