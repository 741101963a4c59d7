using System.Diagnostics;

namespace Daro.Workbench;

internal sealed partial class Studio
{
    /// <summary>Runs and draws frames as the window does, and gives the milliseconds that each took.</summary>
    public List<double> Film(int frames, Action<int>? beforeEach = null)
    {
        List<double> milliseconds = [];
        for (var frame = 0; frame < frames; frame++)
        {
            beforeEach?.Invoke(frame);
            var start = Stopwatch.GetTimestamp();
            Run(App.FrameSeconds);
            renderer?.DrawFrame(App.Current);
            renderer?.Finish();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return milliseconds;
    }

    /// <summary>The frame that filming has left, which is a problem wherever it differs from one drawn afresh.</summary>
    public Texture LastFilmed()
    {
        const int Unnoticeable = 24;
        const int MostStrayChannels = 300;
        if (renderer is null)
            return Screen();

        // The first capture builds on the renderer's kept picture, and then lets go of it.
        var (kept, fresh) = (renderer.Capture(App.Current), renderer.Capture(App.Current));
        var differing = Channels(kept)
            .Zip(Channels(fresh))
            .Count(pair => Math.Abs(pair.First - pair.Second) > Unnoticeable);
        if (differing > MostStrayChannels)
            Problems.Add($"Redrawing only what changed left {differing} colour values out of date.");
        return kept;

        static byte[] Channels(Texture picture) => picture.Image.PeekPixels().GetPixelSpan().ToArray();
    }
}
