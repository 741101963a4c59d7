/*
 * Plays the neighbour profile screen: gifts, questions, invitations, refusals, the gendered title
 * and the badge on a new neighbour's pin. Tests start from a save with chosen relationship values,
 * click nodes by name, and compare the shown text with the record. Stored loads the saved list, so
 * those checks cover what was written as well as what is displayed.
 */
using Daro.Driver;

namespace Daro.Game.Tests.PetsNpcs;

public class NeighbourProfileTests
{
    private static NPCSave Stored => SaveManager.Instance.LoadNpcs()[0];

    /// <summary>
    /// Steps the game once before reading, so that text set by the last click has a chance to
    /// appear.
    /// </summary>
    private static void AssertSays(GameDriver game, string key) =>
        Assert.Contains(Texts.Get(key), game.Step().ShownTexts);

    /// <summary>
    /// A refused gift goes through the same two clicks, so its reason is looked for only after the
    /// confirmation.
    /// </summary>
    private static GameDriver Gift(GameDriver game) => game.Click("NeighbourGift").Click("NeighbourGiftConfirm");

    [Fact]
    public void A_gift_is_paid_for_once_a_day_and_can_make_a_good_friend()
    {
        // The gift takes 499 to 519, which moves the label from moderate to good, and uses up all
        // 15 coins.
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 15).WithNeighbours(499)).OpenProfile();
        AssertSays(game, "RelationModerate");
        game.Click("NeighbourInvite");
        AssertSays(game, "NeighbourInviteTooEarly");
        Assert.Equal(Tone.Chosen, game.Click("InviteUnavailableModal/Ok").Find<TextButton>("NeighbourInvite").Tone);
        var energy = game.Character.Energy;

        Gift(game);

        Assert.Equal(
            (519, true, true, 0),
            (Stored.RelationShip, Stored.Gifted, Stored.Interacted, game.Character.Money)
        );
        // The tolerance leaves room for a little drift in energy while the clicks run.
        Assert.Equal(energy - 10, game.Character.Energy, tolerance: 1);
        AssertSays(game, "RelationGood");
        Assert.Equal(Tone.Go, game.Find<TextButton>("NeighbourInvite").Tone);
        AssertSays(Gift(game), "AlreadyNPCGifted");
        // A second gift that counted would have made this 539.
        Assert.Equal(519, Stored.RelationShip);
    }

    [Fact]
    public void One_of_three_questions_is_answered_each_day()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithNeighbours(995)).OpenProfile();
        // Closing the questions without picking one must not use up the day's question, so the
        // second click has to offer them again.
        game.Click("NeighbourAsk").Click("AskQuestionModal/Close").Click("NeighbourAsk");
        Assert.Equal(3, game.FindAll<Button>("QuestionRow").Count);
        // Questions and answers are matched by position: the index of the shown question also
        // picks the neighbour's expected answer.
        var (index, question) = Texts.Values.NPCQuestions.Index().First(entry => game.ShowsText(entry.Item));

        game.ClickText(question);

        Assert.Contains($"\"{CommonDatabase.Instance.NPCs[0].Answers[index]}\"", game.ShownTexts);
        Assert.Equal((1000, true, true), (Stored.RelationShip, Stored.Asked, Stored.Interacted));
        Assert.False(game.ClickText(Texts.Get("Ok")).Shows("AskQuestionModal"));
        AssertSays(game, "RelationPerfect");
        AssertSays(game.Click("NeighbourAsk"), "AlreadyNPCAsked");
    }

    /// <summary>
    /// The gift rows sit one below what a gift uses, 14 coins against 15 and 9 energy against 10.
    /// The period rows have plenty of both, so only the time of day can cause the refusal.
    /// </summary>
    [Theory]
    [InlineData("NeighbourGift", InGameStatus.Free, 14, 100, "NotEnoughMoney")]
    [InlineData("NeighbourGift", InGameStatus.Free, 100, 9, "NotEnoughEnergy")]
    [InlineData("NeighbourAsk", InGameStatus.Free, 100, 4, "NotEnoughEnergy")]
    [InlineData("NeighbourGift", InGameStatus.Sleep, 100, 100, "NPCOnlyAtHome")]
    [InlineData("NeighbourAsk", InGameStatus.Sleep, 100, 100, "NPCOnlyAtHome")]
    [InlineData("NeighbourInvite", InGameStatus.Morning, 100, 100, "NPCOnlyInFree")]
    public void A_refusal_says_why_and_changes_nothing(
        string button,
        InGameStatus period,
        int coins,
        int energy,
        string reason
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins).WithNeighbours(600).At(period, 5)).OpenProfile();
        game.Character.Energy = energy;

        AssertSays(button == "NeighbourGift" ? Gift(game) : game.Click(button), reason);

        Assert.Equal((600, false, coins), (Stored.RelationShip, Stored.Interacted, game.Character.Money));
    }

    [Fact]
    public void The_title_speaks_of_a_neighbour_as_a_woman_or_a_man_where_the_language_does()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithNeighbours(300, 300, 300));
        LocalizationManager.Instance.ChangeLanguage(Language.ES);

        Assert.True(game.OpenProfile(0).ShowsText("Tu vecina"));
        game.Click("NPCProfile/Close").Wait(0.3f).Click("Neighbour2/Avatar").Wait(0.3f);
        // Both words are checked, so a title left over from the first neighbour fails as well.
        Assert.Equal((true, false), (game.ShowsText("Tu vecino"), game.ShowsText("Tu vecina")));
    }

    [Fact]
    public void The_second_days_visitor_keeps_no_badge_on_her_pin_once_the_lesson_has_shown_her_profile()
    {
        // The lesson opens her profile from a hole over the pin, which the pin never feels pressed.
        const string Badge = "Neighbour1/Avatar/Badge";
        using var game = GameDriver.InPlay(Saves.DueFor(TutorialStep.EventDay2));
        game.WaitUntil(() => game.Lesson == TutorialStep.EventDay2).FollowTutorialTo("VisitorPin");
        // The badge has to be there first, or its absence at the end would prove nothing.
        Assert.True(game.Shows(Badge));

        game.FollowTutorialTo("VisitorGoHome");

        Assert.Empty(SaveManager.Instance.LoadNewNpcNotifs());
        Assert.False(game.Shows(Badge));
    }
}
