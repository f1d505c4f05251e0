using Gloomreach.Playtest.Hosting;
using Gloomreach.Playtest.Tours;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>The loading screen and the whole main menu, in a portrait and in a wide window.</summary>
public sealed class MenuShots : IShotSet
{
    public void Take(Studio studio) => MenuTour.Walk(
        new HostOptions { HasDisplay = true },
        name =>
        {
            studio.Capture(name);
            studio.Capture($"{name}-wide", 1440, 810);
        });
}
