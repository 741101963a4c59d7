namespace Daro.Game.PetsNpcs;

/// <summary>Keeps the character's neighbours, and everyone other than the player who is in the scene.</summary>
public sealed partial class NPCManager : Singleton<NPCManager>
{
    /// <summary>The id of a character who is none of the town's neighbours.</summary>
    public const int AnonymousId = -1;

    /// <summary>The neighbour whom every character knows from the start.</summary>
    public const int GuideId = 0;

    private const int NightlyCooling = 5;

    /// <summary>The saved neighbours.</summary>
    public List<NPCSave> NPCs { get; private set; } = [];

    /// <summary>Records that are not saved: anonymous characters, and neighbours who are still strangers.</summary>
    public List<NPCSave> TempNpcs { get; } = [];

    private static CharacterManager Player => CharacterManager.Instance;

    private static House House => HouseManager.Instance.SpawnedHouse;

    /// <summary>Introduces a neighbour whose record has been generated.</summary>
    public void SetFamiliar(int npcId)
    {
        if (NPCs.Find(known => known.Id == npcId) is not { } npc)
            NPCs.Add(npc = TempNpcs.First(stranger => stranger.Id == npcId));
        TempNpcs.Remove(npc);
        if (npc.Familiar)
            return;

        npc.Familiar = true;
        SaveManager.Instance.AddNewNpcNotif(npcId);
        UIManager.Instance.MapBadge();
        if (string.IsNullOrWhiteSpace(npc.Photo))
            GenerateNPCPhoto(npc);
        CharacterOf(npc)?.PlayerVisuals.SetName(true);
        SaveNpcs();
        EventQuestManager.Instance.GenerateMission(npcId, save: true);
    }

    public void AddRelationShip(int npcId, int value, bool save)
    {
        if (NPCs.Find(known => known.Id == npcId) is not { } npc)
            return;
        npc.GiveRelationShip(value);
        if (save)
            SaveManager.Instance.SaveNpc(npc);
    }

    /// <summary>Cools and saves the friendships that were left alone for a day. May come before the start.</summary>
    public void PassNightWhileAway() => PassNight(NPCs.Where(npc => npc.Familiar));

    protected override void OnCreated()
    {
        TimeManager.Instance.PeriodCompletedAction.Add(this, PeriodCompleted);
        TimeManager.Instance.PeriodStartedAction.Add(this, PeriodStarted);
        NPCs = SaveManager.Instance.LoadNpcs();
        HouseManager.Instance.HouseLoadedAction.Add(this, HouseLoaded);
    }

    protected override void OnStarted()
    {
        if (!NPCs.Exists(npc => npc.Id == GuideId))
            NPCs.Add(NewGuide());
        if (NPCs.TrueForAll(HasPortrait))
            return;
        GenerateNPCPhotos(NPCs);
        SaveNpcs();
    }

    private void PeriodStarted(InGameStatus period)
    {
        if (period == InGameStatus.Sleep)
            PassNight(NPCs);
    }

    private void PassNight(IEnumerable<NPCSave> neighbours)
    {
        foreach (var npc in neighbours)
        {
            if (!npc.Interacted)
                npc.GiveRelationShip(-NightlyCooling);
            npc.Interacted = npc.Gifted = npc.Invited = npc.Asked = false;
        }
        SaveNpcs();
    }

    private NPCSave Neighbour(int npcId) => NPCs.Single(npc => npc.Id == npcId);

    private void SaveNpcs() => SaveManager.Instance.SaveNpcs(NPCs);
}
