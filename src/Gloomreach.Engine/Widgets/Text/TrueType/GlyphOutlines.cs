/*
 * Turns a glyph index into closed polygons, one per contour, with the caller's transform already
 * applied. Read finds the glyph's data and hands it to ReadSimple, or to ReadComposite, which
 * calls Read again for its parts. The data has no fixed layout: flags, x and y values follow one
 * another with varying lengths, so the readers pass a cursor by reference and must run in that
 * order.
 */
namespace Gloomreach.Engine;

/// <summary>Reads the curves of a font's glyphs and flattens them into polygons.</summary>
internal sealed class GlyphOutlines(FontData glyphs, FontData locations, bool hasLongOffsets)
{
    private const int HeaderSize = 10;
    private const int StepsPerCurve = 5;

    // The flags of a point. Those for y are the ones for x shifted up by one bit.
    private const int OnCurve = 0x01;
    private const int ShortX = 0x02;
    private const int Repeats = 0x08;
    private const int SameOrPositiveX = 0x10;

    // The flags of a part of a composite glyph.
    private const int WordOffsets = 0x01;
    private const int HasScale = 0x08;
    private const int MoreParts = 0x20;
    private const int HasAxisScales = 0x40;
    private const int HasMatrix = 0x80;
    /// <summary>
    /// Scales are signed 16-bit numbers with 14 fractional bits: 8192 stands for 0.5.
    /// </summary>
    private const float FixedPointOne = 1 << 14;

    public List<Vector2[]> Read(int glyph, Matrix3x2 transform)
    {
        // Equal neighbouring offsets mean that the glyph has no data, as for a space; reading a
        // header there would take in another glyph's bytes.
        if (OffsetOf(glyph) == OffsetOf(glyph + 1))
        {
            return [];
        }

        FontData data = glyphs + OffsetOf(glyph);
        int contours = data.I16(0);
        // A negative contour count marks a glyph composed of other glyphs.
        return contours < 0 ? ReadComposite(data + HeaderSize, transform) : ReadSimple(data + HeaderSize, contours, transform);
    }

    private static List<Vector2[]> ReadSimple(FontData ends, int contourCount, Matrix3x2 transform)
    {
        FontData instructions = ends + 2 * contourCount;
        // Skips the instructions together with the 16-bit length before them.
        FontData cursor = instructions + (2 + instructions.U16(0));
        // The contour ends are inclusive point indices, so the last one plus 1 is the number of
        // points.
        byte[] flags = ReadFlags(ref cursor, ends.U16(2 * contourCount - 2) + 1);
        int[] xs = ReadCoordinates(ref cursor, flags, axis: 0);
        int[] ys = ReadCoordinates(ref cursor, flags, axis: 1);
        Vector2[] points = [.. xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), transform))];

        List<Vector2[]> contours = [];
        for (int i = 0, start = 0; i < contourCount; i++)
        {
            int end = ends.U16(2 * i) + 1;
            contours.Add(Flatten(points[start..end], flags[start..end]));
            start = end;
        }

        return contours;
    }

    private static byte[] ReadFlags(ref FontData cursor, int count)
    {
        byte[] flags = new byte[count];
        for (int i = 0; i < count;)
        {
            bool repeats = (cursor.U8(0) & Repeats) != 0;
            // A repeated flag is followed by a byte counting the extra copies: 3 there makes a run
            // of 4 from two bytes.
            int run = repeats ? 1 + cursor.U8(1) : 1;
            flags.AsSpan(i, run).Fill(cursor.U8(0));
            cursor += repeats ? 2 : 1;
            i += run;
        }

        return flags;
    }

    /// <summary>
    /// Coordinates are stored as differences from the previous point, so value carries the running
    /// sum. A short one is a byte whose sign comes from the second flag. Otherwise that flag means
    /// "unchanged" and no bytes are read, or, when clear, a signed 16-bit difference follows.
    /// </summary>
    private static int[] ReadCoordinates(ref FontData cursor, byte[] flags, int axis)
    {
        int[] values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            // The shift binds tighter than the mask, so axis 1 tests 0x20 here and 0x04 below.
            bool sameOrPositive = (flags[i] & SameOrPositiveX << axis) != 0;
            if ((flags[i] & ShortX << axis) != 0)
            {
                value += sameOrPositive ? cursor.U8(0) : -cursor.U8(0);
                cursor += 1;
            }
            else if (!sameOrPositive)
            {
                value += cursor.I16(0);
                cursor += 2;
            }

            values[i] = value;
        }

        return values;
    }

    /// <summary>Each point off the curve bends it; between two of them lies an implied point on it.</summary>
    private static Vector2[] Flatten(Vector2[] points, byte[] flags)
    {
        List<Vector2> polygon = [];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 control = points[i];
            if ((flags[i] & OnCurve) != 0)
            {
                polygon.Add(control);
                continue;
            }

            // The modulo closes the contour, letting the first and last points bend towards each
            // other.
            Vector2 from = EndTowards((i + points.Length - 1) % points.Length, control);
            Vector2 to = EndTowards((i + 1) % points.Length, control);
            // Stops short of t = 1, because the end point is added by the next point of the
            // contour, either as itself or as the start of its curve.
            for (int step = 0; step < StepsPerCurve; step++)
            {
                float t = (float)step / StepsPerCurve;
                // Evaluates a quadratic curve: from (0, 0) by (50, 100) to (100, 0), t = 0.2
                // blends (10, 20) and (60, 80) into (20, 32).
                polygon.Add(Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
            }
        }

        return [.. polygon];

        Vector2 EndTowards(int index, Vector2 control) =>
            (flags[index] & OnCurve) != 0 ? points[index] : (points[index] + control) / 2;
    }

    private static Matrix3x2 ReadPartTransform(ref FontData cursor, int flags)
    {
        bool words = (flags & WordOffsets) != 0;
        // Byte offsets are signed too, hence the cast: 0xFF moves the part by -1.
        Vector2 offset = words ? new(cursor.I16(0), cursor.I16(2)) : new((sbyte)cursor.U8(0), (sbyte)cursor.U8(1));
        FontData values = cursor + (words ? 4 : 2);
        (Matrix3x2 matrix, int count) = (flags & (HasScale | HasAxisScales | HasMatrix)) switch
        {
            HasScale => (Matrix3x2.CreateScale(Value(0)), 1),
            HasAxisScales => (Matrix3x2.CreateScale(Value(0), Value(1)), 2),
            HasMatrix => (new Matrix3x2(Value(0), Value(1), Value(2), Value(3), 0, 0), 4),
            _ => (Matrix3x2.Identity, 0),
        };
        // Moves past the scale values as well, leaving the cursor at the next part's flags.
        cursor = values + 2 * count;
        return matrix with { Translation = offset };

        float Value(int index) => values.I16(2 * index) / FixedPointOne;
    }

    private List<Vector2[]> ReadComposite(FontData cursor, Matrix3x2 transform)
    {
        List<Vector2[]> contours = [];
        // Starting with the flag set makes the loop read the first part; after that, each part
        // says whether another follows.
        for (int flags = MoreParts; (flags & MoreParts) != 0;)
        {
            flags = cursor.U16(0);
            int part = cursor.U16(2);
            cursor += 4;
            // The part's own transform comes first and the enclosing one second, so offsets in
            // font units are scaled along with the points.
            contours.AddRange(Read(part, ReadPartTransform(ref cursor, flags) * transform));
        }

        return contours;
    }

    /// <summary>
    /// Short offsets are stored halved: an entry of 150 means byte 300.
    /// </summary>
    private int OffsetOf(int glyph) => hasLongOffsets ? locations.I32(4 * glyph) : 2 * locations.U16(2 * glyph);
}
