using System.Collections.Concurrent;
using System.Text.Json;

namespace Daro.Game.Persistence;

/// <summary>
/// A folder with one file for each key. Any text is a safe key: pass names as they are, never sanitised. A change can
/// be read back at once and reaches the disk moments later; disposing waits for the last one.
/// </summary>
public sealed class FileStore : IDisposable
{
    // In the file of a key, "%" is always followed by a character's code, so neither of these can be one.
    public const string DraftName = "%writing";
    private const string DamagedSuffix = "%spoilt";
    private const string SetAsidePrefix = "%set-aside-";

    private readonly DirectoryInfo folder;
    private readonly DiskWriter writer;
    private readonly ConcurrentDictionary<string, bool> setAsideSinceOpened = new();

    public FileStore(string path)
    {
        folder = Directory.CreateDirectory(path);
        writer = new DiskWriter(Path.Combine(folder.FullName, DraftName));
    }

    public bool Exists(string key) =>
        writer.IsWaiting(PathOf(key), out var content) ? content is not null : File.Exists(PathOf(key));

    /// <summary>The stored value. A missing file gives the fallback; so does an unreadable one, which is set aside.</summary>
    public T? Load<T>(string key, T? fallback = default)
    {
        try
        {
            return ReadBytes(key) is { } bytes ? SaveFormat.Read<T>(bytes) : fallback;
        }
        catch (JsonException error)
        {
            SetAside(key, error);
            return fallback;
        }
    }

    /// <summary>Sets the file aside unless it holds a value of that type, or is missing.</summary>
    public void SetAsideIfUnreadable(string key, Type type)
    {
        try
        {
            if (ReadBytes(key) is { } bytes)
                SaveFormat.Read(bytes, type);
        }
        catch (JsonException error)
        {
            SetAside(key, error);
        }
    }

    /// <summary>The keys of every file with that ending, such as the records of all characters.</summary>
    public List<string> KeysEndingWith(string keyEnding)
    {
        Flush();
        return
        [
            .. folder
                .EnumerateFiles("*" + Helpers.SanitizeFilename(keyEnding))
                .Select(file => Uri.UnescapeDataString(file.Name))
                .Where(key => key.EndsWith(keyEnding, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>The keys with that ending whose file was found unreadable and set aside, now or at an earlier launch.</summary>
    public List<string> SetAsideKeysEndingWith(string keyEnding)
    {
        Flush();
        var ending = Helpers.SanitizeFilename(keyEnding) + DamagedSuffix;
        return
        [
            .. folder
                .EnumerateFiles("*" + ending + "*")
                .Select(file => file.Name)
                .Where(name =>
                    name[(name.LastIndexOf(ending, StringComparison.Ordinal) + ending.Length)..].All(char.IsAsciiDigit)
                )
                .Select(name =>
                    Uri.UnescapeDataString(name[..name.LastIndexOf(DamagedSuffix, StringComparison.Ordinal)])
                )
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];
    }

    public void Save<T>(string key, T value) =>
        WriteBytes(key, JsonSerializer.SerializeToUtf8Bytes(value, GameJson.Options));

    /// <summary>The file's content; null when it is missing or cannot be read.</summary>
    public byte[]? ReadBytes(string key)
    {
        var path = PathOf(key);
        if (writer.IsWaiting(path, out var content))
            return content;
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside(key, error);
            return null;
        }
    }

    public void WriteBytes(string key, byte[] content) => writer.Put(PathOf(key), content);

    /// <summary>Deletes the file. The unreadable versions of it that were set aside stay: nothing deletes them.</summary>
    public void Delete(string key)
    {
        if (Exists(key))
            writer.Put(PathOf(key), null);
    }

    /// <summary>Whether the file was found unreadable and set aside since the store was opened. Answered once.</summary>
    public bool TakeSetAside(string key) => setAsideSinceOpened.TryRemove(key, out _);

    /// <summary>Whether the file was found unreadable and set aside since the store was opened, and not yet told.</summary>
    public bool WasSetAside(string key) => setAsideSinceOpened.ContainsKey(key);

    /// <summary>
    /// Moves the files of those keys, with their damaged copies, into a new folder of their own beside them, which
    /// nothing deletes; returns its name, or null when none of them has a file.
    /// </summary>
    public string? MoveAside(IEnumerable<string> keys, DateTimeOffset now)
    {
        Flush();
        var paths = keys.SelectMany(key => SetAsideVersions(key).Prepend(PathOf(key))).Where(File.Exists).ToList();
        if (paths.Count == 0)
            return null;
        var name = $"{SetAsidePrefix}{now.UtcDateTime:yyyyMMdd-HHmmss}";
        for (var again = 2; Directory.Exists(Path.Combine(folder.FullName, name)); again++)
            name = $"{SetAsidePrefix}{now.UtcDateTime:yyyyMMdd-HHmmss}-{again}";
        var target = folder.CreateSubdirectory(name);
        foreach (var path in paths)
            File.Move(path, Path.Combine(target.FullName, Path.GetFileName(path)));
        return name;
    }

    /// <summary>
    /// Deletes everything in the folder but the damaged files and the folders set aside, which are never deleted. Of a
    /// link, only the link goes.
    /// </summary>
    public void Clear()
    {
        Flush();
        foreach (var entry in folder.GetFileSystemInfos())
        {
            if (entry.Name.Contains(DamagedSuffix, StringComparison.Ordinal) || IsSetAside(entry))
                continue;
            if (entry is DirectoryInfo { LinkTarget: null } inner)
                inner.Delete(recursive: true);
            else
                entry.Delete();
        }
    }

    /// <summary>Waits until every change is on the disk.</summary>
    public void Flush() => writer.Flush();

    public void Dispose() => writer.Dispose();

    private static bool IsSetAside(FileSystemInfo entry) =>
        entry is DirectoryInfo { LinkTarget: null } && entry.Name.StartsWith(SetAsidePrefix, StringComparison.Ordinal);

    private string PathOf(string key) => Path.Combine(folder.FullName, Helpers.SanitizeFilename(key));

    // Each time a file is found damaged it is kept under a name of its own: "%spoilt", then "%spoilt2" and on.
    private string FreeSetAsideName(string key)
    {
        var first = PathOf(key) + DamagedSuffix;
        var name = first;
        for (var count = 2; File.Exists(name); count++)
            name = first + count;
        return name;
    }

    private IEnumerable<string> SetAsideVersions(string key) =>
        folder
            .EnumerateFiles(Helpers.SanitizeFilename(key) + DamagedSuffix + "*")
            .Select(file => file.FullName)
            .Where(path => path[(PathOf(key).Length + DamagedSuffix.Length)..].All(char.IsAsciiDigit));

    private void SetAside(string key, Exception cause)
    {
        Flush();
        try
        {
            File.Move(PathOf(key), FreeSetAsideName(key));
            setAsideSinceOpened[key] = true;
            Log.Error($"The file {key} is unreadable and was set aside: {cause.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The file {key} is unreadable ({cause.Message}) and cannot be set aside: {error.Message}");
        }
    }
}
