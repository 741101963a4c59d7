namespace Daro.Engine.Navigation;

/// <summary>
/// The open cells of a grid as bits, once row by row and once column by column, so that a search skims along a line
/// 64 cells at a time.
/// </summary>
internal sealed class OpenLines(int width, int depth)
{
    private const int Bits = 64;

    private readonly int rowWords = WordsFor(width);
    private readonly int columnWords = WordsFor(depth);
    private readonly ulong[] rows = new ulong[WordsFor(width) * depth];
    private readonly ulong[] columns = new ulong[WordsFor(depth) * width];

    public void Set(int x, int z, bool isOpen)
    {
        Set(rows, z * rowWords, x, isOpen);
        Set(columns, x * columnWords, z, isOpen);
    }

    /// <summary>
    /// Walks along row <paramref name="z"/> from <paramref name="x"/>, and gives the first column where either
    /// neighbouring row opens after being shut; or, where the row itself shuts first, the complement of that column.
    /// </summary>
    public int SkimRow(int x, int z, bool forward) => Skim(Row(z), Row(z - 1), Row(z + 1), x, forward);

    /// <summary>The same as <see cref="SkimRow"/> down column <paramref name="x"/>, giving a row.</summary>
    public int SkimColumn(int x, int z, bool forward) => Skim(Column(x), Column(x - 1), Column(x + 1), z, forward);

    private ReadOnlySpan<ulong> Row(int z) => rows.AsSpan(z * rowWords, rowWords);

    private ReadOnlySpan<ulong> Column(int x) => columns.AsSpan(x * columnWords, columnWords);

    private static int Skim(
        ReadOnlySpan<ulong> line,
        ReadOnlySpan<ulong> left,
        ReadOnlySpan<ulong> right,
        int from,
        bool forward
    )
    {
        var step = forward ? 1 : -1;
        for (var word = from / Bits; (uint)word < (uint)line.Length; word += step)
        {
            var shut = ~line[word];
            var events = shut | Openings(left, word, forward) | Openings(right, word, forward);
            events &= forward ? Beyond(from, word) : Before(from, word);
            if (events == 0)
                continue;
            var bit = forward
                ? BitOperations.TrailingZeroCount(events)
                : Bits - 1 - BitOperations.LeadingZeroCount(events);
            var at = word * Bits + bit;
            return (shut >> bit & 1) == 0 ? at : ~at;
        }
        return ~(line.Length * Bits);
    }

    /// <summary>The cells of a line that are open where the cell before them, in the direction of travel, is shut.</summary>
    private static ulong Openings(ReadOnlySpan<ulong> line, int word, bool forward)
    {
        var open = line[word];
        var previous = forward
            ? open << 1 | (word > 0 ? line[word - 1] >> (Bits - 1) : 0)
            : open >> 1 | (word + 1 < line.Length ? line[word + 1] << (Bits - 1) : 0);
        return open & ~previous;
    }

    /// <summary>The bits of a word that stand for cells after <paramref name="from"/>.</summary>
    private static ulong Beyond(int from, int word)
    {
        var first = from + 1 - word * Bits;
        return first <= 0 ? ulong.MaxValue
            : first >= Bits ? 0
            : ulong.MaxValue << first;
    }

    /// <summary>The bits of a word that stand for cells before <paramref name="from"/>.</summary>
    private static ulong Before(int from, int word)
    {
        var end = from - word * Bits;
        return end >= Bits ? ulong.MaxValue
            : end <= 0 ? 0
            : ulong.MaxValue >> (Bits - end);
    }

    private static void Set(ulong[] bits, int start, int position, bool isOpen)
    {
        ref var word = ref bits[start + position / Bits];
        var mask = 1UL << (position % Bits);
        word = isOpen ? word | mask : word & ~mask;
    }

    private static int WordsFor(int cells) => (cells + Bits - 1) / Bits;
}
