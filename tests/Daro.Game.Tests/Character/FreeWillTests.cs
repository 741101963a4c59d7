/*
 * Leaves the character to free will and checks what gets chosen, when, and what ends it. LeftAlone
 * loads a save and presses the button; the tests of viewers start the television first and press
 * it afterwards. A first choice falls between 6.5 and 9 seconds later, which sets the length of
 * the waits. CharacterManager.FreeWillAction holds the choice, while the player's ActiveItem shows
 * what came of it.
 */
using Daro.Driver;
using static Daro.Game.Character.FreeWillChoice;

namespace Daro.Game.Tests.Character;

public class FreeWillTests
{
    private static readonly Vector3 Tv = new(26, 0.3f, -23);

    // csharpier-ignore
    [Theory]
    //          bladder hygiene energy fun social draw
    [InlineData(61, 10, 50, 10, 10, 0, Toilet, CharacterActions.Toilet)]
    [InlineData(50, 29, 50, 10, 10, 0, Hygiene, CharacterActions.Shower)]
    [InlineData(50, 50, 0.5f, 10, 10, 0, Sleep, CharacterActions.Lie)]
    [InlineData(50, 50, 5, 10, 10, 0, None, null)]
    [InlineData(50, 50, 50, 10, 10, 0, Fun, CharacterActions.TV)]
    [InlineData(50, 50, 50, 10, 10, 0.5, Social, CharacterActions.Chat)]
    [InlineData(50, 50, 50, 95, 10, 0, Social, CharacterActions.Chat)]
    [InlineData(50, 50, 50, 95, 95, 0, Skill, CharacterActions.Guitar)]
    [InlineData(50, 50, 10, 95, 95, 0, None, null)]
    public void The_most_pressing_need_decides(
        float bladder,
        float hygiene,
        float energy,
        float fun,
        float social,
        double draw,
        FreeWillChoice choice,
        CharacterActions? action
    )
    {
        // The rows go down the order of needs. Bladder at 61 wins over hygiene at 10, hygiene at
        // 29 over fun and social at 10, and energy at 0.5 sends her to sleep. Energy of 5 or 10 is
        // too little for a pastime yet not low enough for bed, so nothing is chosen. With fun and
        // social both low the draw decides: 0 gives Fun, 0.5 gives Social.
        using var game = LeftAlone(
            Saves
                .Furnished()
                .With(ada =>
                    (ada.Bladder, ada.Hygiene, ada.Energy, ada.Fun, ada.Social) = (
                        bladder,
                        hygiene,
                        energy,
                        fun,
                        social
                    )
                )
        );
        game.Random.Always = draw;

        // Nothing may start during the first 6.5 seconds; the choice has to fall in the 2.5 that
        // follow.
        Assert.Empty(game.Wait(6.5f).Player.ActiveItem);
        game.Wait(2.5f);

        Assert.Equal(choice, CharacterManager.Instance.FreeWillAction);
        // The last item counts because a viewer holds the sofa before the television. The cast to
        // a nullable makes an empty list give null, which the None rows expect, instead of the
        // enum's zero value.
        Assert.Equal(
            action,
            game.Player.ActiveItem.Values.Select(use => (CharacterActions?)use.Action).LastOrDefault()
        );
        if (choice != None)
            Assert.Contains(game.Player.PlayerVisuals.Speech, Texts.Values.FreeWillSpeechs[(int)choice]);
    }

    [Theory]
    [InlineData(61, 100, None)]
    [InlineData(0, 20, Skill)]
    public void A_missing_toilet_ends_the_choice_but_a_missing_shower_does_not(
        float bladder,
        float hygiene,
        FreeWillChoice choice
    )
    {
        // The guitar is the one piece added here. A full bladder without a toilet ends in None,
        // while low hygiene without a shower is passed over and leads on to Skill.
        var saves = Saves.Tenant().WithFurniture("guitar", Saves.MidRoom);
        using var game = LeftAlone(saves.With(ada => (ada.Bladder, ada.Hygiene) = (bladder, hygiene)));

        game.Wait(9);

        Assert.Equal(choice, CharacterManager.Instance.FreeWillAction);
    }

    [Fact]
    public void One_choice_follows_another_until_the_player_steps_in()
    {
        using var game = LeftAlone(Saves.Furnished().With(ada => (ada.Energy, ada.Fun) = (0.5f, 40)));
        var (manager, ada) = (CharacterManager.Instance, game.Character);
        // With this draw fun is taken before social once she is rested.
        game.Random.Always = 0;

        game.WaitUntil(() => game.Player.IsLying).WaitUntil(() => manager.FreeWillAction == Fun, seconds: 90);
        // Sleep gives way to the next choice soon after energy has passed 10. Raising it to 80
        // then keeps tiredness from cutting the fun short.
        Assert.InRange(ada.Energy, 10, 12);
        ada.Energy = 80;
        var fun = ada.Fun;
        game.WaitUntil(() => manager.FreeWillAction == None, seconds: 90);
        Assert.InRange(ada.Fun - fun, 10, 13);

        // A click on a need is the player's own order and must end whatever free will had begun.
        game.Click("EnergyNeed").Wait(5);
        Assert.Empty(game.Player.ActiveItem);
    }

    [Fact]
    public void A_character_watching_tv_standing_goes_on_watching()
    {
        var saves = Saves.Tenant().WithFurniture("television03", new(26, 0.3f, -23), turn: 90);
        using var game = GameDriver.InPlay(saves.With(ada => ada.Fun = 40));
        var tv = game.Item(InteractiveItemType.TV);
        game.Start(tv, CharacterActions.TV).Click("FreeWillButton");

        // Longer than the 9 seconds in which a first choice is made, so free will has had its turn
        // and has left the set on.
        game.Wait(12);

        Assert.True(game.Player.ActiveItem.ContainsKey(tv));
        Assert.InRange(game.WaitMinutes(20).Character.Fun, 44, 50);
    }

    // A pressing bladder takes a viewer, seated or standing, to the toilet; one too tired for more stops watching.
    [Theory]
    [InlineData(false, 61, 50, CharacterActions.Toilet)]
    [InlineData(true, 99.6f, 50, CharacterActions.Toilet)]
    [InlineData(false, 0, 5, CharacterActions.Wait)]
    public void A_viewer_whose_need_presses_leaves_the_set(
        bool seated,
        float bladder,
        float energy,
        CharacterActions then
    )
    {
        var saves = seated ? Saves.Furnished() : Saves.Tenant().WithFurniture("television03", Tv, turn: 90);
        saves.WithFurniture("toilet03", new(26, 0.3f, -17.5f), turn: 90);
        using var game = GameDriver.InPlay(
            saves.With(ada => (ada.Fun, ada.Bladder, ada.Energy) = (40, bladder, energy))
        );
        game.Start(game.Item(InteractiveItemType.TV), CharacterActions.TV).Wait(3).Click("FreeWillButton");

        // The comparison binds before the equality, so the toilet rows need an item in use and the
        // tired row needs none. The state alone would not tell a viewer who has stopped from one
        // who has yet to begin.
        game.WaitUntil(
            () => game.Player.AnimStatus == then && game.Player.ActiveItem.Count > 0 == (then != CharacterActions.Wait),
            seconds: 60
        );
        // She must stop with energy left, after losing at most about 2 of her 5.
        if (then == CharacterActions.Wait)
            Assert.InRange(game.Character.Energy, 3, 5);
    }

    [Fact]
    public void A_viewer_left_to_free_will_goes_to_bed_at_midnight()
    {
        var saves = Saves
            .Tenant()
            .WithFurniture("television03", Tv, turn: 90)
            .WithFurniture("bed7", new(19.5f, 0.3f, -15));
        // Starts late in the free period, so that the 12 seconds for the first choice and the
        // change to sleep both fit into the test.
        using var game = GameDriver.InPlay(saves.With(ada => ada.Fun = 40).At(InGameStatus.Free, 440));
        game.Start(game.Item(InteractiveItemType.TV), CharacterActions.TV).Click("FreeWillButton").Wait(12);
        Assert.Equal(Fun, CharacterManager.Instance.FreeWillAction);

        game.WaitUntil(() => TimeManager.Instance.InGameStatus == InGameStatus.Sleep, seconds: 90);
        game.WaitUntil(() => game.Player.IsLying, seconds: 30);
    }

    // Practice wears her out before it is done; once it stops, she goes to bed rather than stand about.
    [Fact]
    public void A_pastime_cut_short_by_exhaustion_ends_in_bed()
    {
        // Energy of 11 is just enough to begin, as 10 gives None in the table above. Fun and
        // social at 95 leave practice as the choice.
        using var game = LeftAlone(Saves.Furnished().With(ada => (ada.Energy, ada.Fun, ada.Social) = (11, 95, 95)));

        game.WaitUntil(() => game.Player.AnimStatus == CharacterActions.Guitar, seconds: 20);
        game.WaitUntil(() => game.Player.IsLying, seconds: 300);
        Assert.Equal(Sleep, CharacterManager.Instance.FreeWillAction);
    }

    private static GameDriver LeftAlone(Saves saves) => GameDriver.InPlay(saves).Click("FreeWillButton");

    [Fact]
    public void A_gardener_goes_on_from_bed_to_bed()
    {
        using var game = GameDriver.InPlay(
            Saves.Owner().WithCrops((1, Economy.Goods.TomatoSeed, 0, false), (2, Economy.Goods.TomatoSeed, 0, false))
        );
        game.Click("FreeWillButton");

        game.Wait(45);
        // Both beds must have had their turn: after the first alone, the second would still show
        // its action.
        Assert.Equal([false, false], FarmManager.Instance.ActiveFarms.Values.Select(farm => farm.Slot.ShowsAction));
    }
}
