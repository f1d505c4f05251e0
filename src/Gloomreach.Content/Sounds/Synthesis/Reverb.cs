namespace Gloomreach.Content.Sounds;

/// <summary>A stone hall: echoes that feed one another, dulling and fading as they go.</summary>
/// <param name="seconds">How long a sound takes to die away.</param>
internal sealed class Reverb(float seconds)
{
    private const float Diffusion = 0.62f;
    private const float Brightness = 0.55f;
    private const float BassCut = 0.03f;
    private const float OutputGain = 0.3f;

    // Keeps the fading echoes out of the denormal range, where arithmetic is many times slower.
    private const float Hiss = 1e-12f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [1123, 1361, 1613, 1879, 2203, 2549, 2927, 3331];
    private static readonly int[] DiffuserLengths = [149, 223, 401, 587];

    private readonly DelayLine[] echoes = Array.ConvertAll(EchoLengths, length => new DelayLine(length));
    private readonly DelayLine[] diffusers = Array.ConvertAll(DiffuserLengths, length => new DelayLine(length));
    private readonly float[] fades =
        Array.ConvertAll(EchoLengths, length => Samples.FromDecibels(-60f * length / Samples.In(seconds)));

    private readonly float[] dulled = new float[EchoLengths.Length];
    private float bass;

    /// <summary>Takes one mono sample and returns the hall's answer, left and right.</summary>
    public Vector2 Next(float input)
    {
        bass += (input + Hiss - bass) * BassCut;
        input -= bass;
        foreach (DelayLine diffuser in diffusers)
        {
            float fed = input + (diffuser.Oldest * Diffusion) + Hiss;
            input = diffuser.Oldest - (fed * Diffusion);
            diffuser.Write(fed);
        }

        float sum = 0;
        for (var line = 0; line < echoes.Length; line++)
        {
            dulled[line] += ((echoes[line].Oldest * fades[line]) - dulled[line]) * Brightness;
            sum += dulled[line];
        }

        float shared = input - (sum * 2 / echoes.Length);
        for (var line = 0; line < echoes.Length; line++)
        {
            echoes[line].Write(dulled[line] + shared);
        }

        float left = dulled[0] - dulled[2] + dulled[5] - dulled[7];
        float right = dulled[1] - dulled[3] + dulled[4] - dulled[6];
        return new Vector2(left, right) * OutputGain;
    }
}
