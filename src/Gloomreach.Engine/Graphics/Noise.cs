namespace Gloomreach.Engine;

/// <summary>Repeatable randomness for looks, which must never draw from the game's own generator.</summary>
public static class Noise
{
    /// <summary>A value in [0, 1) that depends only on the arguments.</summary>
    public static float Hash(int a, int b = 0, int c = 0)
    {
        uint bits = unchecked((uint)a * 0x9E3779B1u + (uint)b * 0x85EBCA77u + (uint)c * 0xC2B2AE3Du + 0x27D4EB2Fu);
        bits = unchecked((bits ^ (bits >> 16)) * 0x7FEB352Du);
        bits = unchecked((bits ^ (bits >> 15)) * 0x846CA68Bu);
        return ((bits ^ (bits >> 16)) >> 8) / 16777216f;
    }

    /// <summary>Rolling hills between 0 and 1, about one unit apart.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Maths.SmoothStep(x - column);
        float near = float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across);
        float far = float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across);
        return float.Lerp(near, far, Maths.SmoothStep(y - row));
    }

    /// <summary>The wavering of a flame at a place, between -1 and 1.</summary>
    public static float Flicker(float time, Vector3 place)
    {
        float phase = place.X * 0.37f + place.Z * 0.23f;
        return 0.6f * MathF.Sin(time * 9 + phase) + 0.4f * MathF.Sin(time * 15.7f + phase * 2);
    }
}
