namespace Daro.Game.Events;

public sealed partial class EventQuestManager
{
    private PinboardController? pinboardController;

    public void OpenPinboard() => pinboardController = Resources.Instantiate<PinboardController>(PinboardView.Path);

    /// <summary>Fills the free places of the pinboard, with one mission for each familiar neighbour at most.</summary>
    /// <param name="allReset">Takes down the missions that are there first.</param>
    public void GenerateMissions(bool allReset)
    {
        var board = allReset ? [] : Store.LoadPinboardMissions();
        var asking = NPCManager
            .Instance.NPCs.Where(npc => npc.Familiar && !board.Exists(mission => mission.NPCId == npc.Id))
            .PickRandom(Settings.Instance.MaxMissionCount - board.Count);
        board.AddRange(asking.Select(DrawMission));

        Store.SavePinboardMissions(board);
        pinboardController.OrNull()?.LoadMissions();
        RefreshPinboardFurniture();
    }

    /// <summary>Makes up a neighbour's mission. One to be saved is pinned up, or not made if the board is full.</summary>
    public Mission? GenerateMission(int npcId, bool save)
    {
        var board = Store.LoadPinboardMissions();
        if (save && board.Count >= Settings.Instance.MaxMissionCount)
            return null;

        var mission = DrawMission(NPCManager.Instance.NPCs.First(npc => npc.Id == npcId));
        if (save)
            Store.SavePinboardMissions([.. board, mission]);
        return mission;
    }

    public async void RefreshPinboardMissions()
    {
        await Delay(0);
        GenerateMissions(allReset: true);
    }

    /// <summary>Shows notes on the house's pinboard for as long as there are missions.</summary>
    public void RefreshPinboardFurniture()
    {
        if (HouseManager.Instance.SpawnedHouse.Pinboard.OrNull()?.GetOrNull<Furniture>() is not { } pinboard)
            return;
        if (Store.LoadPinboardMissions().Count > 0)
            pinboard.StartVisual();
        else
            pinboard.StopVisual();
    }

    private static Mission DrawMission(NPCSave neighbour) => MissionDraw.For(neighbour, Resident.Level);
}
