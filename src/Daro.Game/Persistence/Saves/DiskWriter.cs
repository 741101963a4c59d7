namespace Daro.Game.Persistence;

/// <summary>
/// Writes and deletes the files of one folder on a thread of its own, in the order asked, so that waiting for the disk
/// never holds up a frame. Each file is replaced in one step: a crash leaves either the old one or the new.
/// </summary>
internal sealed class DiskWriter : IDisposable
{
    private readonly string draftPath;
    private readonly OrderedDictionary<string, Change> waiting = [];
    private readonly Thread thread;
    private bool closing;

    public DiskWriter(string draftPath)
    {
        this.draftPath = draftPath;
        thread = new Thread(Work) { Name = "Save files", IsBackground = true };
        thread.Start();
    }

    /// <summary>Asks for the file to hold <paramref name="content"/>, or to go when there is none.</summary>
    public void Put(string path, byte[]? content)
    {
        lock (waiting)
        {
            waiting.Remove(path);
            waiting.Add(path, new Change(path, content, SynchronizationContext.Current));
            Monitor.PulseAll(waiting);
        }
    }

    /// <summary>Whether a change to the file has yet to reach the disk, and what the file will then hold.</summary>
    public bool IsWaiting(string path, out byte[]? content)
    {
        lock (waiting)
        {
            var found = waiting.TryGetValue(path, out var change);
            content = change?.Content;
            return found;
        }
    }

    public void Flush()
    {
        lock (waiting)
        {
            while (waiting.Count > 0)
                Monitor.Wait(waiting);
        }
    }

    public void Dispose()
    {
        lock (waiting)
        {
            closing = true;
            Monitor.PulseAll(waiting);
        }
        thread.Join();
    }

    private void Work()
    {
        while (Next() is { } change)
        {
            try
            {
                Apply(change);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                var message = $"Could not save {Path.GetFileName(change.Path)}: {error.Message}";
                change.Game?.Post(_ => Log.Error(message), null);
            }
            Finish(change);
        }
    }

    private Change? Next()
    {
        lock (waiting)
        {
            while (waiting.Count == 0 && !closing)
                Monitor.Wait(waiting);
            return waiting.Count > 0 ? waiting.GetAt(0).Value : null;
        }
    }

    private void Apply(Change change)
    {
        if (change.Content is null)
        {
            File.Delete(change.Path);
            return;
        }

        File.Delete(draftPath);
        using (var draft = new FileStream(draftPath, FileMode.CreateNew, FileAccess.Write))
        {
            draft.Write(change.Content);
            draft.Flush(flushToDisk: true);
        }
        File.Move(draftPath, change.Path, overwrite: true);
    }

    private void Finish(Change change)
    {
        lock (waiting)
        {
            // The file may have been changed again while this version was being written.
            if (ReferenceEquals(waiting[change.Path], change))
                waiting.Remove(change.Path);
            Monitor.PulseAll(waiting);
        }
    }

    private sealed record Change(string Path, byte[]? Content, SynchronizationContext? Game);
}
