/*
 * Brings lessons, event days and chance outings due while the player has something open, and
 * checks that they hold back and then arrive. Each test first makes the player busy, then lets the
 * lesson fall due, asserts that none has begun, ends the occupation and waits for the lesson to
 * start. The small helpers at the end put the player into a state or take them out of it again,
 * and Hold joins the two halves for the test that covers several kinds of occupation.
 */
using Daro.Driver;
using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tests.Tutorial;

/// <summary>A lesson or event that comes due while the player is busy waits for them, and takes nothing they chose.</summary>
public sealed class LessonTimingTests
{
    [Theory]
    [InlineData("editor")]
    [InlineData("window")]
    [InlineData("menu")]
    [InlineData("pop-up")]
    public void A_lesson_that_comes_due_while_the_player_is_busy_waits_until_they_are_done(string busyIn)
    {
        using var game = GameDriver.InPlay(
            Saves.WithKitchen().WithFurniture("bed7", new(13, 0.3f, -22)).Before(TutorialStep.Dirt)
        );
        // The chosen arm makes the player busy straight away, while its second argument is only
        // kept in finish and runs after the dirt has come. The last arm is the "menu" case, which
        // needs the bed added to the save.
        var finish = busyIn switch
        {
            "editor" => Hold(game.OpenEditor().HoldCard("chair01", Saves.MidRoom), then: PlaceTheChair),
            "window" => Hold(game.Click("InventoryButton"), then: g => g.Click("Close")),
            "pop-up" => Hold(ShowAMessage(game), then: g => g.Click("ButtonLeft")),
            _ => Hold(game.Open(InteractiveItemType.Bed), then: CloseTheMenu),
        };

        HouseManager.Instance.GenerateDust(admin: true);
        // The dirt is already there, so the lesson is due and only the player's occupation holds
        // it back.
        Assert.Equal(None, game.Wait(2).Lesson);

        finish(game);
        game.WaitUntil(() => game.Lesson == TutorialStep.Dirt);
        // The chair was in the player's hand when the lesson fell due, and must end up placed
        // exactly once, neither lost nor doubled.
        if (busyIn == "editor")
            Assert.Single(HouseManager.Instance.PlacedItems, piece => piece.ItemId == Saves.Furniture("chair01").Id);
    }

    [Fact]
    public void An_event_day_due_while_a_window_is_open_waits_until_the_window_is_closed()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(EventDay4).WithLevel(3).WithSpecialOfferUnseen());
        var offer = game.Find<SpecialOfferController>();

        // The clock has to go on running under the open offer, so the day falls due without
        // starting; the 60 only limits how long the test waits.
        game.WaitUntil(() => TimeManager.Instance.CurrentPeriodTime >= 63, seconds: 60);
        Assert.Equal(None, game.Lesson);
        Assert.True(offer.Node.IsShown);

        game.Click("SpecialOfferPopup/Close").WaitUntil(() => game.Lesson == EventDay4);
    }

    [Fact]
    public void The_pet_shop_lesson_due_at_launch_waits_for_the_special_offer_to_be_closed()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithLevel(3).WithSpecialOfferUnseen().Before(PetShop));
        var offer = game.Find<SpecialOfferController>();

        game.Wait(8);
        Assert.True(offer.Node.IsShown);
        Assert.Equal(None, game.Lesson);

        game.Click("SpecialOfferPopup/Close").WaitUntil(() => game.Lesson == PetShop);
    }

    [Fact]
    public void What_comes_due_together_while_the_player_is_busy_takes_its_turns_in_order()
    {
        using var game = GameDriver.InPlay(
            Saves.PetHome(coins: 100_000, diamonds: 1000).WithLevel(20).Before(TutorialStep.Dirt, PetBox)
        );
        game.OpenPetShop()
            .Click("PetShopScreen/goldenMale")
            .Click("PetShopScreen/Buy")
            .Type("PetRename/NameInput", "Rex");

        // While the name is being chosen the dirt comes, then an outing is offered; the box comes as the shop closes.
        HouseManager.Instance.GenerateDust(admin: true);
        // Chance is switched on and the coming draws are forced, so that SetEventMap offers an
        // outing on every run and not now and then.
        ChanceEvents.Current.Enabled = true;
        game.Random.Force(0.115, 0);
        EventQuestManager.Instance.SetEventMap();
        game.Wait(6).Click("PetRename/Save").WaitUntil(() => game.Lesson == TutorialStep.Dirt);
        // Only one thing has the floor: the outing must not show its dialog while the dirt is
        // being explained.
        Assert.False(game.Shows<RandomEventDialog>());

        game.FollowTutorial(game.Shows<RandomEventDialog>);
        Assert.Equal(None, game.Lesson);
        // Answering the outing makes way for the box, and the restart shows that both lessons were
        // saved.
        game.Click("Option2").FollowTutorial(() => game.Lesson == PetBox).FinishLesson().Restart();
        Assert.True(game.HasLearned(TutorialStep.Dirt) && game.HasLearned(PetBox));
    }

    // A turn of the wheel over the room zooms the camera and puts the menu away.
    private static void CloseTheMenu(GameDriver game)
    {
        // Without this check the last assertion would also pass if the menu had never opened.
        Assert.True(game.Shows("InteractionMenu"));
        game.MovePointer(game.App.Screen.Size * new Vector2(0.5f, 0.15f)).Scroll(1).Step(2);
        Assert.False(game.Shows("InteractionMenu"));
    }

    private static GameDriver ShowAMessage(GameDriver game)
    {
        PopUp.Tell("Info", "AdRewardInfo");
        return game.Step();
    }

    /// <summary>
    /// Ignores its first parameter on purpose: working out that argument is what makes the player
    /// busy, and C# does so before the call. What comes back is the way to finish.
    /// </summary>
    private static Action<GameDriver> Hold(GameDriver _, Action<GameDriver> then) => then;

    // Let go in the middle of the room, confirm the chair and leave the editor.
    private static void PlaceTheChair(GameDriver game)
    {
        game.Release().Step(2);
        // Letting go of the chair is not yet the end, as the editor is still open; the lesson must
        // go on waiting.
        Assert.Equal(None, game.Lesson);
        game.Click("ObjectControls/Confirm").Click("BackButton");
    }
}
