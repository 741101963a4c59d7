/*
 * Fills the spawn points with people and gives some of them an icon that starts a story, an
 * introduction or a fishing competition. Populate runs once when the beach starts and ties each
 * icon to Listen, Meet or Challenge. Who offers what depends on the index and name of the spawn
 * point, so the order of CharacterActionSpawns matters.
 */
namespace Daro.Game.Events;

// The people on the beach, and what some of them have to offer.
public sealed partial class Beach
{
    private const int StorytellerSpawn = 0;
    private const int CompetitionGoal = 2;
    private const float GreetingSeconds = 5;
    private const float StoryLineSeconds = 7;
    private const float StoryPauseSeconds = 1;

    /// <summary>The neighbours who are first met here, by the index of their spawn point.</summary>
    private static readonly Dictionary<int, int> AcquaintanceIds = new() { [1] = 6, [3] = 5 };

    private static NPCManager Neighbours => NPCManager.Instance;

    private static IEnumerator<Wait> StartStory(PlayerController teller)
    {
        foreach (var line in App.Random.Pick(Texts.Values.BeachStories))
        {
            // The teller may be gone before the story ends, so this is checked again for each
            // line.
            teller.OrNull()?.PlayerVisuals.SetSpeech(line, updateFollow: true, StoryLineSeconds);
            // Each line stays for seven seconds and the next follows after one more, eight in all.
            yield return Wait.Seconds(StoryLineSeconds + StoryPauseSeconds);
        }
    }

    /// <summary>A record for the neighbour whose spot this is, unless they are known already.</summary>
    private static NPCSave? AcquaintanceAt(int spawnIndex) =>
        AcquaintanceIds.TryGetValue(spawnIndex, out var id) && !Neighbours.NPCs.Exists(npc => npc.Id == id)
            ? Neighbours.GenerateRandomFeatures(id, CommonDatabase.Instance.NPC(id).Gender)
            : null;

    /// <summary>
    /// Taking the icon away makes this a single meeting. SetFamiliar is what lets the neighbour be
    /// drawn for pinboard missions later.
    /// </summary>
    private static void Meet(PlayerController beachgoer, NPCSave record)
    {
        var greeting = Texts.Format(
            "NPCFamiliar",
            RichText.Escape(NameRules.Shown(CharacterManager.Instance.Character.Name)),
            record.Name
        );
        beachgoer.PlayerVisuals.SetSpeech(greeting, updateFollow: true, GreetingSeconds);
        beachgoer.PlayerVisuals.SetIcon(false);
        Neighbours.SetFamiliar(record.Id);
    }

    private void Populate()
    {
        // Collected so that the photos are made in one call, after everyone has been spawned.
        List<NPCSave> acquaintances = [];
        foreach (var (index, (spot, action)) in CharacterActionSpawns.Index())
        {
            var acquaintance = AcquaintanceAt(index);
            // Passers-by share the anonymous id, and so do neighbours' spots once their neighbour
            // is known.
            var record = acquaintance ?? Neighbours.GenerateRandomFeatures(NPCManager.AnonymousId);
            var beachgoer = EventQuestManager.Instance.SpawnExtra(record, spot.Position, spot.Euler, action);
            // The first match wins: index 0 tells stories, then come new acquaintances at 1 and 3,
            // then spots whose name starts with the fishing prefix. Anyone else has no offer and
            // so no icon.
            Action? offer =
                index == StorytellerSpawn ? () => Listen(beachgoer)
                : acquaintance is not null ? () => Meet(beachgoer, acquaintance)
                : spot.Name.StartsWith(FishingSpotPrefix, StringComparison.Ordinal) ? () => Challenge(beachgoer)
                : null;
            beachgoer.PlayerVisuals.SetIcon(offer is not null, NpcIcon, offer);
            if (acquaintance is not null)
                acquaintances.Add(acquaintance);
        }
        if (acquaintances.Count > 0)
            Neighbours.GenerateNPCPhotos(acquaintances);
    }

    private void Listen(PlayerController teller)
    {
        // Removed before the story starts, so that it cannot be started a second time over itself.
        teller.PlayerVisuals.SetIcon(false);
        StartRoutine(StartStory(teller));
    }

    /// <summary>
    /// The icon stays, so a fisher can be challenged again after a refusal or a match.
    /// </summary>
    private void Challenge(PlayerController fisher) =>
        PopUp.Ask("Competition", "SureFishCompetition", () => Compete(fisher));

    // A character who is at work, or on the way there, must not be called back: the clock waits for that walk.
    private void Compete(PlayerController fisher)
    {
        // The answer to the pop-up may come after the beach has been closed or when the character
        // is no longer free to move.
        if (!this.Exists() || !GameManager.Instance.CharacterMovable)
            return;
        // The competition starts only on arrival at the fishing point, against this fisher and
        // with a goal of two.
        Player.PlayAction(
            CharacterActions.Fish,
            FishingPoint.Position,
            FishingPoint.Euler,
            arrived: _ => CharacterManager.Instance.StartCompetitionFishing(fisher, CompetitionGoal)
        );
    }
}
