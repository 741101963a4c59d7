/*
 * Turns a click on an item, or on the sleeping character, into a menu of buttons.
 * InteractiveItemSelected gathers a row for each action the item supports, opens the window that
 * belongs to the item's type, adds at most one extra row, and shows a menu if there are rows. The
 * rows hold callbacks that run later, when a button is pressed. Most lead to PlayAction or to
 * another manager, and PlayAction tests IsFree again, because a place may have been taken while
 * the menu stood open.
 */
using static Daro.Game.Foundation.MenuRow;

namespace Daro.Game.Character;

// The round buttons that a click on a thing offers.
public sealed partial class CharacterManager
{
    private const int BasketballGoal = 5;
    private const int PetBoxMenuObject = 3;

    private static readonly Color SelectionColor = Color.Bytes(255, 235, 4);

    private static IEnumerable<PlayerController> Neighbours => NPCManager.Instance.PlayerControllers.Keys;

    /// <summary>
    /// A rival is either a neighbour present or a fixed character of the house who is playing
    /// basketball. Without one the versus row is still made, but with false as its last argument.
    /// </summary>
    private static bool HasBasketballRival =>
        Neighbours.Any()
        || HouseManager.Instance.SpawnedHouse.StaticNPCs.Any(npc => npc.CharacterAction == CharacterActions.Basketball);

    /// <summary>Opens an item's menu at the point clicked, or the item's own window.</summary>
    public void InteractiveItemSelected(InteractiveItem item, Vector3 hitPosition)
    {
        var isAtWork = Period == InGameStatus.Work && item.Type != InteractiveItemType.Pinboard;
        if (isAtWork || TutorialManager.Instance.ActiveTutorial is not (TutorialStep.None or TutorialStep.EventDay5))
            return;
        // Closing comes before the rows are gathered, so a click on an item that offers nothing
        // still clears the menu of an earlier click.
        UIManager.Instance.ShowInteractionMenu(false);

        // The spread runs the iterator at once, so availability is that of the moment of the
        // click. A fridge without actions yields no rows here: its window opens, ExtraRow gives
        // null, and the method ends without menu or outline.
        List<MenuRow> rows = [.. ActionRows(item)];
        OpenWindowOf(item);
        if (ExtraRow(item) is { } extra)
            rows.Add(extra);
        if (rows.Count == 0)
            return;

        GameManager.Instance.SetObjectOutline(item.Node, SelectionColor);
        var buttons = UIManager.Instance.CreateInteractionMenu(hitPosition, rows);
        if (TutorialManager.Instance.ActiveTutorial == TutorialStep.PetBox)
            TutorialManager.Instance.AddTarget(buttons[0], TutorialManager.PetBoxStage, PetBoxMenuObject);
    }

    /// <summary>Offers to wake the character; a click on one who is awake does nothing.</summary>
    public void InteractiveOwnCharacterSelected()
    {
        if (!Sleeping || PlayerController is not { } player)
            return;
        UIManager.Instance.ShowInteractionMenu(false);
        UIManager.Instance.CreateInteractionMenu(
            player.Node.Position,
            [Closing("unsleep", StopSleep)],
            player.PlayerVisuals
        );
    }

    /// <summary>
    /// The player's walks mark a place as taken on arrival, so those still under way are looked up
    /// by their Destinations.
    /// </summary>
    private static bool NeighbourIsHeadingFor(InteractiveItem item) =>
        Neighbours.Any(neighbour => neighbour.Destinations.Contains(item));

    /// <summary>Whether the character may be sent to the item for the action: a place is free and no neighbour is on the way.</summary>
    public static bool IsFree(InteractiveItem item, CharacterActions action) =>
        item.CheckActionAvailable(action) && !NeighbourIsHeadingFor(item);

    /// <summary>
    /// Types not named here reach the last branch, where a node with a FarmSlot is touched and any
    /// other is left alone.
    /// </summary>
    private static void OpenWindowOf(InteractiveItem item)
    {
        if (item.Type is InteractiveItemType.Oven or InteractiveItemType.Campfire)
            CookManager.Instance.OpenMenu(item);
        else if (item.Type == InteractiveItemType.Fridge)
            InventoryManager.Instance.OpenConsumableMenu();
        else if (item.Type == InteractiveItemType.Pinboard)
            EventQuestManager.Instance.OpenPinboard();
        else
            item.Node.GetOrNull<FarmSlot>()?.Touch();
    }

    /// <summary>
    /// Whether the fire burns is read from ShowObject and not stored here. A fireplace without a
    /// ShowObject counts as out, so StartVisual is called.
    /// </summary>
    private static void ToggleFire(Furniture fireplace)
    {
        if (fireplace.ShowObject is { Active: true })
            fireplace.StopVisual();
        else
            fireplace.StartVisual();
    }

    private IEnumerable<MenuRow> ActionRows(InteractiveItem item)
    {
        // A PetProp gets no action rows, even if it lists actions.
        if (item.Type == InteractiveItemType.PetProp || item.InteractiveWithAnims.Count == 0)
            yield break;
        foreach (var action in item.InteractiveWithAnims)
            yield return Closing(action.Info().Icon, () => PlayAction(action, item), IsFree(item, action));

        // The sound row appears if the player's character or a neighbour has the TV among its
        // active items. PlayerController may be null, hence the null-tolerant test on each viewer.
        var isWatched =
            item.Type == InteractiveItemType.TV
            && Neighbours.Append(PlayerController).Any(viewer => viewer?.ActiveItem.ContainsKey(item) == true);
        if (isWatched && item.Node.GetOrNull<Furniture>() is { } tv)
            yield return Closing(tv.AudioMute ? "unmute" : "mute", () => tv.AudioMute = !tv.AudioMute);
    }

    /// <summary>
    /// The order of the two Light cases matters: a FurnitureLight is preferred, and the ShowObject
    /// is toggled just where there is none. A light with neither falls through to null, as does a
    /// fireplace without Furniture. The toggles read the state when pressed, not when the menu is
    /// built.
    /// </summary>
    private MenuRow? ExtraRow(InteractiveItem item)
    {
        var (node, furniture) = (item.Node, item.Node.GetOrNull<Furniture>());
        return item.Type switch
        {
            InteractiveItemType.FirePlace when furniture is not null => Closing("fire", () => ToggleFire(furniture)),
            InteractiveItemType.Light when node.GetOrNull<FurnitureLight>() is { } lamp => Closing(
                "light",
                () => lamp.SetLight(!lamp.IsOn())
            ),
            InteractiveItemType.Light when furniture?.ShowObject is { } glow => Closing(
                "light",
                () => glow.Active = !glow.Active
            ),
            InteractiveItemType.CargoBox => Closing("open-box", () => InventoryManager.Instance.OpenCargoBox(node)),
            InteractiveItemType.Basketball => Closing(
                "basketball-versus",
                () => StartCompetitionBasketball(item, null, BasketballGoal),
                HasBasketballRival
            ),
            InteractiveItemType.Dust => Closing(
                "clean",
                () => PlayAction(CharacterActions.Clean, item),
                HouseManager.Instance.IsDustCleanable(node)
            ),
            InteractiveItemType.PetBox => Closing("pet-box-open", () => PetManager.Instance.OpenPetBox(node)),
            InteractiveItemType.PetFoodBowl => Closing("pet-refill", () => PetManager.Instance.ShowFoodList(item)),
            InteractiveItemType.PetWaterBowl => Closing("pet-refill", () => PetManager.Instance.RefillWater(item)),
            InteractiveItemType.PetLitterBox => Closing(
                "pet-clean-poop",
                () => PetManager.Instance.EmptyLetterBox(item)
            ),
            _ => null,
        };
    }
}
