namespace Daro.Game.Career;

/// <summary>Keeps a bar and a label in step with a running course.</summary>
public sealed class CourseProgress(EducationSave course, Slider bar, Label remainingTime) : Component
{
    // After a speed-up the bar covers a share of the way left each frame, a share that grows to all of it in this time.
    private const float LeapSeconds = 10;

    // Units of the bar's width.
    private const float CloseEnough = 1;

    // Units of the bar's width that a course just begun already fills, so that its bar never looks empty.
    private const float StubWidth = 10;

    private float leapTarget;

    // Real seconds, summed over every leap of this bar: a second speed-up gets there sooner than the first.
    private float secondsLeaping;

    public TimeSpan Remaining => course.EndDate - App.Now;

    /// <summary>The bar is easing towards an end date that has come nearer.</summary>
    public bool IsLeaping { get; private set; }

    public Signal Refreshed { get; } = new();

    private float Share => 1 - (float)(Remaining.TotalHours / Math.Max(1, course.Duration));

    /// <summary>Eases the bar to the nearer end. The remaining time holds still until the bar gets there.</summary>
    public void Leap()
    {
        (IsLeaping, leapTarget) = (true, Share);
        Refreshed.Raise();
    }

    protected override void OnCreated() =>
        TimeManager.Instance.Elapsed1SecondAction.Add(this, (_, _) => RefreshUnlessLeaping());

    protected override void OnEnabled() => RefreshUnlessLeaping();

    protected override void OnUpdate()
    {
        if (!IsLeaping)
            return;
        secondsLeaping += App.FrameSeconds;
        bar.Value += (leapTarget - bar.Value) * Math.Clamp(secondsLeaping / LeapSeconds, 0, 1);
        if (MathF.Abs(leapTarget - bar.Value) * bar.Size.X >= CloseEnough)
            return;
        IsLeaping = false;
        Refresh();
    }

    private void RefreshUnlessLeaping()
    {
        if (!IsLeaping)
            Refresh();
    }

    private void Refresh()
    {
        remainingTime.Text = Helpers.FormatTimeSpan(Remaining, secondsBesideDays: true);
        bar.Stub = bar.Size.X > StubWidth ? StubWidth / bar.Size.X : 0;
        bar.Value = Share;
        Refreshed.Raise();
    }
}
