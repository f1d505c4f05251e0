namespace Gloomreach.Desktop.Rendering;

/// <summary>Turns colours and directions into the forms that the graphics card takes.</summary>
internal static class ColorPacking
{
    public static Vector4 Premultiplied(this Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    /// <summary>Four bytes, each from 0 to 1.</summary>
    public static uint Pack(Vector4 value) => Bytes(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * byte.MaxValue);

    /// <summary>Four bytes, each from -1 to 1.</summary>
    public static uint PackSigned(Vector4 value) => Bytes(Vector4.Clamp(value, -Vector4.One, Vector4.One) * sbyte.MaxValue);

    private static uint Bytes(Vector4 value)
    {
        value = Vector4.Round(value);
        return (uint)((byte)(int)value.X | (byte)(int)value.Y << 8 | (byte)(int)value.Z << 16 | (byte)(int)value.W << 24);
    }
}
