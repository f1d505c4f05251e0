namespace Gloomreach.Playtest.Player;

/// <summary>The order in which errands are run; among equals the nearest goes first.</summary>
internal enum Urgency
{
    Loot,
    Onward,
    Exit,

    /// <summary>Only when nothing else is left: retrace steps, in case something waits to be walked into.</summary>
    Wander,

    /// <summary>A portal to somewhere already known, which is the last way left out of a secret room.</summary>
    LastResort,
}
