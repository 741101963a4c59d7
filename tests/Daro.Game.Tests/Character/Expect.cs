/*
 * Holds the checks on a character's final state that the activity and interruption tests share;
 * Free adds an idle, movable character to what NothingLeftBehind asks.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

internal static class Expect
{
    /// <summary>The character stands dressed and empty-handed on free floor, and holds on to nothing.</summary>
    public static void Free(GameDriver game)
    {
        var player = game.Player;
        Assert.Equal(CharacterActions.Wait, player.AnimStatus);
        // Compares the start of the name, so any clip that begins with Wait will do.
        Assert.StartsWith("Wait", player.Animator.Clip.Name);
        Assert.Empty(player.ActiveItem);
        // Null would mean that no walkable point lies within 0.7, as for a character stuck inside
        // furniture.
        Assert.NotNull(game.App.Navigation.NearestPoint(player.Node.Position, 0.7f));
        Assert.True(GameManager.Instance.CharacterMovable);
        NothingLeftBehind(game);
    }

    public static void NothingLeftBehind(GameDriver game)
    {
        var player = game.Player;
        Assert.False(player.PlayerVisuals.ProgressParent.Active);
        Assert.All(player.CharacterActionObjectParent.Values, hand => Assert.Empty(hand.Children));
        Assert.All(player.Node.Get<Figure>().Items.Children, part => Assert.True(part.Active));
        Assert.DoesNotContain(HouseManager.Instance.SpawnedDirts.Values, dirt => dirt.BeingCleaned);
        // Items in active use are left out, so this also works in the middle of an activity. A
        // slot held by a neighbour would fail it.
        foreach (var item in game.App.Scenes.Running<InteractiveItem>().Except(player.ActiveItem.Keys))
            Assert.DoesNotContain(item.ActionSlots.Values.SelectMany(slots => slots), slot => slot.Use);
    }

    public static void Near(Vector3 expected, Vector3 actual, float within = 0.2f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"{actual} is not within {within} of {expected}.");
}
