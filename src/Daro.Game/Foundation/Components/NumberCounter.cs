namespace Daro.Game.Foundation;

/// <summary>Makes the label that it is on count to each new value in about a second.</summary>
public sealed class NumberCounter : Component
{
    private const int CountFPS = 30;
    private const int Duration = 1;

    public Label Text => (Label)Node;

    public int Value
    {
        get;
        set
        {
            // A count that is already heading for this value goes on, and so ends on it.
            if (field == value)
                return;
            StopRoutines();
            StartRoutine(Count(field, value));
            field = value;
        }
    }

    // An amount is written as the language writes numbers.
    protected override void OnCreated() =>
        LocalizationManager.InstanceOrNull?.ReloadTextAction.Add(this, () => Text.Text = Value.FormatAmount());

    private IEnumerator<Wait> Count(long from, long to)
    {
        var step = Math.Sign(to - from) * (long)Math.Ceiling(Math.Abs(to - from) / (double)(Duration * CountFPS));
        for (var shown = from; shown != to; )
        {
            shown = step > 0 ? Math.Min(to, shown + step) : Math.Max(to, shown + step);
            Text.Text = shown.FormatAmount();
            yield return Wait.Seconds(1f / CountFPS);
        }
    }
}
