namespace Daro.Game.Persistence;

/// <summary>Keeps the button that it sits on usable only while its placement has an ad to show.</summary>
public sealed class AdButton(AdType adType) : Component
{
    private const float PollSeconds = 1;

    /// <summary>A spinner, shown while the ad is on its way.</summary>
    public Node? Loading { get; init; }

    protected override void OnStarted()
    {
        AdManager.Instance.LoadAdToPlacement(adType);
        StartRoutine(Poll((Button)Node));
    }

    private IEnumerator<Wait> Poll(Button button)
    {
        while (true)
        {
            if (button.IsShown)
            {
                button.Interactable = AdManager.Instance.AdReady(adType);
                Loading?.Active = !button.Interactable;
            }
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
