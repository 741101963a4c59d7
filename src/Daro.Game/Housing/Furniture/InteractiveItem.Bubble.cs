namespace Daro.Game.Housing;

public sealed partial class InteractiveItem
{
    private const float CountdownStepSeconds = 0.1f;
    private const float CountdownGraceSeconds = 0.2f;

    private Routine? actionCountdown;

    /// <summary>The button that floats over the object, if it has one.</summary>
    public ActionBubble? Action { get; set; }

    /// <summary>The bubble's ring; its fill is the share of time left.</summary>
    public Image? ActionCountdown => Action?.Countdown;

    /// <summary>Arms the bubble, without showing it. It can be clicked once the countdown is over.</summary>
    public void SetAction(
        Sprite? icon,
        int durationInSeconds,
        Action<InteractiveItem>? buttonAction = null,
        Action<InteractiveItem>? afterTimeAction = null
    )
    {
        if (Action is not { } bubble)
            return;

        bubble.Countdown.FillAmount = 1;
        bubble.IconContainer.Sprite = ActionBubble.DefaultBackground;
        bubble.Icon.Sprite = icon;
        bubble.IconContainer.Clicked.Clear();
        bubble.IconContainer.Clicked.Add(() => buttonAction?.Invoke(this));
        bubble.IconContainer.Interactable = false;
        actionCountdown = StartRoutine(CountDown(bubble, durationInSeconds, afterTimeAction));
    }

    /// <summary>Shows or hides the bubble. Hiding it abandons its countdown.</summary>
    public void SetActionActive(bool active, Sprite? background = null)
    {
        if (Action is not { } bubble)
            return;

        if (!active)
            actionCountdown?.Stop();
        bubble.Active = active;
        if (background is not null)
            bubble.IconContainer.Sprite = background;
    }

    private IEnumerator<Wait> CountDown(ActionBubble bubble, int seconds, Action<InteractiveItem>? afterTimeAction)
    {
        for (float remaining = seconds; remaining > 0; )
        {
            yield return Wait.Seconds(CountdownStepSeconds);
            remaining -= CountdownStepSeconds;
            bubble.Countdown.FillAmount = remaining / seconds;
        }
        yield return Wait.Seconds(CountdownGraceSeconds);
        bubble.IconContainer.Interactable = true;
        actionCountdown = null;
        afterTimeAction?.Invoke(this);
    }
}
