namespace Daro.Game.Events;

// Planning an outing, going there and coming home.
public sealed partial class EventQuestManager
{
    private EventTimeout? eventTimeout;
    private bool outingIsLoading;

    public EventMap ActiveEventMap { get; private set; }

    public bool IsOnOuting => ActiveEventMap != EventMap.None;

    /// <summary>The map of the outing that is open, if any.</summary>
    public IEventMap? SpawnedEventMap { get; private set; }

    private bool IsAway => outingIsLoading || SpawnedEventMap is not null;

    /// <summary>Plans an outing for so many game minutes from now, in place of any other.</summary>
    public void StartEventCountdown(EventMap eventMap, int totalDuration)
    {
        EventSave = new EventSave
        {
            EventMap = eventMap,
            TotalDuration = totalDuration,
            PeriodTime = (int)(TimeManager.Instance.CurrentGeneralTime + totalDuration) % (int)DayPeriod.MinutesPerDay,
        };
        Store.SaveEvent(EventSave);
        SetEventButton(EventSave);
    }

    /// <summary>Asks whether to set off now; it takes its turn among the pop-ups, so none is laid over it.</summary>
    public void ShowEventTimeout()
    {
        if (!eventTimeout.Exists() && EventSave is not null)
            ScreenTurns.Show(() =>
                (eventTimeout = UIManager.Instance.OpenOverPlay<EventTimeout>(EventTimeoutView.Path)).Node
            );
    }

    /// <summary>Sets off at once, unless another outing is planned or under way.</summary>
    public bool StartEvent(EventMap eventMap)
    {
        if (IsAway || (EventSave is not null && EventSave.EventMap != eventMap))
        {
            PopUp.Tell("Warning", "AlreadyAnotherEvent");
            return false;
        }

        GameManager.Instance.ForceClose(closeMap: true);
        LoadOuting(eventMap);
        ClearCountdown();

        // A hunt that was due leaves the clock stopped, so that there is no hurry.
        if (eventMap == EventMap.Beach)
            TimeManager.Instance.PauseGameTime(false);
        SoundManager.Instance.Silence(SoundManager.MusicVolume);
        TimeManager.Instance.SetGameSpeed(1);
        NPCTrafficManager.Instance.SetTraffic(stop: true);
        return true;
    }

    public void CancelEvent()
    {
        ClearCountdown();
        TimeManager.Instance.PauseGameTime(false);
    }

    public void CloseEvent()
    {
        SoundManager.Instance.LoadVolumes();
        NPCTrafficManager.Instance.SetTraffic(stop: false);
        if (SpawnedEventMap is not { } map)
            return;

        var closed = ActiveEventMap;
        (SpawnedEventMap, ActiveEventMap) = (null, EventMap.None);
        Hud.ChangeUIMode(GameplayUIMode.Home);
        GameManager.Instance.ChangeGameStatus(GameStatus.Ingame);
        map.Node.Destroy();
        CharacterManager.Instance.TeleportTo(HouseManager.Instance.HouseEnterSpawnPoint.Position);
        if (closed == EventMap.Beach)
            GameManager.Instance.OpenRating(nameof(Beach));
        else
            TimeManager.Instance.PauseGameTime(false);
        ClearEventScene();

        var house = HouseManager.Instance.SpawnedHouse;
        CameraController.Home.Confine(house.CameraMinBounds, house.CameraMaxBounds, house.ZoomRange);
        CameraController.Home.SetPosition(Vector3.Zero);
        Tutorials.AdvanceTutorial(TutorialStep.EventDay4);
    }

    private async void LoadOuting(EventMap eventMap)
    {
        outingIsLoading = true;
        Loading.Show();
        var template = await Resources.LoadLater<Template>(eventMap.TemplatePath, this);
        outingIsLoading = false;
        Loading.Hide();
        if (template is null)
            return;
        SpawnedEventMap = template.Instantiate(IEventMap.Origin, Quaternion.Identity).Get<IEventMap>();
        ActiveEventMap = eventMap;
        Hud.ChangeUIMode(eventMap == EventMap.Beach ? GameplayUIMode.Beach : GameplayUIMode.Event);
        GameManager.Instance.ChangeGameStatus(GameStatus.Event);
    }

    private void ClearCountdown()
    {
        eventTimeout.OrNull()?.Node.Destroy();
        (eventTimeout, EventSave) = (null, null);
        Hud.EventButton.SetBar(0);
        Hud.EventButton.Node.Active = false;
        Store.RemoveEvent();
    }
}
