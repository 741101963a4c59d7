using System.Buffers.Binary;

namespace Daro.Server.Storage;

/// <summary>SQLite's checksum for its log and the log's index: two running sums over pairs of 32-bit words.</summary>
internal static class LogChecksum
{
    public static (uint, uint) Of(ReadOnlySpan<byte> bytes, bool bigEndian, (uint First, uint Second) seed)
    {
        var (first, second) = seed;
        for (var at = 0; at + 8 <= bytes.Length; at += 8)
        {
            unchecked
            {
                first += Word(bytes[at..], bigEndian) + second;
                second += Word(bytes[(at + 4)..], bigEndian) + first;
            }
        }
        return (first, second);
    }

    /// <summary>A checksum as the log writes it, big-endian.</summary>
    public static (uint, uint) Stored(ReadOnlySpan<byte> bytes) =>
        (BinaryPrimitives.ReadUInt32BigEndian(bytes), BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]));

    public static uint Word(ReadOnlySpan<byte> bytes, bool bigEndian) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);
}
