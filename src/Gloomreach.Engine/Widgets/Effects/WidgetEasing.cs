namespace Gloomreach.Engine;

/// <summary>Curves from 0 to 1 over a progress that is clamped to that range.</summary>
internal static class WidgetEasing
{
    private const float Overshoot = 1.7f;

    public static float Out(float progress) => 1 - MathF.Pow(1 - Maths.Clamp01(progress), 3);

    /// <summary>Swings a little past its end before it settles.</summary>
    public static float OutBack(float progress)
    {
        float left = Maths.Clamp01(progress) - 1;
        return 1 + left * left * ((Overshoot + 1) * left + Overshoot);
    }
}
