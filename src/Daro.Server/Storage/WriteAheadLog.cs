using System.Buffers.Binary;

namespace Daro.Server.Storage;

/// <summary>
/// The header of SQLite's write-ahead log, which holds every change since the database was last closed. SQLite passes
/// over a log with a spoilt header as if it were empty, and writes over it, so those changes would go unseen.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderLength = 32;
    private const int SummedLength = 24;

    // The last bit says whether the checksums read their words big-endian.
    private const uint Magic = 0x377f0682;

    /// <summary>What is wrong with the log beside the database; null when it is sound, absent or empty.</summary>
    public static string? FindFault(string databasePath)
    {
        var path = databasePath + "-wal";
        if (!File.Exists(path))
            return null;

        Span<byte> header = stackalloc byte[HeaderLength];
        int read;
        using (var log = File.OpenRead(path))
            read = log.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        var name = Path.GetFileName(path);
        if (read == 0)
            return null;
        if (read < HeaderLength)
            return $"its log {name} is cut short";

        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        return (magic & ~1u) == Magic && ChecksumHolds(header, bigEndian: (magic & 1) == 1)
            ? null
            : $"its log {name} is spoilt";
    }

    // SQLite's own checksum: two running sums over pairs of 32-bit words.
    private static bool ChecksumHolds(ReadOnlySpan<byte> header, bool bigEndian)
    {
        uint first = 0;
        uint second = 0;
        for (var at = 0; at < SummedLength; at += 8)
        {
            unchecked
            {
                first += Word(header[at..], bigEndian) + second;
                second += Word(header[(at + 4)..], bigEndian) + first;
            }
        }
        return first == BinaryPrimitives.ReadUInt32BigEndian(header[SummedLength..])
            && second == BinaryPrimitives.ReadUInt32BigEndian(header[(SummedLength + 4)..]);
    }

    private static uint Word(ReadOnlySpan<byte> bytes, bool bigEndian) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);
}
