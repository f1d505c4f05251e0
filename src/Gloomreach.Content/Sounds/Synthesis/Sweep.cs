namespace Gloomreach.Content.Sounds;

/// <summary>A frequency that eases from one value to another, covering two thirds of the interval in the given time.</summary>
internal readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float steady) => new(steady, steady, 1);

    public static implicit operator Sweep((float From, float To, float Seconds) sweep) =>
        new(sweep.From, sweep.To, sweep.Seconds);

    public float At(float time) => From == To ? To : To * MathF.Pow(From / To, MathF.Exp(-time / Seconds));
}
