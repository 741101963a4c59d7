namespace Daro.Game.Persistence;

/// <summary>The desktop's rewarded ad: a short break that advertises nothing.</summary>
public sealed class ShortBreakAds : IAdService
{
    public void Initialize(Action<bool> answer) => NextFrame.Run(() => answer(true));

    public void Load(string adUnitId, Action<IRewardedAd> loaded, Action<string> failed) =>
        NextFrame.Run(() => loaded(new ShortBreak()));

    /// <summary>Stays ready when it is closed early, so that the player can try again.</summary>
    private sealed class ShortBreak : IRewardedAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action rewarded)
        {
            if (!CanShow)
                return;
            ShortBreakController.Show(completed =>
            {
                CanShow = !completed;
                if (completed)
                    rewarded();
            });
        }

        public void Destroy() => CanShow = false;
    }
}
