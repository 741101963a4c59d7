using System.Buffers.Binary;

namespace Daro.Server.Storage;

/// <summary>
/// The head of the index that SQLite keeps beside its log while the database is open, and leaves behind when the
/// process dies: it counts the log's frames up to the end of the last change committed, and those of them already
/// copied into the database.
/// </summary>
internal readonly record struct LogIndex(uint CommittedFrames, uint CopiedFrames, int PageSize, byte[] Salts)
{
    private const int HeadLength = 48;
    private const int SummedLength = 40;

    // The count of frames copied opens what follows the two heads.
    private const int CopiedAt = 2 * HeadLength;

    /// <summary>The index's head when it is there and checks out, written twice over as SQLite writes it.</summary>
    public static LogIndex? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        var heads = new byte[CopiedAt + sizeof(uint)];
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            if (file.ReadAtLeast(heads, heads.Length, throwOnEndOfStream: false) < heads.Length)
                return null;

        // The index is in the byte order of the computer that wrote it, which is this one.
        var head = heads.AsSpan(0, HeadLength);
        var bigEndian = !BitConverter.IsLittleEndian;
        var sum = LogChecksum.Of(head[..SummedLength], bigEndian, default);
        var sound =
            head.SequenceEqual(heads.AsSpan(HeadLength, HeadLength))
            && head[12] == 1
            && sum == (LogChecksum.Word(head[40..], bigEndian), LogChecksum.Word(head[44..], bigEndian));
        if (!sound)
            return null;

        // A page of 64 KiB does not fit the index's 16 bits, and is written as 1.
        var pageSize = bigEndian
            ? BinaryPrimitives.ReadUInt16BigEndian(head[14..])
            : BinaryPrimitives.ReadUInt16LittleEndian(head[14..]);
        return new LogIndex(
            LogChecksum.Word(head[16..], bigEndian),
            LogChecksum.Word(heads.AsSpan(CopiedAt), bigEndian),
            pageSize == 1 ? 65536 : pageSize,
            head[32..40].ToArray()
        );
    }

    /// <summary>Whether the log held committed changes that are not yet in the database.</summary>
    public bool HoldsUncopied => CommittedFrames > CopiedFrames;

    /// <summary>Whether this index was kept for the log with this header, rather than one before it.</summary>
    public bool Describes(ReadOnlySpan<byte> logHeader, int pageSize) =>
        pageSize == PageSize && logHeader[16..24].SequenceEqual(Salts);
}
