namespace Daro.Game.Foundation;

public sealed partial class TimeManager
{
    private const int FreeSpeeds = 2;
    private const int RewardedSpeeds = 3;
    private const int SleepingSpeedStep = 5;

    private static readonly int[] GameSpeeds = [1, 4, 8, 16];

    private DateTime? enabled3xSpeedEndDate;

    /// <summary>The chosen speed's position, from 0.</summary>
    public int GameSpeedIndex { get; private set; }

    /// <summary>How many times faster than normal the clock runs. Sleep has speeds of its own.</summary>
    public int GameSpeed =>
        CharacterManager.Instance.Sleeping ? (GameSpeedIndex + 1) * SleepingSpeedStep : GameSpeeds[GameSpeedIndex];

    /// <summary>Whether the HUD offers the third speed for an ad.</summary>
    public bool Offers3xSpeed { get; set; }

    public Signal<int> GameSpeedChangedAction { get; } = new();

    private int SelectableSpeeds =>
        AccountManager.Instance.IsVip() ? GameSpeeds.Length
        : enabled3xSpeedEndDate > App.Now ? RewardedSpeeds
        : FreeSpeeds;

    /// <summary>The speed button: steps to the next speed that the player has.</summary>
    public void ChangeGameSpeed()
    {
        var next = GameSpeedIndex + 1;
        SetGameSpeed(next < SelectableSpeeds ? next + 1 : 1);
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.Needs);
    }

    /// <summary>Chooses a speed by its position, counted from 1.</summary>
    public void SetGameSpeed(int position)
    {
        GameSpeedIndex = Math.Clamp(position, 1, GameSpeeds.Length) - 1;
        GameSpeedChangedAction.Raise(GameSpeed);
    }

    public void PlayEnable3xSpeedVideo() => AdManager.Instance.PlayEnable3xSpeedVideo();

    /// <summary>The ad's reward: the third speed for a few real minutes.</summary>
    public async void Enable3xSpeed()
    {
        await Delay(0);
        enabled3xSpeedEndDate = App.Now.AddMinutes(Settings.Instance.Enabled3xSpeedDuration);
        Offers3xSpeed = false;
        SetGameSpeed(RewardedSpeeds);
    }

    private void Check3xWindow()
    {
        if (AccountManager.Instance.IsVip())
            return;
        if (enabled3xSpeedEndDate is null)
        {
            Offers3xSpeed = true;
        }
        else if (enabled3xSpeedEndDate < App.Now)
        {
            enabled3xSpeedEndDate = null;
            AdManager.Instance.LoadAdToPlacement(AdType.Enable3XGameSpeed);
        }
    }
}
