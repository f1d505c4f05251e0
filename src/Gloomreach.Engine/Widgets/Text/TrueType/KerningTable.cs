/*
 * Keeps the pair subtables that adjust only the first glyph's advance, and searches them in file
 * order for a pair. A subtable first has to cover the left glyph; its format then decides whether
 * the right glyph is looked up by class or in a list of partners. The helpers below read the
 * coverage and class tables, which come in a list form and a range form.
 */
namespace Gloomreach.Engine;

/// <summary>The pair adjustments of a font's positioning table.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int AdvanceOnly = 4;

    private readonly List<FontData> subtables = [];

    public KerningTable(FontData table)
    {
        FontData lookups = table.Follow(8);
        for (int i = 0; i < lookups.U16(0); i++)
        {
            FontData lookup = lookups.Follow(2 + 2 * i);
            if (lookup.U16(0) == PairLookup)
            {
                // With this filter an adjustment is a single 16-bit number, which the fixed record
                // sizes in Between depend on.
                subtables.AddRange(Enumerable.Range(0, lookup.U16(4))
                    .Select(index => lookup.Follow(6 + 2 * index))
                    .Where(pairs => pairs.U16(4) == AdvanceOnly && pairs.U16(6) == 0));
            }
        }
    }

    /// <summary>In font units.</summary>
    public int Between(int left, int right)
    {
        foreach (FontData pairs in subtables)
        {
            int covered = CoverageIndex(pairs.Follow(2), left);
            if (covered < 0)
            {
                continue;
            }

            if (pairs.U16(0) != 1)
            {
                // The values form a grid with a row per left class. With 5 right classes, classes
                // 2 and 3 give cell 13, at byte 42. A covered left glyph ends the search here,
                // even when the value is 0.
                int cell = ClassOf(pairs.Follow(8), left) * pairs.U16(14) + ClassOf(pairs.Follow(10), right);
                return pairs.I16(16 + 2 * cell);
            }

            FontData partners = pairs.Follow(10 + 2 * covered);
            // A record is the partner's glyph and its value, 2 bytes each. Without a match the
            // next subtable is tried.
            int partner = IndexOf(partners, right, recordSize: 4);
            if (partner >= 0)
            {
                return partners.I16(4 + 4 * partner);
            }
        }

        return 0;
    }

    private static int CoverageIndex(FontData coverage, int glyph)
    {
        if (coverage.U16(0) == 1)
        {
            return IndexOf(coverage + 2, glyph, recordSize: 2);
        }

        // The range stores the index of its first glyph: for glyphs 40 to 50 starting at index 7,
        // glyph 43 gives 10.
        return RangeOf(coverage, glyph) is { } range ? range.U16(4) + glyph - range.U16(0) : -1;
    }

    private static int ClassOf(FontData classes, int glyph)
    {
        if (classes.U16(0) != 1)
        {
            // Glyphs that no range lists belong to class 0.
            return RangeOf(classes, glyph)?.U16(4) ?? 0;
        }

        int index = glyph - classes.U16(2);
        return index >= 0 && index < classes.U16(4) ? classes.U16(6 + 2 * index) : 0;
    }

    /// <summary>Searches a counted list of records that each start with a glyph.</summary>
    private static int IndexOf(FontData list, int glyph, int recordSize)
    {
        for (int i = 0; i < list.U16(0); i++)
        {
            if (list.U16(2 + recordSize * i) == glyph)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Serves coverage and class tables alike, as both keep the count at byte 2 and 6-byte ranges,
    /// ends included, from byte 4.
    /// </summary>
    private static FontData? RangeOf(FontData table, int glyph)
    {
        for (int i = 0; i < table.U16(2); i++)
        {
            FontData range = table + (4 + 6 * i);
            if (glyph >= range.U16(0) && glyph <= range.U16(2))
            {
                return range;
            }
        }

        return null;
    }
}
