using System.Buffers.Binary;

namespace Daro.Server.Storage;

/// <summary>
/// SQLite's write-ahead log, which holds every change since the database was last closed. SQLite reads a log only up to
/// its last change whose frames all check out, passes over the rest as if it were not there, and at its next checkpoint
/// empties the log: whatever it could not read is then gone. So a log that was cut short or spoilt is damage, and so is
/// one emptied or gone while the index beside it still counts changes that never reached the database.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderLength = 32;
    private const int FrameHeaderLength = 24;

    // The last bit says whether the checksums read their words big-endian.
    private const uint Magic = 0x377f0682;

    public static string PathOf(string databasePath) => databasePath + "-wal";

    /// <summary>
    /// What is wrong with the log beside the database; null when it is sound, or when it is absent or empty and no
    /// change is missing from it.
    /// </summary>
    public static string? FindFault(string databasePath)
    {
        var path = PathOf(databasePath);
        var name = Path.GetFileName(path);
        // The index before the log: a change that is committed in between only makes the log the longer. An index
        // left beside no database belongs to nothing.
        var index = File.Exists(databasePath) ? LogIndex.Read(databasePath + "-shm") : null;
        if (!File.Exists(path))
            return index is { HoldsUncopied: true } ? $"its log {name} is missing" : null;

        using var log = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var header = new byte[HeaderLength];
        var read = log.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        if (read == 0)
            return index is { HoldsUncopied: true } ? $"its log {name} is emptied" : null;
        if (read < HeaderLength)
            return $"its log {name} is cut short";
        if (ReadHeader(header) is not { } shape)
            return $"its log {name} is spoilt";

        var frames = Walk(log, header, shape);
        return Judge(frames, index is { } known && known.Describes(header, shape.PageSize) ? known : null) switch
        {
            Fault.CutShort => $"its log {name} is cut short",
            Fault.Spoilt => $"its log {name} is spoilt",
            _ => null,
        };
    }

    private static Fault? Judge(Frames frames, LogIndex? index)
    {
        // The index counts the frames of every change committed; a log that holds fewer has lost some of them.
        if (index is { } known)
            return frames.Committed >= known.CommittedFrames ? null
                : frames.End == End.Spoilt ? Fault.Spoilt
                : Fault.CutShort;

        // With no index to go by, only a change that a crash left half written could explain a log that ends in
        // frames of no committed change, and a crash leaves the index behind.
        return frames.End switch
        {
            End.Spoilt => Fault.Spoilt,
            End.MidFrame => Fault.CutShort,
            End.Whole when frames.Uncommitted > 0 => Fault.CutShort,
            _ => null,
        };
    }

    private static Shape? ReadHeader(ReadOnlySpan<byte> header)
    {
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var bigEndian = (magic & 1) == 1;
        var pageSize = BinaryPrimitives.ReadInt32BigEndian(header[8..]);
        var sum = LogChecksum.Of(header[..(HeaderLength - 8)], bigEndian, default);
        var sound =
            (magic & ~1u) == Magic
            && pageSize is >= 512 and <= 65536
            && (pageSize & (pageSize - 1)) == 0
            && sum == LogChecksum.Stored(header[(HeaderLength - 8)..]);
        return sound ? new Shape(pageSize, bigEndian, sum) : null;
    }

    // Reads the frames as SQLite does, each one's checksum running on from the one before.
    private static Frames Walk(Stream log, ReadOnlySpan<byte> header, Shape shape)
    {
        var salts = header[16..24];
        var frame = new byte[FrameHeaderLength + shape.PageSize];
        var sum = shape.Checksum;
        var (frames, committed) = (0, 0);
        while (true)
        {
            var read = log.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false);
            if (read < frame.Length)
                return new Frames(committed, frames - committed, read == 0 ? End.Whole : End.MidFrame);
            // A log is written again from its start once SQLite has copied it all; the frames left past the new
            // ones carry older salts, and were in the database already. New frames never come after them.
            if (!frame.AsSpan(8, 8).SequenceEqual(salts))
                return new Frames(
                    committed,
                    frames - committed,
                    AnyFrameFollows(log, frame, salts) ? End.Spoilt : End.Older
                );

            sum = LogChecksum.Of(frame.AsSpan(0, 8), shape.BigEndian, sum);
            sum = LogChecksum.Of(frame.AsSpan(FrameHeaderLength), shape.BigEndian, sum);
            var page = BinaryPrimitives.ReadUInt32BigEndian(frame);
            if (page == 0 || sum != LogChecksum.Stored(frame.AsSpan(16, 8)))
                return new Frames(committed, frames - committed, End.Spoilt);

            frames++;
            // A change's last frame gives the size of the database after it.
            if (BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)) != 0)
                committed = frames;
        }
    }

    private static bool AnyFrameFollows(Stream log, byte[] frame, ReadOnlySpan<byte> salts)
    {
        while (log.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
            if (frame.AsSpan(8, 8).SequenceEqual(salts))
                return true;
        return false;
    }

    private readonly record struct Shape(int PageSize, bool BigEndian, (uint, uint) Checksum);

    /// <param name="Committed">Frames up to the end of the last whole change.</param>
    /// <param name="Uncommitted">Sound frames after those, of a change that never ended.</param>
    private readonly record struct Frames(int Committed, int Uncommitted, End End);

    private enum End
    {
        Whole,
        MidFrame,
        Older,
        Spoilt,
    }

    private enum Fault
    {
        CutShort,
        Spoilt,
    }
}
