/*
 * Makes the moves that act on the game world instead of the windows: using a thing or figure,
 * clicking and dragging at random points, moving a held piece and turning the view. Each move
 * returns whether it could be made, and on false the caller falls back to a widget. Things are
 * ordered by novelty, brought into view by Aim if need be, and clicked through Click, which counts
 * the sight so that it is less likely to be chosen next time.
 */
using Daro.Engine.Physics;

namespace Daro.Workbench;

internal sealed partial class RandomPlayer
{
    private const int ThingsTried = 3;
    private const float LongestWalkSeconds = 12;

    private Vector2 Middle => game.App.Screen.Size / 2;

    /// <summary>
    /// Judged at the middle of the screen alone. The check for a manager lets the members that ask
    /// this first read GameManager.Instance afterwards.
    /// </summary>
    private bool SeesTheWorld =>
        Camera.Main is not null && GameManager.InstanceOrNull is not null && game.IsOverWorld(Middle);

    private bool UseThing()
    {
        if (!SeesTheWorld || GameManager.Instance.GameStatus == GameStatus.Map)
            return false;
        // Several colliders can lead up to the same component, so Distinct keeps a thing with many
        // colliders from being listed more than once.
        var things = game
            .App.Scenes.Running<Collider>()
            .Select(collider => ThingAround(collider.Node))
            .OfType<Component>()
            .Distinct();
        // A failed Aim may already have panned the view, so only a few things are tried before the
        // move reports false.
        foreach (var (sight, thing) in ByNovelty(things, SightOf).Take(ThingsTried).ToList())
        {
            if (Aim(thing) is { } point)
                return Click(sight, point) && FollowUp();
        }
        return false;
    }

    /// <summary>
    /// Climbs from the collider's node towards the root and stops at the nearest node with one of
    /// the three components; on a single node an item wins over a figure. Past the root it gives
    /// null, which OfType drops in UseThing.
    /// </summary>
    private static Component? ThingAround(Node? node) =>
        node is null
            ? null
            : node.GetOrNull<InteractiveItem>()
                ?? node.GetOrNull<PlayerController>()
                ?? node.GetOrNull<PetController>()
                ?? ThingAround(node.Parent);

    /// <summary>
    /// Names the kind and not the instance, so that all items with the same type and first action
    /// share one count. An item without action slots goes by its type alone.
    /// </summary>
    private static Sight SightOf(Component thing) =>
        new(
            GameManager.Instance.GameStatus == GameStatus.HouseEdit ? "Edited things" : "Things",
            thing switch
            {
                InteractiveItem item =>
                    $"{item.Type}{string.Concat(item.ActionSlots.Keys.Take(1).Select(action => $"-{action}"))}",
                PlayerController figure => figure.IsOwnCharacter ? "Self" : "Neighbour",
                _ => "Pet",
            }
        );

    /// <summary>
    /// Pans only when no open point is found at first. The thing may vanish or a window may open
    /// during the pan, so both conditions are checked again before the second search.
    /// </summary>
    private Vector2? Aim(Component thing)
    {
        if (thing.Exists() && game.OpenPointOnThing(thing.Node) is null && SeesTheWorld)
            Do($"look for {thing.Node.Name}", () => game.PanTo(thing.Node.Position));
        return thing.Exists() && SeesTheWorld ? game.OpenPointOnThing(thing.Node) : null;
    }

    /// <summary>Mostly picks from the menu that a click has opened, and lets the character get there.</summary>
    private bool FollowUp()
    {
        game.Wait(0.4f);
        var choices = game.Shown<Button>()
            .Where(button => button.Interactable && button.Path.Contains("InteractionMenu"));
        // Each choice is passed over one time in eight, so a menu with a single choice is now and
        // then left open for the next move to deal with.
        foreach (var (sight, button) in ByNovelty(choices, SightOf))
        {
            if (OneIn(8) || Aim(button) is not { } point)
                continue;
            Click(sight, point);
            break;
        }
        // Three times in four a character on its way gets up to 12 seconds to walk; otherwise the
        // next move may interrupt it.
        if (!OneIn(4) && CharacterManager.InstanceOrNull?.PlayerController is { WalkingTo: not CharacterActions.Wait })
            game.Wait(dice.Between(0, LongestWalkSeconds));
        return true;
    }

    private bool ClickAnywhere() => Click(new Sight("Screen", "Anywhere"), Anywhere);

    private bool DragAnywhere() => Drag(new Sight("Screen", "Anywhere"), Anywhere, Anywhere);

    /// <summary>
    /// A drop near placed furniture lands within a tenth of the screen of it on each axis: Anywhere
    /// lies at most half a screen from Middle, and that offset is divided by five.
    /// </summary>
    private bool DragHeldPiece() =>
        HouseManager.InstanceOrNull?.SelectedObject is { } piece
        && SeesTheWorld
        && game.OpenPointOnThing(piece) is { } grip
        && Drag(new Sight("Edited things", "HeldPiece"), grip, SomewhereToDrop());

    /// <summary>Often near other furniture, where the floors, tops, walls and snap points are.</summary>
    private Vector2 SomewhereToDrop() =>
        OneIn(3)
        || Camera.Main is not { } camera
        || HouseManager.InstanceOrNull?.PlacedItems.ToList() is not [_, ..] placed
            ? Anywhere
            : camera.WorldToScreen(dice.Pick(placed).Node.Position) + (Anywhere - Middle) / 5;

    /// <summary>
    /// The scroll runs from -6 to 4, since Next leaves out its upper bound.
    /// </summary>
    private bool TurnTheView() =>
        Do("turn and zoom", () => game.MovePointer(Middle).RightDrag(Anywhere - Middle).Scroll(dice.Next(-6, 5)));
}
