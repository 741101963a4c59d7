/*
 * Decides what each pet does next and sends it there. SelectAction goes through the needs in a
 * fixed order, matches them with the furniture that OffersFor finds, and falls back on FollowWhim.
 * Engage switches free will off for actions that the pet must see through, and LetChooseIn
 * switches it on again after a wait. On arrival PlayAction marks the slot as taken, and
 * PetActionChanged frees it when the pet has left.
 */
using static Daro.Game.GameData.PetActions;

namespace Daro.Game.PetsNpcs;

// What a pet does next: its needs come first, and otherwise it follows a whim.
public sealed partial class PetManager
{
    // In game minutes.
    private const float ToiletWait = 5;
    private const float ShortWait = 10;
    /// <summary>
    /// IsDueToChoose takes a time further ahead than this as overdue, so a longer wait passed to
    /// LetChooseIn would end at once.
    /// </summary>
    private const float LongestWait = 25;

    private const int Whims = 10;
    private const float RivalDistance = 3;
    private const float SoilingSeconds = 2;

    /// <summary>Chooses and starts the next action of a pet, if it still lives here.</summary>
    public void SelectAction(PetController pet)
    {
        if (!PetControllers.TryGetValue(pet, out var detail))
            return;

        // Thirst and hunger count only if a bowl is on offer; otherwise the next need gets its
        // turn. The toilet comes first and ends the search even without a litter box, so a pet
        // that holds on does not drink or eat meanwhile.
        var (needs, offers) = (detail.PetSave, OffersFor(pet.Type));
        // A base value: GoToToilet adds its wait to it, and LetChooseIn overwrites it.
        detail.ActionNextTime = Now;
        if (needs.NeedsToilet)
            GoToToilet(pet, detail, offers);
        else if (needs.IsThirsty && Pick(offers, Water) is { } water)
            Engage(pet, water, Water);
        else if (needs.IsHungry && Pick(offers, Eat) is { } food)
            Engage(pet, food, Eat);
        else if (needs.IsTired(pet.Type))
            Engage(pet, PickBed(offers), Sleep);
        else
            FollowWhim(pet, needs, offers);
    }

    /// <summary>Gives back the items that a pet has stopped using.</summary>
    public void PetActionChanged(PetController pet, IReadOnlyDictionary<InteractiveItem, PetItemUse> previousItems)
    {
        foreach (var (item, use) in previousItems.Where(entry => entry.Key.Exists()))
        {
            var furniture = item.Node.GetOrNull<Furniture>();
            if (use.Action == Poop)
            {
                furniture?.PlayAnim("clean", delaySeconds: 1);
                furniture?.PlaySound(delaySeconds: 1);
            }
            else if (use.Action is not (Sleep or JumpSleep))
                furniture?.StopVisual();
            // Undoes the mark set on arrival, without which the slot would stay taken after the
            // pet has gone.
            item.SetSlotStat(use.Action, use.Slot, false);
        }
    }

    /// <summary>Whether a pet is at a piece of furniture, or on its way there.</summary>
    public bool IsUsing(InteractiveItem piece) => PetControllers.Keys.Any(pet => pet.ActiveItem.ContainsKey(piece));

    /// <summary>Stops every pet that uses a piece that is being moved or taken away.</summary>
    public void EndUseOf(InteractiveItem piece)
    {
        foreach (var pet in PetControllers.Keys.Where(pet => pet.ActiveItem.ContainsKey(piece)))
        {
            // Not at once, when it could choose the same piece again.
            pet.SetAnimToIdle();
            LetChooseIn(pet, 0);
        }
    }

    // No wait is longer than the longest, so a time further off is one that the clock has jumped back from.
    private static bool IsDueToChoose(PetActivityDetail detail) =>
        detail.FreeWill && (detail.ActionNextTime <= Now || detail.ActionNextTime > Now + LongestWait);

    /// <summary>
    /// Gives null when no piece offers the action, which callers take as a sign to pass on or use
    /// the floor.
    /// </summary>
    private static Offer? Pick(List<Offer> offers, PetActions action) =>
        offers.Where(offer => offer.Action == action).PickRandom();

    private static Offer? PickBed(List<Offer> offers)
    {
        var beds = offers.FindAll(offer => offer.Action is Sleep or JumpSleep);
        // Other beds are considered only when no pet bed is on offer, and with neither the pet
        // sleeps on the floor.
        return beds.Where(bed => bed.Item.Type == InteractiveItemType.PetProp).PickRandom() ?? beds.PickRandom();
    }

    private static void PlayAction(PetController pet, Offer offer)
    {
        var (item, action) = offer;
        pet.PlayAction(
            action,
            item,
            slot =>
            {
                // Runs when the pet arrives, so until then only its destination keeps others from
                // choosing the piece.
                item.SetSlotStat(action, slot, true);
                item.Node.GetOrNull<Furniture>()?.StartVisual();
                // A visit uses up one portion on arrival, even if the pet is called away before it
                // has finished.
                if (item.Node.GetOrNull<FurniturePet>() is { } supplies && supplies.CheckFurnitureAvailable())
                    supplies.ChangeRemainingUsage(-1);
            }
        );
    }

    /// <summary>
    /// The form for actions without furniture, performed at a spot near the pet.
    /// </summary>
    private void PlayAction(PetController pet, PetActions action)
    {
        var spot = FootingNear(pet.FloorPosition);
        pet.ClearAnimAndWalk(spot, action);
        // Soil gets the spot that the pet is walking to, not the one where it stands now.
        if (action == Poop)
            Soil(spot);
    }

    private async void Soil(Vector3 spot)
    {
        // The player may change houses during the delay, and the dirt must not turn up in the new
        // one.
        var house = Home;
        await Delay(SoilingSeconds);
        if (house == Home)
            HouseManager.Instance.GenerateDirt(Dirt.Poop, spot);
    }

    /// <summary>The first available action of each piece that nobody is heading for.</summary>
    private List<Offer> OffersFor(PetType type) =>
        [
            .. HouseManager
                .Instance.PlacedItems.Where(item => !IsSpokenFor(item))
                .SelectMany(item =>
                    (item.PetActionsByTypes.GetValueOrDefault(type) ?? [])
                        .Where(item.CheckActionAvailable)
                        .Take(1)
                        .Select(action => new Offer(item, action))
                ),
        ];

    /// <summary>
    /// The choosing pet is among those checked, so a piece that it is itself heading for is not
    /// offered to it again.
    /// </summary>
    private bool IsSpokenFor(InteractiveItem item) =>
        Owner.PlayerController?.Destinations.Contains(item) == true
        || PetControllers.Keys.Any(pet => pet.Destinations.Contains(item));

    /// <summary>Starts something that the pet sees through: at the item on offer, or else on the floor.</summary>
    private void Engage(PetController pet, Offer? offer, PetActions onTheFloor)
    {
        // The pet must be in PetControllers, or the lookup throws; SelectAction has made sure of
        // that.
        var detail = PetControllers[pet];
        // Keeps the clock from interrupting the action. HandlePetActions calls SelectAction itself
        // when the action is complete.
        detail.FreeWill = false;
        if (PetLog)
            Log.Info(
                $"{detail.PetSave.Name} select action {offer?.Action ?? onTheFloor} | item {offer?.Item.Node.Name ?? "none"}"
            );

        if (offer is null)
            PlayAction(pet, onTheFloor);
        else
            PlayAction(pet, offer);
    }

    private void LetChooseIn(PetController pet, float minutes)
    {
        // The sum may run past the end of the day. At minute 1435 a wait of 10 gives 1445; when
        // the clock has started over and shows 5, that is beyond 5 + 25, so IsDueToChoose counts
        // it as due.
        var detail = PetControllers[pet];
        (detail.FreeWill, detail.ActionNextTime) = (true, Now + minutes);
    }

    private void GoToToilet(PetController pet, PetActivityDetail detail, List<Offer> offers)
    {
        var litterBox = Pick(offers, Poop);
        // Without a free litter box the pet holds on, putting off its choice by five minutes at a
        // time, until its bladder is above Brimming and it goes on the floor.
        if (litterBox is not null || detail.PetSave.Bladder > PetNeeds.Brimming)
            Engage(pet, litterBox, Poop);
        else
            detail.ActionNextTime += ToiletWait;
    }

    private void FollowWhim(PetController pet, PetSave needs, List<Offer> offers)
    {
        var wait = ShortWait;
        // The upper bound is excluded, so the draw is 0 to 9. Draws of 6 to 9, a 0 for an unfit
        // pet and a 5 for a cat match no case, and the pet just carries on for ShortWait.
        switch (App.Random.Next(0, Whims))
        {
            case 0 when needs.IsFitToPlay:
                // With no bone or scratching pole on offer, the pet rolls over on the floor
                // instead.
                Engage(pet, Pick(offers, pet.Type == PetType.Dog ? Bone : ScratchPole), Rollover);
                // Leaves before LetChooseIn, which would give back the free will that Engage has
                // just taken away.
                return;
            case 1:
                PlayAction(pet, IdleRand);
                break;
            case 2:
                Wander(pet, run: false);
                wait = LongestWait;
                break;
            case 3:
                Wander(pet, run: true);
                wait = 20;
                break;
            case 4:
                ReactToRival(pet);
                break;
            // With this second draw a dog reacts to rivals twice as often as a cat, on 2 draws in
            // 10 against 1.
            case 5 when pet.Type == PetType.Dog:
                ReactToRival(pet);
                wait = 15;
                break;
        }
        // The pet stays free during a whim, so its needs are looked at again once the wait is
        // over.
        LetChooseIn(pet, wait);
    }

    private static void Wander(PetController pet, bool run) =>
        pet.ClearAnimAndWalk(FootingNear(HouseManager.Instance.GetRandomNavMeshPoint()), Sit, run);

    private void ReactToRival(PetController pet)
    {
        // A rival is a pet of another type within 3 units. With none near, nothing is played, but
        // the wait still applies.
        if (
            PetControllers.Keys.Any(other =>
                other.Type != pet.Type && other.Node.Position.DistanceTo(pet.Node.Position) <= RivalDistance
            )
        )
            PlayAction(pet, Reaction);
    }

    private sealed record Offer(InteractiveItem Item, PetActions Action);
}
