/*
 * Scripts pictures of random events, outings and mini-games, driving EventQuestManager directly
 * instead of waiting for chance to bring an event up. Helpers that return the driver, such as
 * RandomEvent, Countdown, Hunt and Hoop, leave the game at a point from which several shots go on
 * in their own way. The forced draws and event settings must be in place before the call that
 * starts an event, and NPCs can be looked up only once the scene has spawned them.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

/// <summary>Random events, days out and the mini-games.</summary>
internal sealed class OutingShots : IShots
{
    /// <summary>
    /// This and NewNeighbour are the second draw that RandomEvent forces, the one that settles
    /// which event comes up.
    /// </summary>
    private const double LotteryTicket = 0.5;
    private const double NewNeighbour = 0.9;

    private static EventQuestManager Events => EventQuestManager.Instance;

    public IEnumerable<Shot> Shots =>
        [
            Shot.Of("random-event", Saves.Tenant(), game => RandomEvent(game, LotteryTicket)),
            Shot.Of("random-event-result", Saves.Tenant(), game => RandomEvent(game, LotteryTicket).Click("Option1")),
            Shot.Of("random-event-neighbour", Saves.Tenant(), game => RandomEvent(game, NewNeighbour)),
            Shot.Of("outing-offer", Saves.Tenant(), Offer),
            Shot.Of(
                "outing-countdown",
                Saves.Tenant(),
                game => Countdown(game, EventMap.Beach, 95).Click("EventButton")
            ),
            Shot.Of("outing-due", Saves.Tenant(), game => Countdown(game, EventMap.TreasureHunt, 0)),
            Shot.Of(
                "outing-map",
                Saves.Owner(),
                game => Countdown(game, EventMap.Beach, 95).Click("MapButton").Wait(9)
            ),
            Shot.Of("beach", Saves.Tenant(), Story),
            Shot.Of("beach-sleeping", Saves.Tenant().At(InGameStatus.Sleep, 10), Nap, seconds: 6),
            Shot.Of("treasure-hunt", Saves.Tenant(), game => Hunt(game)),
            Shot.Of("treasure-chest", Saves.Tenant(), game => Dig(Hunt(game)), seconds: 2.5f),
            Shot.Of("street-accident", Saves.Tenant(), Accident),
            Shot.Of("basketball", Saves.Camper(), game => Hoop(game, "basketball-single").AimBasketball(), seconds: 0),
            Shot.Of(
                "basketball-versus",
                Saves.Camper(),
                game => Hoop(game, "basketball-versus").Wait(1.5f).AimBasketball().Release(),
                seconds: 1
            ),
            Shot.Of(
                "basketball-result",
                Saves.Camper(),
                game =>
                    Hoop(game, "basketball-single")
                        .AimBasketball()
                        .Release()
                        .WaitUntil(game.Shows<BasketballResultController>, 40)
            ),
            Shot.Of(
                "fishing",
                ShowHomes.PondHouse(),
                game => Reel(game.Start(game.Item(InteractiveItemType.Pond), CharacterActions.Fish)),
                seconds: 0
            ),
            Shot.Of("fishing-competition", Saves.Tenant(), Competition, seconds: 0),
        ];

    private static GameDriver RandomEvent(GameDriver game, double which)
    {
        ChanceEvents.Current.Enabled = true;
        // The three values are queued in the order in which they are to be drawn, before
        // SetRandomEvent asks for them; only the middle one differs between shots.
        game.Random.Force(0.15, which, 0);
        Events.SetRandomEvent();
        return game.WaitUntil(game.Shows<RandomEventDialog>);
    }

    private static void Offer(GameDriver game)
    {
        (ChanceEvents.Current.Enabled, game.Random.Always) = (true, 0);
        Events.SetEventMap();
        game.WaitUntil(game.Shows<RandomEventDialog>);
    }

    /// <summary>
    /// Duration holds the minutes already gone, so it is set to the total less what should be left:
    /// 95 left gives 300 - 95 = 205, and 0 left gives 300, a countdown that has run out.
    /// StartEventCountdown has to come first, as EventSave is written to straight after.
    /// </summary>
    private static GameDriver Countdown(GameDriver game, EventMap map, int minutesLeft)
    {
        const int Minutes = 300;
        Events.StartEventCountdown(map, Minutes);
        Events.EventSave!.Duration = Minutes - minutesLeft;
        return game;
    }

    private static void Story(GameDriver game)
    {
        game.GoOut<Beach>(EventMap.Beach);
        game.Wait(3).Click(Events.SpawnedEventNpcs[0].PlayerVisuals.Icon);
    }

    private static void Nap(GameDriver game)
    {
        game.GoOut<Beach>(EventMap.Beach);
        game.Click("ActionButton").WaitUntil(() => CharacterManager.Instance.Sleeping);
    }

    /// <summary>
    /// Stops with the chest's icon clicked, which is the whole of one shot and the start of Dig in
    /// another.
    /// </summary>
    private static GameDriver Hunt(GameDriver game)
    {
        game.GoOut<TreasureHunt>(EventMap.TreasureHunt);
        return game.FindTreasure().Click("ChestIcon");
    }

    private static void Dig(GameDriver game)
    {
        // Set only after Hunt is done, so that the search keeps its own draws and the dig gets 0.5
        // each time.
        game.Random.Always = 0.5;
        game.Click("dig");
    }

    private static void Accident(GameDriver game)
    {
        Events.SpawnEventNPC(EventScene.Accident);
        game.Wait(6);
        // Reads the position after the wait, when the NPC has had time to move.
        CameraController.Home.SetPosition(Events.SpawnedEventNpcs[0].Node.Position);
    }

    /// <summary>
    /// The added Step lets the controller run once more after it shows, before a caller aims or
    /// waits.
    /// </summary>
    private static GameDriver Hoop(GameDriver game, string row) =>
        game.Choose(game.Item(InteractiveItemType.Basketball), row).WaitUntil(game.Shows<BasketballController>).Step();

    /// <summary>
    /// Needs the FishingController to be there already, so callers start fishing first. Both pass
    /// zero seconds, which keeps the slider near the 60 it has just passed.
    /// </summary>
    private static void Reel(GameDriver game)
    {
        var fishing = game.Find<FishingController>();
        game.ReelUntil(() => fishing.SliderProgress.Value > 60);
    }

    private static void Competition(GameDriver game)
    {
        game.GoOut<Beach>(EventMap.Beach);
        // Takes the NPC spawned last, where Story takes the first. The button is found by its text
        // from Texts, so the click follows the game's language.
        Reel(
            game.ClickIconOf(Events.SpawnedEventNpcs[^1])
                .ClickText(Texts.Get("Yes"))
                .WaitUntil(game.Shows<FishingController>)
        );
    }
}
