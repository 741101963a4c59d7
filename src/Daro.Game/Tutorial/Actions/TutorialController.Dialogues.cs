namespace Daro.Game.Tutorial;

// The talks of the event days, line by line in speech bubbles. Each keeps the neighbour that it began with.
public sealed partial class TutorialController
{
    private const float LineSeconds = 10;
    /// <summary>
    /// Shorter than LineSeconds, so a bubble is due to end two seconds before the next line.
    /// </summary>
    private const float BubbleSeconds = 8;
    private const int CrashGoesIndoorsLine = 4;
    private const int CrashIntroductionLine = 5;
    private const int SoupTomatoes = 3;

    private static readonly Vector3 VisitorsExit = new(1.13f, 0, -17.04f);

    private Routine? currentDialogCoroutine;

    /// <summary>The neighbour whom the running event day is about.</summary>
    public static PlayerController? EventNeighbour => Events.SpawnedEventNpcs.FirstOrDefault().OrNull();

    public void StartEventDialog(EventDialogue dialogue)
    {
        // Without a neighbour no talk starts, and so no talk advances the tutorial.
        if (EventNeighbour is not { } neighbour)
            return;

        currentDialogCoroutine = StartRoutine(
            (
                dialogue switch
                {
                    EventDialogue.Day2 => Day2EventSpeechs(neighbour),
                    EventDialogue.Crash => CrashEventSpeechs(neighbour),
                    EventDialogue.CrashFarewell => CrashEventSpeechs2(neighbour),
                    _ => Day5EventSpeechs(neighbour),
                }
            ).GetEnumerator()
        );
    }

    /// <summary>The talk breaks off; the neighbour stays.</summary>
    public void StopDialogCoroutine()
    {
        currentDialogCoroutine?.Stop();
        currentDialogCoroutine = null;
    }

    /// <param name="beforeLine">Is told the number of each line that is about to be spoken.</param>
    private static IEnumerable<Wait> Converse(
        PlayerController neighbour,
        string family,
        int first,
        int last,
        Action<int>? beforeLine = null
    )
    {
        var name = RichText.Escape(NPCManager.Instance.PlayerControllers.GetValueOrDefault(neighbour)?.Name ?? "");
        // The neighbour is checked before each line, as they may be removed during a wait. The
        // talk then ends early, but the caller's closing work still runs.
        for (var line = first; line <= last && neighbour.Exists(); line++)
        {
            beforeLine?.Invoke(line);
            // Both sides of a line are tried at once, for example SE-Day2-Talk-P0 and
            // SE-Day2-Talk-N0; a side without a text stays silent.
            Speak(Player, $"SE-{family}-Talk-P{line}");
            Speak(neighbour, $"SE-{family}-Talk-N{line}");
            if (line < last)
                yield return Wait.Seconds(LineSeconds);
        }

        void Speak(PlayerController speaker, string key)
        {
            if (Texts.Values.Has(key))
                Say(speaker, Texts.Get(key).Replace("{npc_name}", name).Replace("{name}", PlayerName), BubbleSeconds);
        }
    }

    private static void SeeOff(PlayerController neighbour, Vector3? exit = null)
    {
        if (neighbour.Exists())
            NPCManager.Instance.FreeNpc(neighbour, exit);
    }

    /// <summary>Removes the car and everyone but <paramref name="staying"/>, and lets the traffic run again.</summary>
    private static void ClearCrashScene(PlayerController? staying)
    {
        Events.SpawnedEventObjects.ForEach(wreck => wreck.Destroy());
        Events.SpawnedEventObjects.Clear();
        foreach (var bystander in Events.SpawnedEventNpcs.Where(each => each != staying))
        {
            bystander.Node.Destroy();
            NPCManager.Instance.PlayerControllers.Remove(bystander);
        }
        // Whoever stays is then the first in the list, and so remains EventNeighbour.
        Events.SpawnedEventNpcs.RemoveAll(each => each != staying);
        NPCTrafficManager.Instance.SetTraffic(false);
    }

    private IEnumerable<Wait> Day2EventSpeechs(PlayerController neighbour)
    {
        foreach (var wait in Converse(neighbour, "Day2", 0, 32))
            yield return wait;
        SeeOff(neighbour, VisitorsExit);
    }

    private IEnumerable<Wait> CrashEventSpeechs(PlayerController neighbour)
    {
        foreach (var wait in Converse(neighbour, "Crash", 0, 9, line => ActOutCrashLine(neighbour, line)))
            yield return wait;

        for (var given = 0; given < SoupTomatoes; given++)
            GiveItem(ItemIds.Tomato);
        if (Oven is { } oven)
            Tutorials.AddTarget(oven.Node, TutorialManager.EventCrashStage, OvenObject);
        // A neighbour who is gone becomes null here, so that nobody is kept.
        ClearCrashScene(neighbour.OrNull());
        Tutorials.AdvanceTutorial(TutorialStep.EventCrash);
    }

    private IEnumerable<Wait> CrashEventSpeechs2(PlayerController neighbour)
    {
        FreeAllControl();
        foreach (var wait in Converse(neighbour, "Crash", 10, 12))
            yield return wait;
        SeeOff(neighbour);
        Tutorials.AdvanceTutorial(TutorialStep.EventCrash);
    }

    private IEnumerable<Wait> Day5EventSpeechs(PlayerController neighbour)
    {
        foreach (var wait in Converse(neighbour, "Day5", 0, 9))
            yield return wait;
        SeeOff(neighbour);
    }

    private void ActOutCrashLine(PlayerController neighbour, int line)
    {
        // Called before the line is spoken, so the cast sets off as the words appear.
        if (line == CrashGoesIndoorsLine)
        {
            NPCManager.Instance.SelectAction(neighbour);
            Player.PlayAction(CharacterActions.Wait, HouseCentre);
            CameraFollowToCharacter();
        }
        else if (line == CrashIntroductionLine)
        {
            NPCManager.Instance.SetFamiliar(Cast.Pedestrian);
            RecordStep();
        }
    }
}
