/*
 * Looks up pair kerning straight from the font's GPOS bytes, with nothing decoded ahead. KerningOf
 * walks the lookups and their subtables, and the first subtable for which PairValue has an answer
 * decides. PairValue finds the left glyph through CoverageIndex, then the right one by class or in
 * a sorted list. A null means that the search goes on, while a zero is an answer.
 */
namespace Cordon.Engine;

public sealed partial class Font
{
    private const int PairLookup = 2;
    private const int AdvanceOnly = 4;

    /// <summary>What the face adds between two glyphs, by its pair-positioning lookups.</summary>
    public float KerningOf(int left, int right)
    {
        if (!tables.TryGetValue("GPOS", out int positioning))
            return 0;

        int lookups = positioning + U16(positioning + 8);
        for (int index = 0; index < U16(lookups); index++)
        {
            int lookup = lookups + U16(lookups + 2 + 2 * index);
            for (int part = 0; U16(lookup) == PairLookup && part < U16(lookup + 4); part++)
            {
                if (PairValue(lookup + U16(lookup + 6 + 2 * part), left, right) is { } value)
                    return value * unit;
            }
        }

        return 0;
    }

    private int? PairValue(int table, int left, int right)
    {
        // The offsets below count on a single two-byte advance per pair, so subtables with other
        // value formats are passed over.
        if (U16(table + 4) != AdvanceOnly || U16(table + 6) != 0 || CoverageIndex(table + U16(table + 2), left) is not { } covered)
            return null;

        if (U16(table) == 2)
        {
            int row = ClassOf(table + U16(table + 8), left), column = ClassOf(table + U16(table + 10), right);
            // A class pair answers even with 0, which ends the search. With 5 columns, row 2 and
            // column 3 select value 13, at byte 16 + 26 = 42.
            return I16(table + 16 + 2 * (row * U16(table + 14) + column));
        }

        int pairs = table + U16(table + 10 + 2 * covered);
        return Search(pairs + 2, U16(pairs), stride: 4, isRange: false, right) is { } pair ? I16(pair + 2) : null;
    }

    /// <summary>
    /// In a plain list the index follows from the record's address: a hit at byte 10 gives (10 - 4)
    /// / 2 = 3, and a miss stays null through the arithmetic.
    /// </summary>
    private int? CoverageIndex(int coverage, int glyph) => U16(coverage) == 1
        ? (Search(coverage + 4, U16(coverage + 2), stride: 2, isRange: false, glyph) - coverage - 4) / 2
        : Search(coverage + 4, U16(coverage + 2), stride: 6, isRange: true, glyph) is { } range ? U16(range + 4) + glyph - U16(range) : null;

    /// <summary>
    /// Glyphs that the table doesn't list belong to class 0, which has its own row and column.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (U16(classes) == 2)
            return Search(classes + 4, U16(classes + 2), stride: 6, isRange: true, glyph) is { } range ? U16(range + 4) : 0;

        int index = glyph - U16(classes + 2);
        return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Finds, among sorted records, the one that starts with the glyph or with a range that holds it.</summary>
    private int? Search(int first, int count, int stride, bool isRange, int glyph)
    {
        for (int low = 0, high = count - 1; low <= high;)
        {
            int middle = (low + high) / 2, record = first + middle * stride;
            if (glyph < U16(record))
                high = middle - 1;
            else if (glyph > U16(isRange ? record + 2 : record))
                low = middle + 1;
            else
                return record;
        }

        return null;
    }
}
