using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tutorial;

// The console's commands for replaying the event days and for getting about the game quickly.
public sealed partial class TutorialManager
{
    private const string WrongName = "Yanlis isim";
    private const int BeachInMinutes = 10;

    private static EventQuestManager Events => EventQuestManager.Instance;

    /// <summary>Has the event days, and the pinboard that follows the first, happen again.</summary>
    public void ResetEventDays()
    {
        CompletedTutorials.RemoveAll(step => step is (>= EventDay2 and <= EventDay5) or Pinboard);
        Player.SaveCharacter();
    }

    public void StartScriptedEvent(string name)
    {
        var isIdle = ActiveTutorial == None;
        switch (name)
        {
            case "reset" when isIdle:
                ResetEventDays();
                break;
            case "day2" when isIdle && Player.Character.Data.ActiveHouse == HouseIds.Hostel:
                NPCManager.Instance.NPCs.Find(npc => npc.Id == Cast.Visitor)?.Familiar = false;
                CompletedTutorials.Remove(Pinboard);
                Replay(EventDay2);
                break;
            case "day3" when isIdle:
                Replay(EventDay3);
                break;
            case "crash" when isIdle:
                Replay(EventCrash);
                break;
            case "day4" when isIdle:
                Replay(EventDay4);
                break;
            case "day5":
                CompletedTutorials.AddRange(EventDay2, EventDay3, EventCrash, EventDay4);
                CompletedTutorials.Remove(EventDay5);
                break;
            case not ("reset" or "day2" or "day3" or "crash" or "day4"):
                Log.Info(WrongName);
                break;
        }
    }

    public static void StartEvent(string name)
    {
        if (name is not ("beach" or "thunt" or "treasurehunt"))
            Log.Info(WrongName);
        else if (Events.IsOnOuting)
            return;
        else if (name == "beach")
            Events.StartEventCountdown(EventMap.Beach, BeachInMinutes);
        else
            Events.StartEvent(EventMap.TreasureHunt);
    }

    public static void SetTime(int time) => TimeManager.Instance.SetGameTime(Math.Clamp(time, 0, 24) * 60);

    /// <summary>Hiding is for taking pictures, so the console and an outing's way home go too, for good.</summary>
    public static void SetUI(bool show)
    {
        TutorialController.Instance.SetGameplayUI(show);
        if (show)
            return;
        DebugConsole.Uninstall();
        Events.SpawnedEventMap?.CloseButton.Active = false;
    }

    /// <summary>
    /// Gives what the rest of the first day would have given, and ends in free play whatever was running.
    /// A feature's own step is broken off unlearnt, so that it is explained the next time the feature is met.
    /// </summary>
    public void CompleteTutorialFromConsole()
    {
        if (ActiveTutorial == None)
            return;

        Overlay.StopStage();
        if (!IsCompleted(VevuvMoney))
            Player.AddMoney(TutorialScript.WelcomeCoins, animated: true);
        if (!IsCompleted(Job))
            Player.StartJob(JobScreenController.FirstJobId);
        CompleteAllTutorials();
        ActiveTutorial = None;
        TutorialController.Instance.Strike();
        if (Player.Character.Data.ActiveHouse != HouseIds.Park)
            return;

        // The room comes furnished only to someone who moves in during that step.
        ActiveTutorial = Hostel;
        HouseManager.Instance.ChangeActiveHouse(HouseIds.Hostel, force: true);
        ActiveTutorial = None;
    }

    private void AddConsoleCommands()
    {
        DebugConsole.AddCommand("tut.complete", "Complete Tutorial", CompleteTutorialFromConsole);
        DebugConsole.AddCommand<string>("script.event", "day2, day3, crash, day4, day5, reset", StartScriptedEvent);
        DebugConsole.AddCommand<string>("event", "beach, thunt", StartEvent);
        DebugConsole.AddCommand<int>("time", "saat", SetTime);
        DebugConsole.AddCommand<bool>("ui", "show", SetUI);
        DebugConsole.AddCommand<float>("hygiene", "-100 - +100", value => Player.AddHygiene(value));
        DebugConsole.AddCommand<float>("bladder", "-100 - +100", value => Player.AddBladder(value));
        DebugConsole.AddCommand(
            "allskins",
            "character screen all skins",
            () => App.Scenes.Running<CharacterScreenController>().FirstOrDefault()?.LoadAllSkinsFromConsole()
        );
    }

    private void Replay(TutorialStep day)
    {
        CompletedTutorials.Remove(day);
        StartTutorial(day);
    }
}
