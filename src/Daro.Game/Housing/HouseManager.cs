namespace Daro.Game.Housing;

/// <summary>The house that the character lives in: building it from the save, and finding things in it.</summary>
public sealed partial class HouseManager : Singleton<HouseManager>
{
    private const float CeilingLampIntensity = 1.35f;
    private const float SettlingSeconds = 0.1f;
    private const float DayAmbienceFrom = 6 * 60;
    private const float DayAmbienceUntil = 22 * 60;

    private HouseShell surfaces = null!;

    /// <summary>The house that is built. There is one from the moment this manager is created.</summary>
    public House SpawnedHouse { get; private set; } = null!;

    /// <summary>With the house's id, shortly after it has been built.</summary>
    public Signal<int> HouseLoadedAction { get; } = new();

    public Node JobSpawnPoint => SpawnedHouse.JobSpawnPoint;

    public Node HouseEnterSpawnPoint => SpawnedHouse.EnterSpawnPoint;

    public Node HouseFarmSlotParent => SpawnedHouse.FarmSlotParent ?? SpawnedHouse.EnterSpawnPoint;

    private static CharacterManager Resident => CharacterManager.Instance;

    private static SaveManager Store => SaveManager.Instance;

    private static TutorialManager Tutorials => TutorialManager.Instance;

    private static int ActiveHouse
    {
        get => Resident.Character.Data.ActiveHouse;
        set => Resident.Character.Data.ActiveHouse = value;
    }

    /// <summary>Builds a house in place of the present one before it returns, and announces it a moment later.</summary>
    public async void LoadHouse(int id)
    {
        if (ModelOf(id).Vip && !AccountManager.Instance.IsVip())
        {
            ActiveHouse = id = HouseIds.Park;
            Resident.SaveCharacter();
        }

        Build(ModelOf(id));
        FrameHouse();
        GameManager.Instance.GameplayUI.DecorationButton.Interactable = id != HouseIds.Park;
        SpawnHouseItems();
        SpawnedHouse.Pinboard?.Active = Tutorials.IsCompleted(TutorialStep.EventDay2);
        ChangeWallSize(HouseIds.IsProperHome(id) ? WallModes.InnerLowered : WallModes.Full);
        LoadDusts();
        SetDayCircle(TimeManager.Instance.Night);
        SetInsideLight(TimeManager.Instance.InsideLight);
        SetAmbientSound();

        await Delay(SettlingSeconds);
        HouseLoadedAction.Raise(id);
    }

    public void SetDayCircle(bool night)
    {
        SpawnedHouse.LightShafts.Find(House.DayName)?.Active = !night;
        SpawnedHouse.LightShafts.Find(House.NightName)?.Active = night;
    }

    /// <param name="share">Of the ceiling lamps' full strength.</param>
    public void SetInsideLight(float share)
    {
        foreach (var lamp in SpawnedHouse.CeilingLamps)
            lamp.Intensity = share * CeilingLampIntensity;
    }

    /// <summary>The loops heard in a home by day and by night.</summary>
    public static (string Day, string Night) AmbienceOf(int houseId) =>
        (houseId == HouseIds.Loft ? "Sounds/Ambience/city" : "Sounds/Ambience/neighbourhood", "Sounds/Ambience/night");

    public void SetAmbientSound()
    {
        var isDay = TimeManager.Instance.CurrentGeneralTime is > DayAmbienceFrom and < DayAmbienceUntil;
        var (dayLoop, nightLoop) = AmbienceOf(ActiveHouse);
        var clip = Resources.Require<AudioClip>(isDay ? dayLoop : nightLoop);
        var source = SpawnedHouse.AudioSource;
        if (source.Clip == clip)
            return;
        (source.Clip, source.Loop) = (clip, true);
        source.Play();
    }

    public void OpenElevator() => SpawnedHouse.Elevator?.Open();

    protected override void OnCreated() => LoadHouse(ActiveHouse);

    protected override void OnStarted()
    {
        TimeManager.Instance.PeriodCompletedAction.Add(this, PeriodComleted);
        UIManager.Instance.MapBadge();
    }

    private static HouseModel ModelOf(int houseId) => CommonDatabase.Instance.House(houseId);

    private void Build(HouseModel model)
    {
        if (SpawnedHouse.Exists())
            SpawnedHouse.Node.Discard();

        var root = Resources.Require<Template>(House.Folder + model.TemplatePath).Build();
        SpawnedHouse = root.Get<House>();
        surfaces = new HouseShell(SpawnedHouse);
        // Not the active scene: during a move that is the town map.
        root.MoveToScene(Node.Scene!);
    }

    private void FrameHouse()
    {
        var rig = CameraController.Home;
        rig.Confine(SpawnedHouse.CameraMinBounds, SpawnedHouse.CameraMaxBounds, SpawnedHouse.ZoomRange);
        rig.SetPosition(HouseEnterSpawnPoint.Position);
    }
}
