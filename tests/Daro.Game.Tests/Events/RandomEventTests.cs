/*
 * Exercises chance events through their dialog: drawing one, choosing an option, paying a result
 * later and introducing a neighbour. Games start in the free period with chance events switched
 * on, and forced draws pick the event before the dialog opens after a short wait. Results that are
 * put off are stored in the save and settled when a later free period starts.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class RandomEventTests
{
    // Draws, as shares. In the free period the events to pick from are the farmer's gift, the raffle and the neighbour.
    private const double Lucky = 0.15;
    private const double Gift = 0;
    private const double Raffle = 0.5;
    private const double Neighbour = 0.9;

    /// <summary>
    /// The option costs 20 of the 100 coins, so the balance is 80 until the result is paid: 1080,
    /// 100 or 80 for the three rolls.
    /// </summary>
    [Theory]
    [InlineData(0.205, 1000)]
    [InlineData(0.215, 20)]
    [InlineData(0.99, 0)]
    public void A_deferred_result_is_rolled_at_the_choice_and_paid_once_after_a_restart(double roll, int prize)
    {
        using var game = Play(Saves.Tenant(coins: 100).WithLevel(5));
        Draw(game, Raffle).WaitUntil(game.Shows<RandomEventDialog>);
        Assert.False(game.Shows("ButtonClose"));
        Assert.True(game.Press(Key.Escape).Wait(0.5f).Shows("Option1"), "Esc made the choice.");

        // Forced just before the click, because the result is rolled when the option is chosen and
        // not when it is paid.
        game.Random.Force(0, roll);
        game.Click("Option1");
        Assert.True(game.Shows("ResultFrame/Money") && game.ShowsText("-20"));
        Assert.False(game.Press(Key.Escape).Wait(0.5f).Shows<RandomEventDialog>());
        Assert.Equal(80, game.Character.Money);

        // With new events switched off, a dialog after the restart can only come from the stored
        // result. The free period is started twice to show that the result is paid and announced
        // once.
        game.WithChanceEvents = false;
        game.Restart();
        for (var day = 0; day < 2; day++)
            TimeManager.Instance.StartPeriod(InGameStatus.Free, TimeManager.FromTheBeginning);
        Assert.Single(game.App.Scenes.Running<RandomEventDialog>());
        Assert.Equal(80 + prize, game.Character.Money);
        Assert.Empty(SaveManager.Instance.LoadAfterDayResults());
    }

    [Fact]
    public void Two_draws_open_one_dialog_and_use_up_the_day()
    {
        using var game = Play(Saves.Tenant());
        // The second draw comes while the first is still waiting or open and must not stack
        // another dialog. After the choice, a third draw that day brings nothing.
        Draw(Draw(game, Gift).Wait(1), Gift).Wait(6);
        Assert.Single(game.App.Scenes.Running<RandomEventDialog>());

        game.Click("Option1").Click("ButtonClose");
        Assert.True(Assert.Single(SaveManager.Instance.LoadInventory()).Organic);
        Assert.False(Draw(game, Gift).Wait(6).Shows<RandomEventDialog>());
    }

    [Fact]
    public void An_option_that_cannot_be_paid_leaves_the_choice_open_and_the_day_unused()
    {
        // One coin short of the price of 20, so the first option must change nothing and even a
        // forced close leaves the choice open. The free option does not use up the day, and
        // another draw opens a dialog.
        using var game = Play(Saves.Tenant(coins: 19));
        Draw(game, Raffle).Wait(5).Click("Option1");
        GameManager.Instance.ForceClose(closeMap: true);

        game.Step().Click("Option2").Click("ButtonClose");
        Assert.Equal(19, game.Character.Money);
        Assert.Empty(SaveManager.Instance.LoadAfterDayResults());
        Assert.True(Draw(game, Raffle).Wait(5).Shows<RandomEventDialog>());
    }

    [Fact]
    public void A_neighbour_introduces_a_stranger_whatever_is_chosen()
    {
        using var game = Play(Saves.Tenant());
        Draw(game, Neighbour).Wait(5);
        Assert.True(game.ShowsText("Vevuv"));

        game.Click("Option2");
        // The guide is familiar from the start and is left out, so one newly met neighbour must
        // remain.
        var met = Assert.Single(NPCManager.Instance.NPCs, npc => npc.Familiar && npc.Id != NPCManager.GuideId);
        Assert.Contains(met.Name, game.Find<RandomEventDialog>().Message.Text);
    }

    [Fact]
    public void A_stranger_who_is_already_on_the_beach_is_introduced_as_herself()
    {
        using var game = Play(Saves.Tenant());
        game.GoOut<Beach>(EventMap.Beach);
        var beachgoer = NPCManager.Instance.TempNpcs.Single(npc => npc.Id == 5);
        Draw(game, Neighbour).Wait(5);

        int[] strangers = [.. CommonDatabase.Instance.NPCs.Select(row => row.Id).Where(id => id != NPCManager.GuideId)];
        // Aims at the middle of the beachgoer's share of the draw. With ten strangers and index 3
        // that is 3.5 / 10 = 0.35, which scales back to 3.
        game.Random.Always = (Array.IndexOf(strangers, beachgoer.Id) + 0.5) / strangers.Length;
        game.Click("Option2");

        var met = Assert.Single(NPCManager.Instance.NPCs, npc => npc.Familiar && npc.Id != NPCManager.GuideId);
        // The same object is required, not merely the same id, so that the person on the beach and
        // the one in the neighbour list cannot drift apart.
        Assert.Same(beachgoer, met);
        Assert.Contains(met.Name, game.Find<RandomEventDialog>().Message.Text);
    }

    [Fact]
    public void The_dialog_waits_for_the_clock_and_outlasts_the_town_map()
    {
        using var game = Play(Saves.Tenant());
        game.Random.Always = Lucky;
        // The draw succeeds throughout, so the paused clock alone must hold the dialog back for
        // the whole wait.
        TimeManager.Instance.PauseGameTime(true);
        Assert.False(game.Click("MapButton").Wait(15).Shows<RandomEventDialog>());

        TimeManager.Instance.PauseGameTime(false);
        game.WaitUntil(game.Shows<RandomEventDialog>);
        GameManager.Instance.ForceClose(closeMap: true);
        Assert.True(game.Wait(1).Shows<RandomEventDialog>());
    }

    [Fact]
    public void An_unknown_saved_result_is_skipped()
    {
        // The unknown key stands first to show that it does not stop the valid one behind it,
        // which pays 1000.
        string[] keys = ["Event99.Option1.Result1", "Event6.Option1.Result3"];
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 0).WithFile(SaveDataType.AfterDayEventResults, keys));

        TimeManager.Instance.StartPeriod(InGameStatus.Free, TimeManager.FromTheBeginning);
        Assert.Equal(1000, game.Character.Money);
    }

    // Resuming a period draws nothing.
    private static GameDriver Play(Saves saves) =>
        GameDriver.InPlay(saves.At(InGameStatus.Free, 10), game => game.WithChanceEvents = true);

    private static GameDriver Draw(GameDriver game, double which)
    {
        // Draws are used in order: the first lets an event happen and the second picks which one,
        // so they must be queued before the call.
        game.Random.Force(Lucky, which, 0);
        EventQuestManager.Instance.SetRandomEvent();
        return game;
    }
}
