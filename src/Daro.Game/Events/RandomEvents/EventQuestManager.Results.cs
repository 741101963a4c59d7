namespace Daro.Game.Events;

// What comes of a choice, at once and on a later day.
public sealed partial class EventQuestManager
{
    private const string NewNeighbourPlaceholder = "{new_npc_name}";

    private readonly List<RandomEventOptionResult> selectedAfterDayResults = [];

    /// <summary>The first result, least likely first, at which the percents add up to a draw from 0 to 99.</summary>
    private static RandomEventOptionResult? Roll(IEnumerable<RandomEventOptionResult> orderedResults)
    {
        var (draw, sum) = (App.Random.Next(0, 100), 0);
        return orderedResults.FirstOrDefault(result => (sum += result.Percent) >= draw);
    }

    private static void ApplyResult(RandomEventDialog window, RandomEventOptionResult result, NPCSave? selectedNpc)
    {
        var message = selectedNpc is null
            ? result.Text
            : result
                .Text.Replace(NeighbourPlaceholder, selectedNpc.Name)
                .Replace(NewNeighbourPlaceholder, IntroduceStranger());
        window.Tell(PictureOf(selectedNpc), message, result);
        Grant(result);
    }

    private static void Grant(RandomEventOptionResult result)
    {
        var character = CharacterManager.Instance;
        character.AddExperience(result.Experience, animated: true);
        character.AddJobExperience(result.JobExperience, animated: true);
        character.AddMoney(result.Money, animated: true);
        character.AddFun(result.Fun);
        character.AddEnergy(result.Energy);
        character.AddSocial(result.Social);
        character.SaveCharacter();
        if (result.RewardItems.PickRandom() is { } gift)
            InventoryManager.Instance.AddItem(gift.Id, gift.Organic, animated: true);
    }

    /// <returns>The new neighbour's name.</returns>
    private static string IntroduceStranger()
    {
        // The last stranger may have been met at the beach since the event was drawn.
        if (!HasStrangers)
            return FamiliarNeighbours.Last().Name;

        // One who is about already, at the door or on the beach, is introduced as the one who is there.
        var neighbours = NPCManager.Instance;
        var id = App.Random.Pick([.. StrangerIds]);
        var stranger = neighbours.TempNpcs.Find(npc => npc.Id == id) ?? neighbours.GenerateNPC(withPhoto: true, id);
        neighbours.SetFamiliar(id);
        return stranger.Name;
    }

    private void OptionSelected(RandomEventOption option, NPCSave? selectedNpc)
    {
        if (!randomEventScreenObject.Exists())
            return;
        if (option.Cost > 0 && Resident.Money < option.Cost)
        {
            CharacterManager.Instance.ShowOutOfMoneyInfo();
            (selectedRandomEvent, randomEventUsed) = (null, false);
            return;
        }

        var results = option
            .Results.OrderBy(result => result.Percent)
            .ToLookup(result => result.AfterDayStatus is null);
        var immediate = Roll(results[true]) ?? results[true].Last();
        if (Roll(results[false]) is { } deferred)
        {
            selectedAfterDayResults.Add(deferred);
            Store.AddAfterDayEventResult(deferred.Key);
        }
        ApplyResult(randomEventScreenObject, immediate, selectedNpc);
    }

    private void RestoreAfterDayResults()
    {
        var known = CommonDatabase.Instance.RandomEvents.SelectMany(row => row.Options).SelectMany(row => row.Results);
        foreach (var key in Store.LoadAfterDayResults())
        {
            if (known.FirstOrDefault(result => result.Key == key) is { } result)
                selectedAfterDayResults.Add(result);
            else
                Log.Warning($"The saved event result \"{key}\" is unknown, and was skipped.");
        }
    }

    private void ApplyAfterDayResults(InGameStatus period)
    {
        if (selectedAfterDayResults.Count == 0)
            return;
        foreach (var due in selectedAfterDayResults.FindAll(result => result.AfterDayStatus == period))
        {
            ScreenTurns.Show(() =>
            {
                var dialog = UIManager.Instance.OpenOverPlay<RandomEventDialog>(RandomEventView.Path);
                dialog.Tell(PictureOf(null), due.Text, due);
                return dialog.Node;
            });
            // What it brings is the character's at once, whenever its turn to be told comes.
            Grant(due);
            selectedAfterDayResults.Remove(due);
        }
        Store.SaveAfterDayResults([.. selectedAfterDayResults.Select(result => result.Key)]);
    }
}
