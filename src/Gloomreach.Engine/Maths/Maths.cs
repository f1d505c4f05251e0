namespace Gloomreach.Engine;

/// <summary>Easing and clamping of plain numbers.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The amount is held within 0 and 1.</summary>
    public static float Lerp(float from, float to, float amount) => from + ((to - from) * Clamp01(amount));

    /// <summary>Eases 0 to 1 in and out.</summary>
    public static float SmoothStep(float amount)
    {
        var t = Clamp01(amount);
        return t * t * (3 - (2 * t));
    }

    public static float MoveTowards(float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + MathF.CopySign(maxChange, target - value);

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float maxDistance) =>
        Vector3.Distance(value, target) <= maxDistance ? target : value + ((target - value).Normalized() * maxDistance);

    /// <summary>One frame of a critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var seconds = Time.Delta;
        var offset = value - target;
        var drift = (velocity + (stiffness * offset)) * seconds;
        var decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - (stiffness * drift)) * decay;
        return target + ((offset + drift) * decay);
    }
}
