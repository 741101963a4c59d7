/*
 * Gives visitors something to do and, on a regular tick, rewards the player for familiar company
 * and has visitors choose again or leave. SelectAction starts a visitor's cycle by entering a time
 * in actionNextTimes. OnUpdate finds the entries that are due, and StayOrLeave either calls
 * SelectAction again or ends the cycle through FreeNpc, which removes the entry.
 */
namespace Daro.Game.PetsNpcs;

// What visitors do in the house, and what their company is worth. Times are in game minutes.
public sealed partial class NPCManager
{
    private const float TickMinutes = 10;
    private const float SaveMinutes = 20;
    private const int ShortestActivity = 30;
    private const int LongestActivity = 59;
    private const int BearableDirtSpots = 2;
    private const float BearableHygiene = 2;
    private const int WalkOutPercent = 50;

    /// <summary>The minute of the period at which each visitor who has free will next chooses.</summary>
    private readonly Dictionary<PlayerController, float> actionNextTimes = [];
    /// <summary>
    /// Both timers stand still, keeping their value, while OnUpdate returns early.
    /// </summary>
    private float actionTimer;
    private float saveTimer;

    /// <summary>Lets a visitor choose a seat or a TV now, and again from time to time.</summary>
    public void SelectAction(PlayerController playerController)
    {
        var clock = TimeManager.Instance;
        // Ensures an entry even if no later time is stored below.
        actionNextTimes.TryAdd(playerController, clock.CurrentPeriodTime);

        var choices = HouseManager.Instance.PlacedItems.Where(item => PastimeAt(item) is not null);
        if (choices.PickRandom() is { } chosen && PastimeAt(chosen) is { } action)
        {
            PlayAction(playerController, action, chosen);
            Log.Info($"NPC SelectAction Action:{action} Item: {chosen.Type}-{chosen.Node.Name}");
        }

        // Drawn even when nothing was open to use. In a period of 480 minutes, a draw of 40 at
        // minute 400 stores 440; at minute 450 it gives 490, which is not stored, and the entry
        // keeps its earlier value.
        var next = clock.CurrentPeriodTime + App.Random.Next(ShortestActivity, LongestActivity + 1);
        if (next < clock.MaxPeriodTime)
            actionNextTimes[playerController] = next;
    }

    /// <summary>Sends a visitor to an item. A TV is watched from a free seat in front of it, or else standing.</summary>
    public void PlayAction(PlayerController controller, CharacterActions action, InteractiveItem item)
    {
        if (item.Type != InteractiveItemType.TV)
            controller.PlayAction(action, item, slot => item.SetSlotStat(action, slot, true));
        else if (item.ItemsInView.FirstOrDefault(each => IsOpenFor(each, CharacterActions.Sit)) is not { } seat)
            controller.PlayAction(CharacterActions.TV, item, _ => SwitchOn());
        else
        {
            // The seat is the item acted on, so its slot is the one marked as taken. The TV goes
            // along as a side item and is switched on by the same callback.
            controller.PlayAction(
                CharacterActions.Sit,
                seat,
                slot =>
                {
                    seat.SetSlotStat(CharacterActions.Sit, slot, true);
                    SwitchOn();
                },
                sideItems: new Dictionary<InteractiveItem, CharacterActions> { [item] = action }
            );
        }

        void SwitchOn() => item.Node.GetOrNull<Furniture>()?.StartVisual();
    }

    protected override void OnUpdate()
    {
        var clock = TimeManager.Instance;
        if (PlayerControllers.Count == 0 || clock.InGameStatus != InGameStatus.Free || clock.Paused)
            return;

        actionTimer += clock.CalculatedElapsedTime;
        saveTimer += clock.CalculatedElapsedTime;
        // Also writes the points from EnjoyCompany, which does not save them itself.
        if (saveTimer > SaveMinutes)
        {
            saveTimer = 0;
            SaveNpcs();
            Player.SaveCharacter();
        }
        if (actionTimer > TickMinutes)
        {
            actionTimer = 0;
            EnjoyCompany();
            // Copied first, because a visitor's departure removes them from PlayerControllers.
            foreach (var visitor in PlayerControllers.Keys.Where(IsDueToChoose).ToArray())
                StayOrLeave(visitor);
        }
    }

    /// <summary>
    /// An item open for both is sat on.
    /// </summary>
    private CharacterActions? PastimeAt(InteractiveItem item) =>
        IsOpenFor(item, CharacterActions.Sit) ? CharacterActions.Sit
        : IsOpenFor(item, CharacterActions.TV) ? CharacterActions.TV
        : null;

    /// <summary>
    /// An item that someone, the player included, already has among their destinations counts as
    /// taken, so two characters do not pick the same one.
    /// </summary>
    private bool IsOpenFor(InteractiveItem item, CharacterActions action) =>
        item.InteractiveWithAnims.Contains(action)
        && item.CheckActionAvailable(action)
        && !PlayerControllers.Keys.Append(Player.PlayerController).Any(who => who?.Destinations.Contains(item) == true);

    private void EnjoyCompany()
    {
        List<NPCSave> friends = [.. PlayerControllers.Values.Where(npc => npc.Familiar)];
        Player.AddSocial(friends.Count * Settings.Instance.PartialExpGainedPerNPCAtHome);
        friends.ForEach(friend => friend.GiveRelationShip(1));
    }

    /// <summary>
    /// A visitor who has said goodbye has no entry any more, so they are not asked again on their
    /// way out.
    /// </summary>
    private bool IsDueToChoose(PlayerController character) =>
        actionNextTimes.TryGetValue(character, out var due)
        && due <= TimeManager.Instance.CurrentPeriodTime
        && FixedModelOf(character) is null
        && !IsPlayingAGame(character);

    private void StayOrLeave(PlayerController visitor)
    {
        // Three spots are the first that can drive a visitor out. With low hygiene as well, the
        // second roll follows a failed first one, so 50% and then 50% of the rest leave, 75% in
        // all.
        var dirtSpots = HouseManager.Instance.SpawnedDirts.Values.Count(dirt => dirt.AffectHygiene);
        if (dirtSpots > BearableDirtSpots && Helpers.RandSuccessPercent(WalkOutPercent))
            FreeNpc(visitor, reason: LeaveReason.DirtyHouse);
        else if (Player.Character.Hygiene < BearableHygiene && Helpers.RandSuccessPercent(WalkOutPercent))
            FreeNpc(visitor, reason: LeaveReason.DirtyHost);
        else
            SelectAction(visitor);
    }
}
