namespace Daro.Game.Career;

/// <summary>Keeps a bar and a label in step with a running course.</summary>
public sealed class CourseProgress(EducationSave course, Slider bar, Label remainingTime) : Component
{
    private const float LeapSeconds = 1.5f;

    public TimeSpan Remaining => course.EndDate - App.Now;

    /// <summary>The bar is easing towards an end date that has come nearer.</summary>
    public bool IsLeaping { get; private set; }

    public Signal Refreshed { get; } = new();

    private float Share => 1 - (float)(Remaining.TotalHours / Math.Max(1, course.Duration));

    public void Leap()
    {
        var from = bar.Value;
        IsLeaping = true;
        Refresh();
        Node.Tween(
            nameof(Leap),
            LeapSeconds,
            t => bar.Value = float.Lerp(from, Share, t),
            then: () => IsLeaping = false
        );
    }

    protected override void OnCreated() => TimeManager.Instance.Elapsed1SecondAction.Add(this, (_, _) => Refresh());

    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        remainingTime.Text = Helpers.FormatTimeSpan(Remaining, secondsBesideDays: true);
        if (!IsLeaping)
            bar.Value = Share;
        Refreshed.Raise();
    }
}
