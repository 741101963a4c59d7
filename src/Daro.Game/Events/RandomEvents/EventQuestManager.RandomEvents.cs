namespace Daro.Game.Events;

// Drawing the day's random event and putting its question.
public sealed partial class EventQuestManager
{
    private const int ShortestEventDelaySeconds = 4;
    private const int LongestEventDelaySeconds = 13;
    private const string NeighbourPlaceholder = "{npc_name}";

    private bool randomEventUsed;
    private RandomEventModel? selectedRandomEvent;
    private RandomEventDialog? randomEventScreenObject;

    /// <summary>One draw in this many brings an event.</summary>
    public int Possibility { get; set; } = 10;

    private bool MayShowRandomEvent => !randomEventUsed && !randomEventScreenObject.Exists() && !Tutorials.IsTeaching;

    private static bool EventDaysAreOver => Tutorials.IsCompleted(TutorialStep.EventDay5);

    private static IEnumerable<NPCSave> FamiliarNeighbours => NPCManager.Instance.NPCs.Where(npc => npc.Familiar);

    /// <summary>The neighbours of the catalogue whom the character has yet to get to know.</summary>
    private static IEnumerable<int> StrangerIds =>
        CommonDatabase.Instance.NPCs.Select(row => row.Id).Where(id => FamiliarNeighbours.All(npc => npc.Id != id));

    private static bool HasStrangers => StrangerIds.Any();

    /// <summary>Perhaps draws an event, whose dialog opens a few seconds later.</summary>
    public void SetRandomEvent()
    {
        if (!ChanceEvents.Current.Enabled || !MayShowRandomEvent || App.Random.Next(0, Possibility) != 1)
            return;
        List<RandomEventModel> eligible = [.. CommonDatabase.Instance.RandomEvents.Where(IsEligible)];
        if (eligible.Count == 0)
            return;

        selectedRandomEvent = App.Random.Pick(eligible);
        var delay = App.Random.Next(ShortestEventDelaySeconds, LongestEventDelaySeconds + 1);
        StartRoutine(OpenRandomEvent(selectedRandomEvent, delay));
        Log.Info($"Event seçildi:{delay} saniye");
    }

    private static IEnumerator<Wait> WaitForTheClock()
    {
        while (TimeManager.Instance.Paused)
            yield return Wait.Seconds(1);
    }

    private void AllowRandomEvent() => randomEventUsed = false;

    private bool IsEligible(RandomEventModel model) =>
        model.Id != selectedRandomEvent?.Id
        && model.CheckRequires(
            TimeManager.Instance.InGameStatus,
            GameManager.Instance.GameStatus,
            CharacterManager.Instance.Job?.Id
        )
        && (!model.NpcFamiliar || (EventDaysAreOver && HasStrangers));

    private IEnumerator<Wait> OpenRandomEvent(RandomEventModel model, int delay)
    {
        yield return StartRoutine(WaitForTheClock());
        yield return Wait.Seconds(delay);
        yield return StartRoutine(WaitForTheClock());

        ScreenTurns.Instance.WhenFree(model, () => PutRandomEvent(model));
    }

    private void PutRandomEvent(RandomEventModel model)
    {
        // Another draw, or a lesson, may have come first in the meantime.
        if (!MayShowRandomEvent)
            return;
        randomEventUsed = true;
        var neighbour = model.NpcFamiliar ? FamiliarNeighbours.PickRandom() : null;
        ScreenTurns.Show(() =>
        {
            randomEventScreenObject = UIManager.Instance.OpenOverPlay<RandomEventDialog>(RandomEventView.Path);
            randomEventScreenObject.Ask(
                PictureOf(neighbour),
                model.Text.Replace(NeighbourPlaceholder, neighbour?.Name),
                [
                    .. model.Options.Select(option =>
                        (TitleOf(option), (Action)(() => OptionSelected(option, neighbour)))
                    ),
                ]
            );
            return randomEventScreenObject.Node;
        });
    }

    private static string TitleOf(RandomEventOption option) =>
        option.Cost > 0 ? $"{option.Text} (<sprite name=coin>{option.Cost})" : option.Text;

    private static string PictureOf(NPCSave? neighbour) =>
        neighbour is null ? "UI/random-event-decision" : "UI/random-event-new-npc";
}
