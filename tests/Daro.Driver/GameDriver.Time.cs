using System.Runtime.CompilerServices;

namespace Daro.Driver;

public sealed partial class GameDriver
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1) / App.FramesPerSecond;
    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames. Background work finishes between them, so a test takes the same frames on any machine.</summary>
    public GameDriver Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Clock.Advance(FrameTime);
            RunFrame(App);
            foreach (var work in App.Awaits.PendingWork)
                Task.WaitAny([work], LongestBackgroundWork);
            ThrowIfErrors();
        }
        return this;
    }

    public GameDriver Wait(float seconds) => Step(App.FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and fails if that takes more than <paramref name="seconds"/>.</summary>
    public GameDriver WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Holds(condition, seconds)
            ? this
            : throw new DriverException($"After {seconds} s, still not: {what}\n{DescribeScreen()}");

    /// <summary>Waits through the launch and the menu until the home is up and has had a moment to fill.</summary>
    public GameDriver WaitForPlay() =>
        WaitUntil(() => App.Scenes.Active.Name == SceneNames.Home && !Loading.IsShown).Wait(1);

    private bool Holds(Func<bool> condition, float seconds)
    {
        for (var left = App.FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }
}
