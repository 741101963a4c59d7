/*
 * Follows a game from inside its frames and throws a DriverException, with a description of the
 * screen, when it is stuck or in an impossible state. Watch adds up the time played and calls Look
 * at every fifteenth frame; Look runs the checks, which report to Tolerate or Fail. At the end of
 * a look the states just reported become the old ones, so a state that is not reported again loses
 * its start.
 */
using Daro.Driver;

namespace Daro.Workbench;

/// <summary>Looks at a running game, and stops it when it sees what no player should be able to bring about.</summary>
internal sealed partial class Watchdog(GameDriver game, Visits visits)
{
    private const int FramesBetweenLooks = 15;

    /// <summary>
    /// Holds the frame at which each state's unbroken run of reports began, as of the previous
    /// look; stillWrong collects the same for the current one.
    /// </summary>
    private Dictionary<object, long> wrongSince = [];
    private Dictionary<object, long> stillWrong = [];
    private HashSet<Sight> happening = [];
    private long frames;
    /// <summary>
    /// The last clock reading that was counted, so that frames in which the clock stands still do
    /// not add the same elapsed time twice.
    /// </summary>
    private float clockStood;

    public double DaysPlayed { get; private set; }

    public string When => $"day {DaysPlayed:0.00} {TimeManager.InstanceOrNull?.ClockText ?? "--:--"}";

    private SceneTree Scenes => game.App.Scenes;

    /// <summary>Call it once a frame.</summary>
    public void Watch()
    {
        // Frames of a halt are not counted, so no time limit runs on during one.
        if (game.App.HaltedFor.Exists())
            return;
        if (TimeManager.InstanceOrNull is { Paused: false } clock && clock.CurrentGeneralTime != clockStood)
        {
            DaysPlayed += clock.CalculatedElapsedTime / DayPeriod.MinutesPerDay;
            clockStood = clock.CurrentGeneralTime;
        }
        if (++frames % FramesBetweenLooks == 0)
            Look();
    }

    private void Look()
    {
        WatchProgress();
        // Elsewhere these checks are skipped and their timers lapse, since nothing renews them.
        if (SceneNames.IsPlay(Scenes.Active) && CharacterManager.InstanceOrNull?.PlayerController is not null)
        {
            WatchMode();
            WatchLesson();
            WatchLocks();
            WatchArrivals();
            WatchSlots();
            WatchFigures();
            NoteWhatHappens();
        }
        (wrongSince, stillWrong) = (stillWrong, []);
    }

    /// <summary>Fails once a state has been reported at every look for so long.</summary>
    private void Tolerate(float seconds, string state, object? subject = null)
    {
        var key = (state, subject);
        // A state first reported at frame 300 keeps 300 for as long as every look reports it.
        // After one look without it, the next report starts from the frame of that report.
        var since = stillWrong[key] = wrongSince.GetValueOrDefault(key, frames);
        // Seconds are measured in frames, so the speed of the machine does not affect the verdict.
        if (frames - since >= seconds * App.FramesPerSecond)
            Fail($"For {seconds} s: {state}");
    }

    private void Fail(string what) => throw new DriverException($"{what}\n{game.DescribeScreen()}");

    private void NoteWhatHappens()
    {
        HashSet<Sight> now =
        [
            new("Modes", ShowsOnlyTheHouse ? "HouseAlone" : $"{GameManager.Instance.GameStatus}"),
            new("Activities", $"{game.Player.AnimStatus}"),
            new("Homes", $"{game.Character.Data.ActiveHouse}"),
            new("Outings", $"{EventQuestManager.Instance.ActiveEventMap}"),
            new("Tutorial", $"{game.Lesson}"),
            new("Periods", $"{TimeManager.Instance.InGameStatus}"),
        ];
        // Only what was absent at the previous look is counted, so an activity that lasts a
        // hundred looks adds one visit.
        foreach (var begun in now.Except(happening))
            visits.Add(begun);
        happening = now;
    }
}
