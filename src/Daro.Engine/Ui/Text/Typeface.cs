using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>One weight of Inter (SIL Open Font License 1.1). Metrics are for a font size of 1.</summary>
public sealed class Typeface
{
    internal const float LineHeight = 1.25f;
    internal const float CapHeight = 0.727f;
    private const float MeasuringSize = 256;

    private static readonly Assembly FontPackage = LoadFontPackage();
    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = new();
    private readonly SKTypeface face;

    private Typeface(string fileName) => face = SKTypeface.FromData(SKData.CreateCopy(ReadFontFile(fileName)));

    public static Typeface Medium { get; } = new("Inter-Medium.ttf");
    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>A font whose glyphs keep their proportions at every scale, so layout holds at any window size.</summary>
    public SKFont CreateFont(float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>Whether both weights have a letter for this code point; labels leave out any they lack.</summary>
    public static bool CanDraw(int codePoint) => Medium.Has(codePoint) && Bold.Has(codePoint);

    internal bool Has(int codePoint) => Glyph(codePoint).Id != 0;

    internal (ushort Id, float Advance) Glyph(int codePoint) => glyphs.GetOrAdd(codePoint, Measure, this);

    // A letter the face lacks takes no room, so that it is never drawn as an empty box.
    private static (ushort, float) Measure(int codePoint, Typeface typeface)
    {
        using var font = typeface.CreateFont(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return (id, id == 0 ? 0 : font.MeasureText([id]) / MeasuringSize);
    }

    private static Assembly LoadFontPackage()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("InterFontPackage")!;
        return new AssemblyLoadContext("Fonts").LoadFromStream(stream);
    }

    // The package holds one archive: the length of its index, the index, then the files.
    private static byte[] ReadFontFile(string fileName)
    {
        using var archive = new BinaryReader(FontPackage.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException($"The font package has no {fileName}.");
    }
}
