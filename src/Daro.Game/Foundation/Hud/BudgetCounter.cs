using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

/// <summary>The HUD's count of coins or of diamonds. A gain is counted once its particles have arrived.</summary>
internal sealed class BudgetCounter : Component
{
    private const float GainFlightSeconds = 2.5f;

    public Animator Animator = null!;
    public Label LostText = null!;

    private int changes;
    private int lastShownChange;

    public NumberCounter Counter { get; } = new();

    public void Set(int total) => Show(++changes, total);

    public void ShowChange(float amount, int newTotal)
    {
        if (amount > 0)
        {
            ShowAfterFlight(++changes, newTotal);
            return;
        }
        Set(newTotal);
        LostText.Text = amount.ToString();
        Animator.Play(HudClips.LostState);
        SoundManager.Instance.Purchase();
    }

    private async void ShowAfterFlight(int change, int total)
    {
        await Delay(GainFlightSeconds);
        Show(change, total);
    }

    // The total that a gain captured is out of date once a later change has been shown.
    private void Show(int change, int total)
    {
        if (change > lastShownChange)
            (lastShownChange, Counter.Value) = (change, total);
    }
}
