namespace Daro.Game.Events;

/// <summary>The countdown to an outing. Once that is due the clock stops until the player sets off or cancels.</summary>
public sealed class EventTimeout : Component
{
    public Label Title = null!;
    public Image Preview = null!;
    public Slider Progress = null!;
    public Label TextRemaining = null!;
    public Label TextDescription = null!;
    public Button StartButton = null!;
    public Button CancelButton = null!;
    public Button CloseButton = null!;

    private static EventQuestManager Events => EventQuestManager.Instance;

    private bool IsDue => StartButton.Interactable;

    public void StartEvent()
    {
        if (Events.EventSave is { } outing)
            Events.StartEvent(outing.EventMap);
    }

    /// <param name="force">Also closes the window of an outing that is due, by cancelling that.</param>
    public void Close(bool force)
    {
        if (!IsDue)
            Node.Destroy();
        else if (force)
            Events.CancelEvent();
    }

    protected override void OnCreated()
    {
        var map = Events.EventSave!.EventMap;
        Title.Text = map.Title;
        Preview.Sprite = Sprite.Named(map.PreviewPath);
        SetDue(false);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (Events.EventSave is not { } outing)
            return;
        var minutesLeft = outing.TotalDuration - outing.Duration;
        (Progress.MaxValue, Progress.Value) = (outing.TotalDuration, outing.Duration);
        TextRemaining.Text = minutesLeft > 0 ? Helpers.FormatTimeSpan(TimeSpan.FromMinutes(minutesLeft)) : "";

        // Time away moves a due outing on to the next day, so this goes both ways.
        if (IsDue != minutesLeft <= 0)
            SetDue(!IsDue);
    }

    private void SetDue(bool due)
    {
        StartButton.Interactable = CancelButton.Active = due;
        CloseButton.Active = TextRemaining.Active = !due;
        TextDescription.Text = Texts.Get(due ? "EventStarted" : "EventStartSoon");
        if (due)
            TimeManager.Instance.PauseGameTime(true);
    }
}
