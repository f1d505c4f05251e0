namespace Gloomreach.Engine;

/// <summary>A movement of named parts. Tracks on the same part add up; a track whose part a model lacks is skipped.</summary>
public sealed class AnimationClip(string name, float length)
{
    /// <summary>The part name that stands for the animated object itself.</summary>
    public const string Self = "";

    private readonly List<(string Part, Channel Channel, Curve Curve)> tracks = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public IReadOnlyList<(string Part, Channel Channel, Curve Curve)> Tracks => tracks;

    /// <summary>Offsets a part from its rest position.</summary>
    public AnimationClip Move(string part, Curve curve) => With(part, Channel.Move, curve);

    /// <summary>Turns a part about its own axes, in Euler degrees.</summary>
    public AnimationClip Turn(string part, Curve curve) => With(part, Channel.Turn, curve);

    /// <summary>Multiplies a part's rest size.</summary>
    public AnimationClip Scale(string part, Curve curve) => With(part, Channel.Scale, curve);

    /// <summary>Multiplies the opacity of a part and all below it by the curve's x.</summary>
    public AnimationClip Fade(string part, Curve curve) => With(part, Channel.Fade, curve);

    private AnimationClip With(string part, Channel channel, Curve curve)
    {
        tracks.Add((part, channel, curve));
        return this;
    }
}
