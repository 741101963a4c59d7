/*
 * Follows outings from offer and countdown to the beach or the treasure hunt and home again. An
 * accepted offer is saved as a countdown, a due one stops the clock with a question, and a started
 * one moves the character to a map far from home. Tests either plan through the quest manager or
 * start an outing directly, then end it by the leave button, work, eviction or a close from code.
 * Most of the ways home finish in one shared check of position, status, buttons and clock.
 */
using Daro.Driver;
using static Daro.Game.Tests.Economy.Goods;

namespace Daro.Game.Tests.Events;

public sealed class OutingTests
{
    /// <summary>How high a figure's hair reaches.</summary>
    private const float HeadTop = 4.1f;

    private static EventQuestManager Outings => EventQuestManager.Instance;
    private static TimeManager Clock => TimeManager.Instance;

    [Theory]
    [InlineData(0, EventMap.TreasureHunt, 17)]
    [InlineData(0.9, EventMap.Beach, 20)]
    public void An_accepted_offer_is_due_tomorrow_at_its_hour(double which, EventMap map, int hour)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // The map draw is forced only after the offer has been set going, so it decides what is
        // picked during the wait before the dialog: 0 gives the hunt at 17:00, 0.9 the beach at
        // 20:00.
        Offer(game).Random.Force(which);
        game.WaitUntil(game.Shows<RandomEventDialog>);
        Assert.True(game.ShowsText($"{hour}:00"));

        game.Click("Option1");
        var saved = SaveManager.Instance.LoadEvent()!;
        Assert.Equal(map, saved.EventMap);
        Assert.InRange(saved.PeriodTime, 60 * hour - 1, 60 * hour);
        // The countdown must reach the hour on the next day, hence the 1440. Accepted at minute
        // 600, a 17:00 outing needs 1860 minutes: 600 + 1860 - 1440 = 1020, which is 17 * 60.
        Assert.InRange(Clock.CurrentGeneralTime + saved.TotalDuration - 1440, 60 * hour - 1, 60 * hour + 1);
    }

    [Fact]
    public void An_offer_is_dropped_when_an_outing_is_planned_during_its_wait()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        Offer(game);
        // The offer is still waiting to appear at this point; once a plan exists, it must not come
        // up at all.
        Outings.StartEventCountdown(EventMap.Beach, 500);

        Assert.False(game.Wait(6).Shows<RandomEventDialog>());
    }

    [Fact]
    public void A_due_outing_stops_the_clock_until_it_is_started_or_cancelled()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // Eight minutes leave time to open the window early, when it can be closed but not
        // started. Once the outing is due, the close button is gone.
        Outings.StartEventCountdown(EventMap.Beach, 8);
        Assert.False(game.Click("EventButton").Find<EventTimeout>().StartButton.Interactable);
        Assert.False(game.Click("EventTimeout/Close").Shows<EventTimeout>());

        game.WaitUntil(game.Shows<EventTimeout>);
        // A forced close and a level-up both arrive while the question is open. Neither may remove
        // or cover it, because the clock stays paused until the player answers.
        GameManager.Instance.ForceClose(closeMap: true);
        UIManager.Instance.CharacterLevelUp(2);
        Assert.True(game.Wait(1).Shows<EventTimeout>() && Clock.Paused);
        Assert.False(game.Shows("EventTimeout/Close") || game.Shows<CharacterLevelUpController>());

        // The news that came meanwhile waited its turn behind the question.
        game.Click("SkipOuting").Wait(1);
        Assert.False(Clock.Paused || game.Shows<EventTimeout>() || game.Shows("EventButton"));
        Assert.True(game.Shows<CharacterLevelUpController>());
        Assert.Null(SaveManager.Instance.LoadEvent());
    }

    [Fact]
    public void A_beach_day_brings_company_a_story_and_new_neighbours()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().With(ada => ada.Social = 20));
        game.GoOut<Beach>(EventMap.Beach);
        // Copied into a list of its own, so the same people can be checked after the outing has
        // ended.
        var crowd = Outings.SpawnedEventNpcs.ToList();

        game.ClickIconOf(crowd[0]);
        // The opening line must belong to exactly one story, whose second line is then expected
        // from the same speaker after the pause.
        var story = Assert.Single(Texts.Values.BeachStories, lines => lines[0] == crowd[0].PlayerVisuals.Speech);
        game.Wait(8.2f);
        Assert.Equal(story[1], crowd[0].PlayerVisuals.Speech);

        game.ClickIconOf(crowd[1]).Wait(12);
        Assert.True(game.Character.Social > 30);
        game.Click("LeaveOuting").Wait(1);
        AssertHome(game);
        Assert.DoesNotContain(crowd, beachgoer => beachgoer.Exists());
        Assert.Equal([NPCManager.GuideId, 6], NPCManager.Instance.NPCs.Select(npc => npc.Id));

        // On a second visit the place of the person talked to before has no icon, while place 3
        // still offers one.
        game.GoOut<Beach>(EventMap.Beach);
        Assert.False(Outings.SpawnedEventNpcs[1].PlayerVisuals.Icon.Active);
        Assert.True(Outings.SpawnedEventNpcs[3].PlayerVisuals.Icon.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.9)]
    public void Neighbours_met_at_the_beach_have_their_profiles_gender(double draws)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // One fixed draw at each end of the range would push a randomly chosen gender one way or
        // the other, so a record that ignores its profile fails in one of the cases.
        game.Random.Always = draws;
        game.GoOut<Beach>(EventMap.Beach);

        var records = NPCManager.Instance.PlayerControllers.Values;
        Assert.All(
            CommonDatabase.Instance.NPCs.Where(row => row.Id is 5 or 6),
            row => Assert.Equal(row.Gender, records.Single(npc => npc.Id == row.Id).Gender)
        );
    }

    /// <summary>
    /// The draw alone settles the prize. At 0.9 it is three loose keys, which need no chest opened,
    /// so the test skips that click for them.
    /// </summary>
    [Theory]
    [InlineData(0.045, ItemIds.EpicChest, 1)]
    [InlineData(0.145, ItemIds.RareChest, 1)]
    [InlineData(0.645, ItemIds.CommonChest, 1)]
    [InlineData(0.9, ItemIds.ChestKey, 3)]
    public void A_treasure_map_leads_to_a_prize_and_back(double draw, int prize, int amount)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithItems(TreasureMap));
        game.Random.Always = draw;
        UseMap(game).Wait(0.5f);
        var hunt = game.Find<TreasureHunt>();
        // The offer is switched on during the hunt to show that it stays hidden until the
        // character is home, without being lost.
        var offer = GameManager.Instance.GameplayUI.OfferMoneyButton;
        offer.Active = true;

        game.FindTreasure();
        Assert.InRange(hunt.AudioSource.Pitch, 3.35f, 3.5f);
        // The icon's lower edge must lie above the projected top of the hair, with screen heights
        // growing upwards.
        var overTheHead = Camera.Main!.WorldToScreen(game.Player.Node.Position + HeadTop * Vector3.UnitY);
        Assert.True(game.Find<UiNode>("ChestIcon").ScreenRect.Min.Y > overTheHead.Y, "The icon hides the finder.");
        game.Click("ChestIcon").Click("dig").Wait(2);
        if (prize != ItemIds.ChestKey)
            game.Click(hunt.CommonChest).Wait(1);
        Assert.Equal(Enumerable.Repeat(prize, amount), SaveManager.Instance.LoadInventory().Select(unit => unit.Id));
        Assert.True(game.Shows("ButtonChest"));
        Assert.False(offer.IsShown || hunt.AudioSource.IsPlaying);

        game.ClickText(Texts.Get("Sure")).Wait(1);
        AssertHome(game);
        Assert.True(offer.IsShown && game.Shows("ButtonWheel"));
        Assert.Equal("Wait", game.Player.Animator.Clip.Name);
        Assert.False(game.Shows("Detector"));
    }

    [Fact]
    public void Keys_dug_up_are_all_kept_when_the_hunt_ends_while_they_fly_in()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithItems(TreasureMap));
        game.Random.Always = 0.9;
        // There is no wait after the dig, so the keys are still on their way to the bag when the
        // outing is closed. The three must arrive, yet the completion message must not show.
        UseMap(game).Wait(0.5f).FindTreasure().Click("ChestIcon").Click("dig");

        // As an eviction at midnight or the start of work would.
        Outings.CloseEvent();
        game.Wait(1);
        Assert.Equal(
            [ItemIds.ChestKey, ItemIds.ChestKey, ItemIds.ChestKey],
            SaveManager.Instance.LoadInventory().Select(unit => unit.Id)
        );
        Assert.False(game.ShowsText(Texts.Get("ThuntCompleted")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_map_is_kept_while_a_beach_day_is_planned_or_under_way(bool underWay)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithItems(TreasureMap));
        if (underWay)
            game.GoOut<Beach>(EventMap.Beach);
        else
            Outings.StartEventCountdown(EventMap.Beach, 500);

        // The refusal must come before the map is used up, which is why one item is still in the
        // bag.
        Assert.True(UseMap(game).ShowsText(Texts.Get("AlreadyAnotherEvent")));
        Assert.Single(SaveManager.Instance.LoadInventory());
    }

    [Theory]
    [InlineData(EventMap.TreasureHunt)]
    [InlineData(EventMap.Beach)]
    public void Work_ends_an_outing(EventMap outing)
    {
        // The save starts late in the morning period, so work begins soon after the outing does.
        using var game = GameDriver.InPlay(Saves.Tenant().WithJob(Jobs.Chef).At(InGameStatus.Morning, 50));
        Outings.StartEvent(outing);

        // Requiring an unpaused clock waits out the change of scene as well as the change of
        // period. The shift must then run to its end, as on a day without an outing.
        game.WaitUntil(() => Clock is { InGameStatus: InGameStatus.Work, Paused: false }, seconds: 60);
        AssertHome(game);
        game.WaitUntil(game.Shows<BackFromWorkController>, seconds: 130);
    }

    [Theory]
    [InlineData(EventMap.TreasureHunt, false)]
    [InlineData(EventMap.Beach, true)]
    public void Free_will_never_takes_the_character_home_from_an_outing(EventMap outing, bool sleepsThere)
    {
        // Little fun gives free will a reason to act, and minute 465 is close to the end of the
        // free period, so the night falls within the test.
        using var game = GameDriver.InPlay(Saves.Furnished().With(ada => ada.Fun = 10).At(InGameStatus.Free, 465));
        game.Click("FreeWillButton");
        Outings.StartEvent(outing);

        Assert.Equal(CharacterActions.Wait, game.Wait(12).Player.AnimStatus);
        game.WaitUntil(() => Clock.InGameStatus == InGameStatus.Sleep, seconds: 60);
        // The character lies down to sleep on the beach but not at the hunt, and in both cases
        // stays near the outing's own origin.
        Assert.Equal(sleepsThere, game.Wait(20).Player.IsLying);
        Assert.True(game.Player.Node.Position.DistanceTo(IEventMap.Origin) < 100);
    }

    [Fact]
    public void An_eviction_at_midnight_ends_a_beach_day()
    {
        // With no coins the rent cannot be paid, and minute 474 lies shortly before midnight.
        using var game = GameDriver.InPlay(
            Saves.Tenant(coins: 0, house: 2).WithJob(Jobs.Chef).At(InGameStatus.Free, 474)
        );
        game.GoOut<Beach>(EventMap.Beach);
        // Settling once by hand uses up the forgiven miss, so the settlement at midnight is the
        // one that evicts to the park.
        Assert.False(HouseManager.Instance.SettleNightlyRent(), "The first missed night is forgiven.");

        game.WaitUntil(() => game.Character.Data.ActiveHouse == HouseIds.Park).Wait(2);
        AssertHome(game);
    }

    [Fact]
    public void A_sleeper_on_the_beach_can_leave_once_up_again()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().At(InGameStatus.Sleep, 10));
        Outings.StartEvent(EventMap.Beach);
        var beach = game.Wait(1).Find<Beach>();

        game.Click("ActionButton").WaitUntil(() => game.Player.IsLying).Wait(2);
        // Leaving is barred while the character lies asleep. Clicking the ground makes her get up,
        // and only then does the leave button work.
        Assert.False(beach.CloseButton.Interactable);
        game.Click(beach.PlayerSpawn.Position).Wait(1).Click("LeaveOuting").Wait(1);
        AssertHome(game);
    }

    [Fact]
    public void The_event_days_scenes_are_played_and_cleared_away()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        List<string> heard = [];
        // Listening starts before the scenes are spawned, since their sounds are the only sign the
        // test has that they were played.
        game.App.Audio.Played.Add(clip => heard.Add(clip.Name));

        Outings.SpawnEventNPC(EventScene.Visitor);
        Outings.SpawnEventNPC(EventScene.Accident);
        game.WaitUntil(() => heard.Contains("knock-door") && heard.Contains("car-brake"));

        game.GoOut<TreasureHunt>(EventMap.TreasureHunt);
        Outings.SpawnEventNPC(EventScene.TreasureHunter);
        var cast = Outings.SpawnedEventNpcs.ToList();
        HashSet<Vector3> strolls = [];
        // Adding to the set returns true only for a new destination, so the wait ends when the
        // third different one is seen.
        game.WaitUntil(() => strolls.Add(cast[^1].WalkingToInfo.Destination) && strolls.Count == 3);

        game.Click("LeaveOuting");
        Assert.Equal(5, cast.Count(actor => !actor.Exists()));
    }

    /// <summary>
    /// Sets an offer going and returns at once; the dialog opens only after a wait, which leaves
    /// callers time to force a draw or plan something else. Chance events must be enabled before
    /// the draw.
    /// </summary>
    private static GameDriver Offer(GameDriver game)
    {
        ChanceEvents.Current.Enabled = true;
        game.Random.Force(0.115, 0);
        Outings.SetEventMap();
        return game;
    }

    /// <summary>
    /// Goes through the bag as a player would and checks nothing, since the result may be a hunt or
    /// a refusal.
    /// </summary>
    private static GameDriver UseMap(GameDriver game) =>
        game.Click("InventoryButton").Click("Treasure-Map").Click("Use");

    /// <summary>
    /// Home lies around the world's zero point and the outing maps elsewhere, so a distance below
    /// 100 for both player and camera proves that the two came back together.
    /// </summary>
    private static void AssertHome(GameDriver game)
    {
        Assert.Equal((EventMap.None, GameStatus.Ingame), (Outings.ActiveEventMap, GameManager.Instance.GameStatus));
        Assert.True(game.Player.Node.Position.Length() < 100 && CameraController.Home.Node.Position.Length() < 100);
        Assert.True(game.Shows("MapButton") && !Clock.Paused);
    }
}
