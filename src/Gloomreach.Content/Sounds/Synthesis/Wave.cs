namespace Gloomreach.Content.Sounds;

/// <summary>The raw material of a layer of sound.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>White noise, which has no pitch.</summary>
    Noise,

    /// <summary>Clicks at random moments; the pitch is their number per second.</summary>
    Crackle,
}
