using System.Diagnostics;

namespace Daro.Engine.Ui;

/// <summary>The pictures of one game's <see cref="ModelSprite"/>s, and the lists of those still to be drawn.</summary>
public sealed class ModelPictures
{
    private const int SizeStep = 32;
    private const int LargestSize = 768;
    private const int MostPixelsKept = 8_000_000;

    private readonly Dictionary<string, Entry> kept = [];
    private readonly OrderedDictionary<string, (ModelSprite Sprite, int Pixels)> wanted = [];

    /// <summary>Pictures that are not shown yet but soon may be, by how far they lie from being seen.</summary>
    private readonly Dictionary<string, (ModelSprite Sprite, int Pixels, float Distance)> soon = [];

    /// <summary>Models that were built, but whose frame had no time left to draw them.</summary>
    private readonly Dictionary<string, Camera> built = [];

    private readonly List<(ModelSprite Sprite, int Pixels)> queue = [];
    private readonly List<(ModelSprite Sprite, int Pixels, float Distance)> notShown = [];
    private readonly PictureCosts costs = new();
    private int pixelsKept;

    public static ModelPictures Current => App.Current.State<ModelPictures>();

    public bool HasWork => wanted.Count > 0;

    public bool Has(ModelSprite sprite) => kept.ContainsKey(sprite.Name);

    /// <summary>
    /// Builds and draws the pictures that are shown while the time is expected to last, and then those that soon may
    /// be while <paramref name="ahead"/> is. A model is built in one step and drawn in another, and a step is taken
    /// only if what such a step lately cost still fits, but a call takes at least one step for a shown picture. The
    /// lists are then forgotten, as what is still wanted asks again.
    /// </summary>
    public void DrawWanted(TimeSpan budget, TimeSpan? ahead = null)
    {
        if (wanted.Count == 0 && soon.Count == 0)
        {
            built.Clear();
            return;
        }
        var start = Stopwatch.GetTimestamp();
        var shown = Queue();
        var stepped = false;
        for (var index = 0; index < queue.Count; index++)
        {
            var (sprite, pixels) = queue[index];
            var time = index < shown ? budget : ahead ?? budget;
            var mayRunOver = index < shown && !stepped;
            if (!built.ContainsKey(sprite.Name))
            {
                if (!mayRunOver && !Fits(costs.Build, time, start))
                    break;
                Build(sprite, pixels);
                (stepped, mayRunOver) = (true, false);
            }
            if (built.Remove(sprite.Name, out var camera))
            {
                if (!mayRunOver && !Fits(costs.Draw(pixels), time, start))
                {
                    built[sprite.Name] = camera;
                    break;
                }
                Keep(sprite, pixels, camera);
                stepped = true;
            }
        }

        // Models built for pictures that nobody asks for any more are let go.
        foreach (var name in built.Keys)
        {
            if (!wanted.ContainsKey(name) && !soon.ContainsKey(name))
                built.Remove(name);
        }
        wanted.Clear();
        soon.Clear();
        queue.Clear();
    }

    /// <summary>The picture so far, which may be too small or absent until a later frame.</summary>
    /// <param name="distance">How far the picture lies from the part of the screen that shows, or 0 if it shows.</param>
    internal Texture? Request(ModelSprite sprite, float pixels, float distance = 0)
    {
        var size = Math.Clamp((int)MathF.Ceiling(pixels / SizeStep) * SizeStep, SizeStep, LargestSize);
        var entry = kept.GetValueOrDefault(sprite.Name);
        var isMissing = entry is null || entry.Size < size;
        if (distance > 0)
        {
            if (isMissing && (!soon.TryGetValue(sprite.Name, out var earlier) || distance < earlier.Distance))
                soon[sprite.Name] = (sprite, size, distance);
            return entry?.Picture;
        }
        if (isMissing)
            wanted[sprite.Name] = (sprite, Math.Max(size, wanted.GetValueOrDefault(sprite.Name).Pixels));
        entry?.LastShown = App.Current.Frame;
        return entry?.Picture;
    }

    private static bool Fits(double cost, TimeSpan time, long start) =>
        cost <= (time - Stopwatch.GetElapsedTime(start)).TotalMilliseconds;

    /// <summary>Lines up the shown pictures, and after them the others nearest first, and tells how many are shown.</summary>
    /// <remarks>Plain loops leave no garbage, and compile no query code the first time that a list scrolls.</remarks>
    private int Queue()
    {
        queue.AddRange(wanted.Values);
        foreach (var picture in soon.Values)
        {
            if (!wanted.ContainsKey(picture.Sprite.Name))
                notShown.Add(picture);
        }
        notShown.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        foreach (var (sprite, pixels, _) in notShown)
            queue.Add((sprite, pixels));
        notShown.Clear();
        return wanted.Count;
    }

    private void Build(ModelSprite sprite, int size)
    {
        var start = Stopwatch.GetTimestamp();
        Log.Guard(() => built[sprite.Name] = sprite.Stage());
        costs.Built(Stopwatch.GetElapsedTime(start));

        // A model that fails to build is remembered too, so that it fails only once.
        if (!built.ContainsKey(sprite.Name))
            Remember(sprite.Name, new Entry(size));
    }

    private void Keep(ModelSprite sprite, int size, Camera camera)
    {
        var start = Stopwatch.GetTimestamp();
        var entry = Remember(sprite.Name, new Entry(size));
        Log.Guard(() => entry.Picture = camera.Snapshot(size, size));
        costs.Drew(size, Stopwatch.GetElapsedTime(start));
    }

    private Entry Remember(string name, Entry entry)
    {
        Forget(name);
        while (pixelsKept > MostPixelsKept && LongestUnseen() is { } unseen)
            Forget(unseen);
        entry.LastShown = App.Current.Frame;
        kept[name] = entry;
        pixelsKept += entry.Size * entry.Size;
        return entry;
    }

    private string? LongestUnseen()
    {
        var (name, entry) = kept.MinBy(pair => pair.Value.LastShown);
        return entry.LastShown < App.Current.Frame - App.FramesPerSecond ? name : null;
    }

    private void Forget(string name)
    {
        if (!kept.Remove(name, out var entry))
            return;
        pixelsKept -= entry.Size * entry.Size;
        entry.Picture?.Image.Dispose();
    }

    private sealed record Entry(int Size)
    {
        public Texture? Picture { get; set; }

        public long LastShown { get; set; }
    }
}
