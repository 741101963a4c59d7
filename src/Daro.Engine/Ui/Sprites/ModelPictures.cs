using System.Diagnostics;

namespace Daro.Engine.Ui;

/// <summary>The pictures of one game's <see cref="ModelSprite"/>s, and the list of those still to be drawn.</summary>
public sealed class ModelPictures
{
    private const int SizeStep = 32;
    private const int LargestSize = 768;
    private const int MostPixelsKept = 8_000_000;

    private readonly Dictionary<string, Entry> kept = [];
    private readonly OrderedDictionary<string, (ModelSprite Sprite, int Pixels)> wanted = [];
    private int pixelsKept;

    public static ModelPictures Current => App.Current.State<ModelPictures>();

    public bool HasWork => wanted.Count > 0;

    public bool Has(ModelSprite sprite) => kept.ContainsKey(sprite.Name);

    /// <summary>
    /// Draws wanted pictures, at least one, until the time is used up. The host calls it between paintings of the UI.
    /// The rest are forgotten: those still on the screen ask again.
    /// </summary>
    public void DrawWanted(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        for (var index = 0; index < wanted.Count && Stopwatch.GetElapsedTime(start) < budget; index++)
        {
            var (sprite, pixels) = wanted.GetAt(index).Value;
            Keep(sprite, pixels);
        }
        wanted.Clear();
    }

    /// <summary>The picture so far, which may be too small or absent until a later frame.</summary>
    internal Texture? Request(ModelSprite sprite, float pixels)
    {
        var size = Math.Clamp((int)MathF.Ceiling(pixels / SizeStep) * SizeStep, SizeStep, LargestSize);
        var entry = kept.GetValueOrDefault(sprite.Name);
        if (entry is null || entry.Size < size)
            wanted[sprite.Name] = (sprite, Math.Max(size, wanted.GetValueOrDefault(sprite.Name).Pixels));
        entry?.LastShown = App.Current.Frame;
        return entry?.Picture;
    }

    private void Keep(ModelSprite sprite, int size)
    {
        Forget(sprite.Name);
        while (pixelsKept > MostPixelsKept && LongestUnseen() is { } unseen)
            Forget(unseen);

        // A model that fails to build is remembered too, so that it fails only once.
        var entry = kept[sprite.Name] = new Entry(size) { LastShown = App.Current.Frame };
        pixelsKept += size * size;
        Log.Guard(() => entry.Picture = sprite.Draw(size));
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
