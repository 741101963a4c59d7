/*
 * Plays the fishing game at the character's own pond and in a competition on the beach. A test
 * opens the fishing screen, reels, waits or closes it, and lets the controller disappear before
 * reading the bag, the experience and the buttons on screen.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class FishingTests
{
    private static List<InventoryItemSave> Bag => SaveManager.Instance.LoadInventory();

    [Fact]
    public void Clicks_that_keep_up_with_the_fish_land_it()
    {
        using var game = GameDriver.InPlay(Saves.Owner(house: Houses.PondHouse));
        var fishing = Cast(game);
        game.WaitUntil(() => fishing.Hooking).Wait(1);
        Assert.True(game.Shows("Bobber"));

        // The controller going away marks the end of the catch; the extra second lets the reward
        // and the animation settle before they are read.
        game.ReelUntil(() => !fishing.Exists()).Wait(1);

        var caught = Assert.Single(Bag);
        Assert.Equal((ItemIds.Fish, true, 10), (caught.Id, caught.Organic, game.Character.Data.Experience));
        Assert.Equal(CharacterActions.Wait, game.Player.AnimStatus);
        Assert.True(game.Shows("MapButton"));
    }

    [Fact]
    public void A_fish_that_is_left_alone_gets_away_and_the_pond_can_be_tried_again()
    {
        using var game = GameDriver.InPlay(Saves.Owner(house: Houses.PondHouse));
        var fishing = Cast(game);

        // Nobody reels here, so the fish must end the game by itself within the limit.
        game.WaitUntil(() => !fishing.Exists(), seconds: 60).Wait(1);

        Assert.Empty(Bag);
        Cast(game);
        Assert.False(game.Click("FishingScreen/Close").Shows<FishingController>());
    }

    [Theory]
    [InlineData("win", 2, 70)]
    [InlineData("lose", 0, 15)]
    [InlineData("give up", 0, 15)]
    public void A_competition_pays_once_however_it_ends(string ending, int catches, int experience)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        game.GoOut<Beach>(EventMap.Beach);
        // The last beachgoer spawned is the one who offers the competition.
        var fisher = EventQuestManager.Instance.SpawnedEventNpcs[^1];
        game.ClickIconOf(fisher).ClickText(Texts.Get("Yes")).WaitUntil(game.Shows<FishingController>);

        // Losing means never reeling while draws stay at 0.9. It earns the same 15 experience as
        // giving up, against 70 and two fish for a win.
        if (ending == "win")
            game.ReelUntil(() => !game.Shows<FishingController>());
        else if (ending == "lose")
            game.Random.Always = 0.9;
        else
            game.Click("FishingScreen/Close");
        game.WaitUntil(() => !game.Shows<FishingController>()).Wait(1);

        Assert.Equal((catches, experience), (Bag.Count, game.Character.Data.Experience));
        Assert.Equal("Fish", fisher.Animator.Clip.Name);
        // The outing goes on after the competition, so its leave button shows and the town map's
        // does not.
        Assert.True(game.Shows("LeaveOuting") && game.Shows("InventoryButton") && !game.Shows("MapButton"));
    }

    private static FishingController Cast(GameDriver game) =>
        game.Start(game.Item(InteractiveItemType.Pond), CharacterActions.Fish).Find<FishingController>();
}
