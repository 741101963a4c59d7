/*
 * Undoes what the use of items set going. CharacterActionChanged takes the ended uses, frees their
 * slots, switches off the items that run while used, and then ends fishing or basketball if the
 * character took part. StopUsing ends some uses and leaves the rest: it takes the items out of
 * ActiveItem and Destinations and passes their uses on to CharacterActionChanged. The uses must be
 * handed over as they were, because action and destination are read from them.
 */
namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    /// <summary>Gives back the items that any character, the player's or a neighbour's, has stopped using.</summary>
    public void CharacterActionChanged(
        PlayerController playerController,
        IReadOnlyDictionary<InteractiveItem, ItemUse> previousItems
    )
    {
        foreach (var (item, use) in previousItems)
            item.SetSlotStat(use.Action, use.Destination, false);
        foreach (var (item, use) in previousItems.Where(entry => RunsWhileUsed(entry.Key.Type)))
        {
            SwitchOff(item, use.Action);
            if (playerController.IsOwnCharacter)
                playerController.PlayerVisuals.SetProgressActive(false);
        }

        if (WasDoing(CharacterActions.Fish) && IsIn(fishingScreen))
            StopFishing(false);
        if (WasDoing(CharacterActions.Basketball) && IsIn(basketballScreen))
            StopBasketball();

        // A neighbour's stop ends a mini-game just when that neighbour is its rival; with no game
        // open, Rival gives null and the neighbour does not match.
        bool IsIn(MiniGame? game) => playerController.IsOwnCharacter || playerController == game?.Rival;

        bool WasDoing(CharacterActions action) =>
            playerController.AnimStatus == action || previousItems.Values.Any(use => use.Action == action);
    }

    private static bool RunsWhileUsed(InteractiveItemType type) =>
        type
            is InteractiveItemType.Computer
                or InteractiveItemType.TV
                or InteractiveItemType.Hobby
                or InteractiveItemType.ArcadeMachine
                or InteractiveItemType.Dust
                or InteractiveItemType.Basin
                or InteractiveItemType.Shower
                or InteractiveItemType.Toilet
                or InteractiveItemType.PetProp;

    // The painting stays on the easel.
    private static void SwitchOff(InteractiveItem item, CharacterActions action)
    {
        // The action decides here, not the item's type: pet showers and cleaning are called off
        // through their managers, and other actions but painting stop the furniture's visual.
        if (action == CharacterActions.ShowerPet)
            PetManager.Instance.ShowerComplete(false);
        else if (action == CharacterActions.Clean)
            HouseManager.Instance.CancelClean(item.Node);
        else if (action != CharacterActions.Paint)
            item.OrNull()?.Node.GetOrNull<Furniture>()?.StopVisual();
    }

    /// <summary>Ends part of an activity; the character stays as it is.</summary>
    private void StopUsing(PlayerController player, List<InteractiveItem> items)
    {
        // The uses are copied before the loop removes them, since CharacterActionChanged still
        // needs them. An item that is not in ActiveItem makes this lookup throw.
        var ended = items.ToDictionary(item => item, item => player.ActiveItem[item]);
        foreach (var item in items)
        {
            player.ActiveItem.Remove(item);
            player.Destinations.Remove(item);
        }
        CharacterActionChanged(player, ended);
    }
}
