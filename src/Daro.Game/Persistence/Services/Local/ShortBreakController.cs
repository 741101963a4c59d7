namespace Daro.Game.Persistence;

/// <summary>The card that stands in for an ad. Play is halted while it counts down.</summary>
public sealed class ShortBreakController : Component
{
    public const int Seconds = 5;

    public Image Progress = null!;
    public Label Countdown = null!;

    private int framesLeft = App.FramesIn(Seconds);
    private Action<bool> ended = null!;

    /// <summary>Tells <paramref name="ended"/>, once play goes on, whether the break was sat through.</summary>
    public static void Show(Action<bool> ended) =>
        Resources.Instantiate<ShortBreakController>(ShortBreakView.Path).ended = ended;

    public void Skip() => End(completed: false);

    protected override void OnStarted() => App.HaltedFor = Node;

    protected override void OnUpdate()
    {
        if (framesLeft % App.FramesPerSecond == 0)
            Countdown.Text = $"{Math.Max(1, framesLeft / App.FramesPerSecond)}";
        Progress.FillAmount = framesLeft * App.FrameSeconds / Seconds;
        if (framesLeft-- == 0)
            End(completed: true);
    }

    private void End(bool completed)
    {
        Enabled = false;
        App.HaltedFor = null;
        Node.Destroy();
        NextFrame.Run(() => ended(completed));
    }
}
