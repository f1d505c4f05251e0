using System.Buffers.Binary;

namespace Gloomreach.Engine;

/// <summary>A place in a font file, from which big-endian numbers are read.</summary>
internal readonly record struct FontData(byte[] Bytes, int Position)
{
    public static FontData operator +(FontData data, int offset) => data with { Position = data.Position + offset };

    public byte U8(int offset) => Bytes[Position + offset];

    public int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(Position + offset));

    public int I16(int offset) => (short)U16(offset);

    public int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(Position + offset));

    /// <summary>The subtable that a 16-bit offset stored here points to.</summary>
    public FontData Follow(int offset) => this + U16(offset);
}
