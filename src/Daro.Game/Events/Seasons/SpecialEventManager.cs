namespace Daro.Game.Events;

/// <summary>Knows which seasons are on, and brings the witch on Halloween nights.</summary>
public sealed class SpecialEventManager : Singleton<SpecialEventManager>
{
    private const string SeasonsKey = "special_events";

    /// <summary>Counting the night of her visit as the first, she may come again on this one.</summary>
    private const int WitchReturnNight = 3;

    private Dictionary<SpecialEventType, SpecialEventModel> specialEventDetails = [];
    private TimeManager? clock;

    /// <summary>The nights since the witch came, that one included; 0 until she has.</summary>
    private int witchSeenDayPassed;

    /// <summary>The flags of the seasons that were on at the last check, or <c>None</c> alone.</summary>
    public SpecialEventType ActiveSpecialEvent { get; private set; } = SpecialEventType.None;

    private bool IsWitchingHour =>
        clock.OrNull()
            is {
                Paused: false,
                InGameStatus: InGameStatus.Sleep,
                CurrentPeriodTime: (>= 120 and <= 122) or (>= 240 and <= 242)
            };

    public bool IsOn(SpecialEventType season) => ActiveSpecialEvent.HasFlag(season);

    /// <summary>The dates of a season, if it is on.</summary>
    public SpecialEventModel? Running(SpecialEventType season) =>
        IsOn(season) ? specialEventDetails.GetValueOrDefault(season) : null;

    public void CheckSpecialEvents()
    {
        ActiveSpecialEvent = specialEventDetails
            .Values.Where(season => season.StartDate <= App.Now && App.Now <= season.EndDate)
            .Aggregate(SpecialEventType.None, (active, season) => (active | season.Id) & ~SpecialEventType.None);
        GameManager.InstanceOrNull?.GameplayUI.HalloweenButton.Active = IsOn(SpecialEventType.Halloween);
    }

    public async void SpawnWitch()
    {
        var witch = await Resources.LoadLater<Template>(WitchController.TemplatePath, HouseManager.Instance);
        GameManager.Instance.ForceClose(closeMap: true);
        witch?.Instantiate(HouseManager.Instance.SpawnedHouse.Node);
    }

    protected override void OnCreated()
    {
        SaveManager.Instance.RemoteConfigLoadedAction.Add(this, RemoteConfigFetched);
        App.Scenes.ActiveChanged.Add(this, _ => FollowClock());
    }

    protected override void OnPhysicsStep()
    {
        if (!IsOn(SpecialEventType.Halloween) || !IsWitchingHour)
            return;
        if (
            witchSeenDayPassed is 0 or >= WitchReturnNight
            && GameManager.Instance.GameStatus == GameStatus.Ingame
            && TutorialManager.Instance.IsCompleted(TutorialStep.EventDay5)
        )
        {
            witchSeenDayPassed = 1;
            ScreenTurns.Instance.WhenFree(nameof(SpawnWitch), SpawnWitch);
        }
    }

    private void RemoteConfigFetched(ConfigResponse config)
    {
        if (!config.Succeeded)
            return;
        specialEventDetails = SeasonCalendar.Read(config.GetJson(SeasonsKey, "[]"), App.Now) ?? specialEventDetails;
        CheckSpecialEvents();
    }

    /// <summary>Each entry into play brings a new clock.</summary>
    private void FollowClock()
    {
        if (TimeManager.InstanceOrNull is not { } current || current == clock)
            return;
        clock = current;
        clock.PeriodStartedAction.Add(this, PeriodStarted);
        clock.Elapsed1MinuteAction.Add(this, (_, _) => Elapsed1Minute());
    }

    private void PeriodStarted(InGameStatus period)
    {
        if (period == InGameStatus.Sleep && witchSeenDayPassed > 0)
            witchSeenDayPassed++;
    }

    private void Elapsed1Minute()
    {
        if (ActiveSpecialEvent != SpecialEventType.None)
            CheckSpecialEvents();
    }
}
