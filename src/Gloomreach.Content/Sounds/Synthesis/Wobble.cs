namespace Gloomreach.Content.Sounds;

/// <summary>A slow swing around 1: vibrato on a pitch, tremolo on a level.</summary>
internal readonly record struct Wobble(float Hertz, float Depth, float OnsetSeconds = 0)
{
    public float At(float time) =>
        Depth == 0 ? 1 : 1 + (Depth * MathF.Sin(MathF.Tau * Hertz * time) * (time < OnsetSeconds ? time / OnsetSeconds : 1));
}
