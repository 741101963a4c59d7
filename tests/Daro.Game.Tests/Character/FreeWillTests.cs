using Daro.Driver;
using static Daro.Game.Character.FreeWillChoice;

namespace Daro.Game.Tests.Character;

public class FreeWillTests
{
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

        Assert.Empty(game.Wait(6.5f).Player.ActiveItem);
        game.Wait(2.5f);

        Assert.Equal(choice, CharacterManager.Instance.FreeWillAction);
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
        game.Random.Always = 0;

        game.WaitUntil(() => game.Player.IsLying).WaitUntil(() => manager.FreeWillAction == Fun, seconds: 90);
        Assert.InRange(ada.Energy, 10, 12);
        ada.Energy = 80;
        var fun = ada.Fun;
        game.WaitUntil(() => manager.FreeWillAction == None, seconds: 90);
        Assert.InRange(ada.Fun - fun, 10, 13);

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

        game.Wait(12);

        Assert.True(game.Player.ActiveItem.ContainsKey(tv));
        Assert.InRange(game.WaitMinutes(20).Character.Fun, 44, 50);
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
        Assert.Equal([false, false], FarmManager.Instance.ActiveFarms.Values.Select(farm => farm.Slot.ShowsAction));
    }
}
