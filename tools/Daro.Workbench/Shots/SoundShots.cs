/*
 * Paints the whole sound library onto one sheet. Sheet works out the rows from the recipes, then
 * walks the rendered sounds and moves the canvas to each cell, where PaintCell writes the facts
 * and draws the two graphs. The size comes from SoundLibrary.All and the cells from
 * RenderedSound.All, so both have to hold the same sounds.
 */
using Daro.Content.Sounds;
using Daro.Content.Sounds.Synthesis;
using NWaves.Transforms;
using NWaves.Windows;
using SkiaSharp;
using static Daro.Content.Palette;

namespace Daro.Workbench.Shots;

/// <summary>Every clip as a waveform over a spectrogram. The themes come first, each across half the sheet.</summary>
internal sealed class SoundShots : IShots
{
    private const int Columns = 8;
    private const int CellWidth = 240;
    private const int Margin = 6;
    private const int LabelHeight = 40;
    private const int WaveHeight = 44;
    private const int SpectrumHeight = 110;
    private const int CellHeight = LabelHeight + WaveHeight + SpectrumHeight + Margin;

    private const float LowestHertz = 60;
    /// <summary>
    /// Must stay below half the sample rate, or Bin would point past the end of the spectrum.
    /// </summary>
    private const float HighestHertz = 12_000;
    private const float DecibelsShown = 60;

    private static readonly Color[] Heat = [Ink, Wine, Coral, Mustard, Cream];

    public IEnumerable<Shot> Shots => [new("sounds", _ => Sheet())];

    /// <summary>
    /// Themes have to come before the single cells: starting at 0 or 4 they fit the row, but one
    /// starting at cell 6 would run off the right edge.
    /// </summary>
    private static int Span(SoundRecipe recipe) => recipe.Level == SoundLevel.Music ? Columns / 2 : 1;

    private static Texture Sheet()
    {
        var rows = (SoundLibrary.All.Sum(Span) + Columns - 1) / Columns;
        return Texture.Paint(
            "Sounds",
            Columns * CellWidth,
            rows * CellHeight,
            canvas =>
            {
                canvas.Clear(Cream);
                var cell = 0;
                foreach (var sound in RenderedSound.All())
                {
                    canvas.Save();
                    canvas.Translate(cell % Columns * CellWidth + Margin, cell / Columns * CellHeight);
                    PaintCell(canvas, sound, Span(sound.Recipe) * CellWidth - 2 * Margin);
                    canvas.Restore();
                    cell += Span(sound.Recipe);
                }
            }
        );
    }

    private static void PaintCell(SKCanvas canvas, RenderedSound sound, int width)
    {
        var (recipe, mono) = (sound.Recipe, sound.Mono());
        using var bold = Typeface.Bold.CreateFont(15);
        using var small = Typeface.Medium.CreateFont(12);
        using var paint = new SKPaint { Color = Ink };
        var facts = $"{recipe.Clip.Length:0.0} s{(recipe.Loops ? " loop" : "")}, {Loudness.Of(sound.Samples):0} dB";
        canvas.DrawText(recipe.Clip.Name, 0, 20, SKTextAlign.Left, bold, paint);
        canvas.DrawText($"{recipe.Level}, {facts}", 0, 35, SKTextAlign.Left, small, paint);

        paint.Color = Teal;
        // The chunk size is rounded up so that the columns never outnumber the width: 1000 samples
        // over 228 pixels give chunks of 5 and 200 columns.
        foreach (var (x, column) in mono.Chunk(mono.Length / width + 1).Index())
        {
            // The square root lifts quiet passages, so a peak of 0.25 fills half the height.
            // Silence still draws one pixel.
            var height = Math.Max(1, MathF.Sqrt(Loudness.Peak(column)) * WaveHeight);
            canvas.DrawRect(x, LabelHeight + (WaveHeight - height) / 2, 1, height, paint);
        }

        var levels = Spectrogram(mono, width);
        // Colours are relative to the clip's own loudest point, so they cannot be compared between
        // cells.
        var loudest = levels.Max(column => column.Max());
        foreach (var (x, column) in levels.Index())
        {
            foreach (var (y, level) in column.Index())
            {
                paint.Color = HeatOf(1 + (level - loudest) / DecibelsShown);
                canvas.DrawRect(x, LabelHeight + WaveHeight + y, 1, 1, paint);
            }
        }
    }

    /// <summary>Decibels for each column and row, with the octaves evenly spaced and the highest on top.</summary>
    private static float[][] Spectrogram(float[] mono, int width)
    {
        // Short sounds need a short window, or their strokes blur together.
        var size = mono.Length > 8 * AudioClip.SampleRate ? 4096 : 1024;
        var fft = new RealFft(size);
        var window = Window.OfType(WindowType.Hann, size);
        // Half a window of silence at each end centres every window on its sample and keeps the
        // last one inside the array.
        float[] padded = [.. new float[size / 2], .. mono, .. new float[size / 2]];
        // One buffer serves all columns, so Column must turn it into levels before the next call
        // overwrites it.
        var spectrum = new float[size / 2 + 1];
        return [.. Enumerable.Range(0, width).Select(Column)];

        float[] Column(int x)
        {
            // The product is taken as a long because column times sample count can exceed an int
            // in a long clip.
            var start = (int)((long)x * mono.Length / width);
            fft.PowerSpectrum([.. window.Select((weight, i) => weight * padded[start + i])], spectrum);
            return [.. Enumerable.Range(0, SpectrumHeight).Select(Level)];
        }

        // The extra 1 keeps the range from being empty when both edges round to the same bin, and
        // the tiny addend stops silence at -120 dB.
        float Level(int row) => 10 * MathF.Log10(spectrum[Bin(row + 1)..(Bin(row) + 1)].Max() + 1e-12f);

        int Bin(int row)
        {
            var hertz = HighestHertz * MathF.Pow(LowestHertz / HighestHertz, (float)row / SpectrumHeight);
            return (int)MathF.Round(hertz * size / AudioClip.SampleRate);
        }
    }

    private static Color HeatOf(float share)
    {
        // Capping at 0.999 keeps the index plus one inside Heat. A share of 0.5 gives position 2,
        // which is Coral.
        var position = Math.Clamp(share, 0, 0.999f) * (Heat.Length - 1);
        return Color.Lerp(Heat[(int)position], Heat[(int)position + 1], position % 1);
    }
}
