/*
 * Checks how the server starts on a SQLite database whose write-ahead log a crash left whole or
 * that was damaged later. Each test pushes money values to a running server, copies the files
 * meanwhile, and puts the copies back once the server is closed. It may then change the log or
 * index before InitializeAsync starts a server again on the same folder. Damage and Frames read
 * the log's own layout to cut or spoil it at chosen places. Restore has to come before any damage,
 * since it replaces all the database's files.
 */
using System.Buffers.Binary;
using Daro.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Daro.Server.Tests;

/// <summary>The database's log as a crash leaves it, whole or damaged after.</summary>
public class CutLogTests : TestServer
{
    /// <summary>
    /// Money counts up from 1 with each push, so the amount read back tells how many changes
    /// survived. The log must also be long enough for Damage to find frames of both kinds past its
    /// middle.
    /// </summary>
    private const int Pushes = 30;

    private string DatabaseFile => Path.Combine(Folder, "accounts.db");
    private string LogFile => DatabaseFile + "-wal";
    private string IndexFile => DatabaseFile + "-shm";

    /// <summary>
    /// The flag tells whether the index stays. A log that is cut after a change, emptied or missing
    /// shows no damage in itself, so those cases come only with the index, which still knows of the
    /// lost frames.
    /// </summary>
    public static TheoryData<string, bool> Damages =>
        new()
        {
            { "cut mid-frame", true },
            { "cut mid-frame", false },
            { "cut inside a change", true },
            { "cut inside a change", false },
            { "cut after a change", true },
            { "spoilt frame", true },
            { "spoilt frame", false },
            { "spoilt frame header", true },
            { "spoilt frame header", false },
            { "emptied", true },
            { "missing", true },
        };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_log_that_lost_changes_is_refused_alone_and_kept_aside_in_the_game(string damage, bool index)
    {
        await CrashAfterPushes();
        if (!index)
            File.Delete(IndexFile);
        var log = File.ReadAllBytes(LogFile);
        File.WriteAllBytes(LogFile, Damage(log, damage));
        // Damage returns an empty log for this case, so the file just written still has to be
        // removed.
        if (damage == "missing")
            File.Delete(LogFile);
        // Taken after the damage and before the start, so that the comparison below proves the
        // refusal changed, added and removed no file.
        var before = Directory.GetFiles(Folder, "accounts.db*").ToDictionary(file => file, File.ReadAllBytes);

        var refusal = await Assert.ThrowsAsync<DamagedDatabaseException>(InitializeAsync);

        Assert.Contains("accounts.db-wal", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(before, Directory.GetFiles(Folder, "accounts.db*").ToDictionary(file => file, File.ReadAllBytes));

        // Must be set before the start: on the same files, the server now opens with no accounts
        // and keeps the damaged ones instead of refusing.
        InsideTheGame = true;
        await InitializeAsync();
        Assert.True(Server.KnowsNoAccount);
        foreach (var (file, content) in before)
        {
            // The path kept by the server is that of the database; swapping the file name gives
            // its companions, so accounts.db becomes accounts.db-wal.
            var keptAside = Server.DamagedDataSetAside!.Replace("accounts.db", Path.GetFileName(file));
            Assert.Equal(content, File.ReadAllBytes(keptAside));
        }
    }

    [Fact]
    public async Task The_refusal_of_a_cut_log_names_both_files_to_move_and_moving_one_is_refused_the_same()
    {
        await CrashAfterPushes();
        File.WriteAllBytes(LogFile, Damage(File.ReadAllBytes(LogFile), "cut mid-frame"));
        // Lies outside the server's folder, so the moved files are out of its sight.
        var moved = Directory.CreateTempSubdirectory("daro-moved-").FullName;

        var refusal = await Assert.ThrowsAsync<DamagedDatabaseException>(InitializeAsync);
        Assert.Contains("a copy of it and accounts.db-wal, or move both away", refusal.Message);
        File.Move(DatabaseFile, Path.Combine(moved, "accounts.db"));
        var again = await Assert.ThrowsAsync<DamagedDatabaseException>(InitializeAsync);

        Assert.Equal(refusal.Message, again.Message);
        // The refused start must not leave a new, empty database beside the old log.
        Assert.False(File.Exists(DatabaseFile));
        File.Move(LogFile, Path.Combine(moved, "accounts.db-wal"));
        await InitializeAsync();
        Assert.True(Server.KnowsNoAccount);
        Directory.Delete(moved, recursive: true);
    }

    public static TheoryData<string> SoundLogs =>
        ["as the crash left it", "with no index", "written again from its start", "with a change left half written"];

    [Theory]
    [MemberData(nameof(SoundLogs))]
    public async Task A_log_that_a_crash_left_whole_opens_with_every_change_committed(string log)
    {
        var (ada, character) = await SignUpWithCharacter();
        var expected = Pushes;
        // The outside checkpoint makes the next push write from the log's start, over the first of
        // the old frames. Three pushes leave older frames behind the new ones, and those must not
        // be taken for changes: the result is 33.
        if (log == "written again from its start")
        {
            await PushMoney(ada, character, 1, Pushes);
            await CheckpointFromOutside();
            await PushMoney(ada, character, Pushes + 1, 3);
            expected = Pushes + 3;
        }
        else
            await PushMoney(ada, character, 1, Pushes);

        // Taken before the extra push of the half-written case, so database and index stand at 30
        // there.
        var crash = Snapshot();
        if (log == "with a change left half written")
        {
            // The index as it was after the last push, and the log from within the next one.
            await PushMoney(ada, character, Pushes + 1, 1);
            var next = File.ReadAllBytes(LogFile);
            var lastFrame = Frames(next)[^1];
            // Makes sure that the push took at least two frames and that the last one commits it.
            // Dropping that frame then leaves a begun change, and the expected money stays 30.
            Assert.True(lastFrame.Commits && Frames(next)[^2] is { Commits: false });
            crash[LogFile] = next[..lastFrame.Offset];
        }
        await Restore(crash);
        if (log == "with no index")
            File.Delete(IndexFile);

        await InitializeAsync();

        // The new server has its own address, but the token from before the crash must still work,
        // as the account was kept.
        var again = ada with { Address = Server.Address };
        Assert.Equal(expected, (int)(await again.Get($"character/{character}")).Ok()["money"]!);
    }

    private async Task<(Client Ada, int Character)> SignUpWithCharacter()
    {
        var ada = await SignUp("ada");
        return (ada, await ada.Created("Şule"));
    }

    private async Task CrashAfterPushes()
    {
        var (ada, character) = await SignUpWithCharacter();
        await PushMoney(ada, character, 1, Pushes);
        await Restore(Snapshot());
    }

    private static async Task PushMoney(Client client, int character, int from, int count)
    {
        // From 31 with a count of 3 this pushes 31, 32 and 33. Each push is awaited, so the
        // commits lie in the log in that order.
        for (var money = from; money < from + count; money++)
            (await client.Push(character, money)).Ok();
    }

    // Copies the files while the server runs, as a crash would leave them.
    private Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Folder, "accounts.db*").ToDictionary(file => file, File.ReadAllBytes);

    private async Task Restore(Dictionary<string, byte[]> crash)
    {
        // Closing comes first because an orderly close may fold the log into the database and
        // delete it. Removing what it leaves and writing the copies afterwards undoes that.
        await Server.DisposeAsync();
        foreach (var file in Directory.GetFiles(Folder, "accounts.db*"))
            File.Delete(file);
        foreach (var (file, content) in crash)
            File.WriteAllBytes(file, content);
    }

    // SQLite copies the whole log into the database, and its next change starts the log again from its start.
    private async Task CheckpointFromOutside()
    {
        // Without pooling, disposing really closes the connection, so it holds no file when the
        // test goes on.
        await using var other = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        other.Open();
        await using var checkpoint = other.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(RESTART)";
        await using var result = await checkpoint.ExecuteReaderAsync();
        Assert.True(await result.ReadAsync());
        // The first column is SQLite's busy flag; 0 means that no other connection blocked the
        // checkpoint.
        Assert.Equal(0, result.GetInt32(0));
    }

    private static byte[] Damage(byte[] log, string damage)
    {
        var frames = Frames(log);
        var middle = frames[frames.Count / 2];
        // All frames have the same length, so the distance between two starts gives it; the log
        // needs at least two.
        var frameLength = frames[1].Offset - frames[0].Offset;
        switch (damage)
        {
            case "emptied":
            case "missing":
                return [];
            case "cut mid-frame":
                return log[..(middle.Offset + frameLength / 2)];
            case "cut after a change":
                // Keeps the log up to the end of a committing frame, so what remains reads as a
                // complete, shorter log.
                return log[
                    ..(frames.First(frame => frame.Offset > middle.Offset && frame.Commits).Offset + frameLength)
                ];
            case "cut inside a change":
                // Ends on a whole frame that does not commit, so the last change has a beginning
                // but no end.
                var last = frames.First(frame => frame.Offset > middle.Offset && !frame.Commits);
                return log[..(last.Offset + frameLength)];
            default:
                // Past the page number and the size after the change, the header holds the log's salts.
                var spoilt = log.ToArray();
                // A frame header is 24 bytes. From 8 on, the 200 bytes cover its salts and
                // checksums and run into the page; from 100 on, they start 76 bytes into the page
                // and leave the header whole.
                var at = damage == "spoilt frame header" ? middle.Offset + 8 : middle.Offset + 100;
                // The fixed seed spoils the log with the same bytes on every run.
                new Random(1).NextBytes(spoilt.AsSpan(at, 200));
                return spoilt;
        }
    }

    /// <summary>
    /// Lists where each whole frame starts and whether it ends a change. The log opens with 32
    /// bytes that hold the page size at 8; a frame is a 24-byte header and one page, and a nonzero
    /// number at 4 in the header marks a commit. With pages of 4096 bytes the frames start at 32,
    /// 4152 and 8272. A frame cut short at the end is left out. Salts are not compared, so frames
    /// left from before a restart of the log would be listed too.
    /// </summary>
    private static List<(int Offset, bool Commits)> Frames(byte[] log)
    {
        var frameLength = 24 + BinaryPrimitives.ReadInt32BigEndian(log.AsSpan(8));
        List<(int, bool)> frames = [];
        for (var at = 32; at + frameLength <= log.Length; at += frameLength)
            frames.Add((at, BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(at + 4)) != 0));
        return frames;
    }
}
