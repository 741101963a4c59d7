namespace Daro.Game.Housing;

// Finding an item for an action. In each query the first of the actions that finds anything decides.
public sealed partial class HouseManager
{
    /// <summary>The furniture that stands in the house, without the items that are part of the place itself.</summary>
    public IEnumerable<InteractiveItem> PlacedItems =>
        SpawnedHouse.HouseItemsParent.AllInTree<InteractiveItem>().Where(item => item.Node.IsShown);

    private List<InteractiveItem> UsableItems => [.. PlacedItems, .. SpawnedHouse.StaticInteractiveItems];

    /// <summary>The first item that offers the action, taken or not.</summary>
    public InteractiveItem? GetInteractiveItemByAnim(params IEnumerable<CharacterActions> types)
    {
        var items = UsableItems;
        return FirstFound(types, action => items.Find(item => item.InteractiveWithAnims.Contains(action)));
    }

    /// <summary>Any one of the items that have a free place for the action.</summary>
    public InteractiveItem? GetAvailableInteractiveItemByAnim(params IEnumerable<CharacterActions> types) =>
        PickItem(
            types,
            (item, action) => item.InteractiveWithAnims.Contains(action) && item.CheckActionAvailable(action)
        );

    public InteractiveItem? GetAvailableInteractiveItemByAnim(PetType petType, params IEnumerable<PetActions> types) =>
        PickItem(
            types,
            (item, action) =>
                item.PetActionsByTypes.TryGetValue(petType, out var offered)
                && offered.Contains(action)
                && item.CheckActionAvailable(action)
        );

    public bool IsCleanerRobotPlaceable() => PlacedItems.All(item => item.Type != InteractiveItemType.CleanerRobot);

    private static InteractiveItem? FirstFound<TAction>(
        IEnumerable<TAction> actions,
        Func<TAction, InteractiveItem?> find
    ) => actions.Select(find).FirstOrDefault(item => item is not null);

    private InteractiveItem? PickItem<TAction>(IEnumerable<TAction> actions, Func<InteractiveItem, TAction, bool> suits)
    {
        var items = UsableItems;
        return FirstFound(actions, action => items.Where(item => suits(item, action)).PickRandom());
    }
}
