/*
 * Exercises the menu that opens on a click at a thing or a character, from the outline and the
 * offered rows to the effect of a choice. Each test starts play from a prepared save, acts through
 * GameDriver and then reads the scene nodes or the shown interface. Two of the tests cover
 * refusals, where no menu opens or the chosen action does not start.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public class MenuTests
{
    [Fact]
    public void A_menu_outlines_its_thing_and_closes_once_it_has_switched_it()
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant().WithFurniture("lamp_stand01", Saves.MidRoom).WithFurniture("fireplace02", new(23, 0.3f, -14))
        );
        var (lamp, fireplace) = (game.Item(InteractiveItemType.Light), game.Item(InteractiveItemType.FirePlace));

        game.Click(lamp);
        Assert.NotNull(lamp.Node.GetOrNull<Outline>());
        game.Click("InteractionMenu/light");
        Assert.True(lamp.Node.Get<FurnitureLight>().IsOn());
        Assert.Null(lamp.Node.GetOrNull<Outline>());
        Assert.False(game.Shows("InteractionMenu"));

        var flames = fireplace.Node.Get<Furniture>().ShowObject!;
        game.Choose(fireplace, "fire");
        Assert.True(flames.Active);
        // The same row works as a toggle: the first choice lit the flames, and this one puts them
        // out and leaves the character idle.
        game.Choose(fireplace, "fire").Wait(1);
        Assert.False(flames.Active);
        Assert.Equal(CharacterActions.Wait, game.Player.AnimStatus);
    }

    [Fact]
    public void Nothing_is_offered_by_a_character_who_is_awake_or_while_it_is_at_work()
    {
        using var game = GameDriver.InPlay(Saves.Furnished().WithJob(1).At(InGameStatus.Morning));

        Assert.False(game.Click(game.Player).Shows("InteractionMenu"));
        // The button sends her to work, after which even the bed offers nothing.
        game.Click("ActionButton").Wait(1).PanTo(Saves.MidRoom);
        Assert.False(game.Click(game.Item(InteractiveItemType.Bed)).Shows("InteractionMenu"));
    }

    [Fact]
    public void Dust_is_left_alone_by_someone_too_tired_to_sweep()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().With(ada => ada.Energy = 14.9f));
        HouseManager.Instance.GenerateDirt(Dirt.Dust, Saves.MidRoom);

        game.Step(3).Choose(game.Item(InteractiveItemType.Dust), "clean");

        Assert.True(game.ShowsText(Texts.Get("ImOutOfEnergy")));
        // An empty ActiveItem shows that the refused sweep left no claim on the dust.
        Assert.Empty(game.Player.ActiveItem);
    }
}
