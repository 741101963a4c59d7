namespace Daro.Game.PetsNpcs;

/// <summary>The character's pets: their records, their figures in the house, and the tick that they live by.</summary>
public sealed partial class PetManager : Singleton<PetManager>
{
    private const float TickMinutes = 1;
    private const float SaveMinutes = 20;
    private const float SpawnRadius = 2;

    /// <summary>How far from a point a pet looks for somewhere to stand.</summary>
    private const float FootingReach = 10;

    // In game minutes.
    private float actionTimer;
    private float saveTimer;

    /// <summary>Every pet, those in the hostel included. Read on first use, since the clock's catch-up precedes the start.</summary>
    public List<PetSave> Pets => field ??= SaveManager.Instance.LoadPets();

    /// <summary>The pets that are in the house.</summary>
    public OrderedDictionary<PetController, PetActivityDetail> PetControllers { get; } = [];

    /// <summary>Whether every change to a pet is written to the log.</summary>
    public bool PetLog { get; set; }

    private static CharacterManager Owner => CharacterManager.Instance;
    private static House Home => HouseManager.Instance.SpawnedHouse;
    private static Node SpawnPoint => Home.NPCSpawnPoint ?? Home.HouseItemsParent;
    private static float Now => TimeManager.Instance.CurrentGeneralTime;

    /// <summary>Brings the pets along to a new house. They choose what to do once it is announced.</summary>
    public void ReSpawnAll()
    {
        foreach (var pet in PetControllers.Keys)
        {
            EndCareOf(pet);
            pet.TeleportTo(SpawnPoint.Position);
            LetChooseIn(pet, 0);
        }
    }

    /// <summary>Lets every pet be caressed anew, and saves them. May come before the start.</summary>
    public void PassNightWhileAway()
    {
        Pets.ForEach(pet => pet.Caressed = false);
        SavePets();
    }

    protected override void OnStarted()
    {
        TimeManager.Instance.PeriodStartedAction.Add(this, PeriodStarted);
        HouseManager.Instance.HouseLoadedAction.Add(this, _ => HouseLoaded());
        DebugConsole.AddCommand<bool>("pet.log", "Pet Log", on => PetLog = on);
    }

    protected override void OnLateUpdate()
    {
        if (PetControllers.Count == 0 || TimeManager.Instance.Paused)
            return;

        var minutes = TimeManager.Instance.CalculatedElapsedTime;
        actionTimer += minutes;
        saveTimer += minutes;
        moodIconTimer += minutes;
        if (saveTimer > SaveMinutes)
            SavePets();
        if (actionTimer <= TickMinutes)
            return;

        foreach (var (pet, detail) in PetControllers.ToArray())
            Tick(pet, detail);
        actionTimer = 0;
        if (MoodIsDue)
            moodIconTimer = 0;
    }

    private static Vector3 FootingNear(Vector3 point, float reach = FootingReach) =>
        App.Navigation.NearestPoint(point, reach) ?? point;

    private void Tick(PetController pet, PetActivityDetail detail)
    {
        detail.PetSave.TickNeeds(pet.IsAsleep);
        CheckNeglect(detail.PetSave);
        if (!PetControllers.ContainsKey(pet))
            return;

        HandlePetActions(pet, detail);
        if (IsDueToChoose(detail))
            SelectAction(pet);
        TickMood(pet, detail);
    }

    private void HouseLoaded()
    {
        if (PetControllers.Count > 0)
        {
            foreach (var pet in PetControllers.Keys)
                SelectAction(pet);
        }
        else
        {
            foreach (var record in Pets.Where(record => record.StashDate is null))
                SpawnPet(record);
        }
    }

    private void PeriodStarted(InGameStatus period)
    {
        if (period != InGameStatus.Sleep)
            return;
        foreach (var detail in PetControllers.Values)
        {
            detail.ActionNextTime %= DayPeriod.MinutesPerDay;
            detail.PetSave.Caressed = false;
        }
    }

    /// <summary>Puts a pet into the house with a will of its own. A record of an unknown breed stays a record.</summary>
    private void SpawnPet(PetSave petSave, Vector3? position = null)
    {
        if (PetDatabase.Instance.Breed(petSave.PetId) is not { } breed)
            return;

        var figure = Resources.Instantiate(
            PetFigure.TemplatePath(breed.Key),
            FootingNear(position ?? NearSpawnPoint()),
            position is null ? SpawnPoint.Rotation : Quaternion.Identity
        );
        // Not the active scene, which may be the town map.
        figure.MoveToScene(Node.Scene!);

        var pet = figure.Get<PetController>();
        pet.Visuals.SetName(true, petSave.Name);
        PetControllers[pet] = new PetActivityDetail(petSave) { FreeWill = true };
        SelectAction(pet);
    }

    private static Vector3 NearSpawnPoint()
    {
        var distance = SpawnRadius * MathF.Sqrt(App.Random.NextSingle());
        return SpawnPoint.Position + Rotations.Yaw(App.Random.Between(0, 360)).Rotate(Vector3.UnitZ * distance);
    }

    private PetSave? RecordOf(int saveId) => Pets.Find(record => record.Id == saveId);

    private PetController? FigureOf(PetSave petSave) =>
        PetControllers.FirstOrDefault(entry => entry.Value.PetSave.Id == petSave.Id).Key;

    private void SavePets()
    {
        saveTimer = 0;
        SaveManager.Instance.SavePets(Pets);
    }
}
