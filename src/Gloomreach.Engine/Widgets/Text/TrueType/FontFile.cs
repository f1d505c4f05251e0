/*
 * Indexes the file's tables by their four-letter tags, then answers questions about characters and
 * glyphs from them. A character is first turned into a glyph index by GlyphIndexOf, and the other
 * queries take that index. Kerning and outlines are left to KerningTable and GlyphOutlines, while
 * font units become ems here through unitsPerEm.
 */
using System.Text;

namespace Gloomreach.Engine;

/// <summary>The tables of a TrueType file that setting plain text needs. Results are in ems.</summary>
internal sealed class FontFile
{
    private const int SegmentedCoverageFormat = 12;

    private readonly Dictionary<string, FontData> tables = [];
    private readonly FontData characterMap;
    private readonly KerningTable? kerning;
    private readonly GlyphOutlines outlines;
    private readonly float unitsPerEm;

    private FontFile(byte[] bytes)
    {
        var file = new FontData(bytes, 0);
        for (int i = 0; i < file.U16(4); i++)
        {
            // The records follow a 12-byte header and take 16 bytes; the offset at byte 8 counts
            // from the start of the file.
            int record = 12 + 16 * i;
            tables[Encoding.ASCII.GetString(bytes, record, 4)] = file + file.I32(record + 8);
        }

        FontData maps = tables["cmap"];
        // Throws when the font has no map of this format, since GlyphIndexOf reads no other
        // layout.
        characterMap = Enumerable.Range(0, maps.U16(2))
            .Select(i => maps + maps.I32(8 + 8 * i))
            .First(map => map.U16(0) == SegmentedCoverageFormat);
        unitsPerEm = tables["head"].U16(18);
        kerning = tables.TryGetValue("GPOS", out FontData positioning) ? new KerningTable(positioning) : null;
        outlines = new GlyphOutlines(tables["glyf"], tables["loca"], hasLongOffsets: tables["head"].U16(50) != 0);
    }

    public static FontFile FromResource(string name)
    {
        using Stream stream = typeof(FontFile).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The font {name} is not embedded.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new FontFile(bytes);
    }

    public int GlyphIndexOf(char character)
    {
        for (int i = 0; i < characterMap.I32(12); i++)
        {
            FontData group = characterMap + (16 + 12 * i);
            if (character >= group.I32(0) && character <= group.I32(4))
            {
                // Glyphs run in step with characters within a group: if it starts at 65 with glyph
                // 36, character 67 gives 38.
                return group.I32(8) + character - group.I32(0);
            }
        }

        // Glyph 0 is the font's box for missing characters.
        return 0;
    }

    /// <summary>
    /// Glyphs past the last full metric share its advance, hence the cap on the index.
    /// </summary>
    public float AdvanceOf(int glyph) => tables["hmtx"].U16(4 * Math.Min(glyph, tables["hhea"].U16(34) - 1)) / unitsPerEm;

    public float Kerning(int left, int right) => (kerning?.Between(left, right) ?? 0) / unitsPerEm;

    public Figure FigureOf(int glyph) => new(outlines.Read(glyph, Matrix3x2.CreateScale(1 / unitsPerEm)));
}
