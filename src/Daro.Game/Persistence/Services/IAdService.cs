namespace Daro.Game.Persistence;

/// <summary>Rewarded ads. Every answer comes in a later frame.</summary>
public interface IAdService
{
    void Initialize(Action<bool> answer);

    void Load(string adUnitId, Action<IRewardedAd> loaded, Action<string> failed);
}

public interface IRewardedAd
{
    bool CanShow { get; }

    /// <summary>Shows the ad; <paramref name="rewarded"/> is called only if the player sees it through.</summary>
    void Show(Action rewarded);

    void Destroy();
}
