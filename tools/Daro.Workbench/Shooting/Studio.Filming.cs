using System.Diagnostics;

namespace Daro.Workbench;

internal sealed partial class Studio
{
    private List<FrameCost>? footage;
    private Action? draw;

    /// <summary>Runs and draws frames as the window does, and tells what each cost.</summary>
    public List<FrameCost> Film(int frames, Action<int>? beforeEach = null) =>
        Film(() =>
        {
            for (var frame = 0; frame < frames; frame++)
            {
                beforeEach?.Invoke(frame);
                Run(App.FrameSeconds);
            }
        });

    /// <summary>Tells what each frame cost that <paramref name="play"/> ran. The driver's own work is not counted.</summary>
    public List<FrameCost> Film(Action play, bool drawn = true)
    {
        (footage, draw) = ([], drawn ? Draw : null);
        play();
        var filmed = footage;
        (footage, draw) = (null, null);
        return filmed;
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

    private void RunFrame(App app)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        app.Step(draw);
        footage?.Add(
            new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated)
        );
    }

    private void Draw()
    {
        renderer?.DrawFrame(App.Current);
        renderer?.Finish();
    }
}
