/*
 * Occasionally invites the player to a treasure hunt or a day at the beach on the following day.
 * SetEventMap rolls the chance, waits a few seconds and queues the invitation until the screen is
 * free. Accepting it turns the chosen hour into a countdown through StartEventCountdown.
 * MayOfferOuting is asked anew after each wait, because an outing may have been planned or begun
 * meanwhile.
 */
namespace Daro.Game.Events;

// The invitation to tomorrow's outing.
public sealed partial class EventQuestManager
{
    private const int OutingOfferPercent = 12;
    private const int ShortestOfferDelayMilliseconds = 2500;
    private const int LongestOfferDelayMilliseconds = 4999;
    private const int TreasureHuntHour = 17;
    private const int BeachHour = 20;

    /// <summary>
    /// Checks the plan in memory as well as the stored one, so an outing that exists in either
    /// place rules out another.
    /// </summary>
    private bool MayOfferOuting =>
        EventSave is null && !IsAway && EventDaysAreOver && !Tutorials.IsTeaching && Store.LoadEvent() is null;

    /// <summary>Perhaps offers an outing for tomorrow, in a few seconds.</summary>
    public async void SetEventMap()
    {
        // The draw runs from 0 to 99 and passes below 12, a chance of 12 in 100.
        if (!ChanceEvents.Current.Enabled || !MayOfferOuting || App.Random.Next(0, 100) >= OutingOfferPercent)
            return;
        // Drawn in milliseconds and divided by 1000f, giving 2.5 to 4.999 seconds.
        await Delay(App.Random.Next(ShortestOfferDelayMilliseconds, LongestOfferDelayMilliseconds + 1) / 1000f);
        if (!MayOfferOuting)
            return;
        var map = App.Random.Pick([EventMap.TreasureHunt, EventMap.Beach]);
        ScreenTurns.Instance.WhenFree(nameof(OfferOuting), () => OfferOuting(map));
    }

    // The invitation waits for the player to be free, by when an outing may have been planned another way.
    private void OfferOuting(EventMap map)
    {
        if (!MayOfferOuting)
            return;
        Log.Info($"Event Map Selected: {map}");
        ScreenTurns.Show(() => Invite(map));
    }

    /// <summary>
    /// Returns the window's node to ScreenTurns.Show. Refusing only destroys the window and plans
    /// nothing.
    /// </summary>
    private Node Invite(EventMap map)
    {
        var hour = map == EventMap.TreasureHunt ? TreasureHuntHour : BeachHour;
        var window = UIManager.Instance.OpenOverPlay<RandomEventDialog>(RandomEventView.Path);
        window.Title.Text = Texts.Get("OutingInvitation");
        window.Ask(
            map.PreviewPath,
            Texts.Get("AskEventMap").Replace("{event_name}", map.Title).Replace("{event_time}", $"{hour}:00"),
            [(Texts.Get("Yes"), Accept), (Texts.Get("No"), window.Node.Destroy)]
        );

        void Accept()
        {
            window.Node.Destroy();
            // At 18:00 there are 360 minutes to midnight; the beach at 20:00 adds 1200, so the
            // countdown is 1560 minutes and ends at 20:00 tomorrow.
            var minutesToMidnight = (int)(DayPeriod.MinutesPerDay - TimeManager.Instance.CurrentGeneralTime);
            StartEventCountdown(map, minutesToMidnight + 60 * hour);
        }
        return window.Node;
    }
}
