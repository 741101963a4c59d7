/*
 * Looks for a game that has stopped getting anywhere: a clock that stands, a mode without its
 * screen, a lesson, lock or journey that does not end. Each check reports what it sees to
 * Tolerate, which fails only when the same text and subject come back at every look for the given
 * time. What goes into the text or the subject therefore decides what counts as progress.
 * WatchProgress runs at every look, the other checks only in a play scene with a player character,
 * whose managers they read directly.
 */
using Daro.Engine.Navigation;

namespace Daro.Workbench;

internal sealed partial class Watchdog
{
    /// <summary>Short, since the player's next window or restart would free the lock by chance.</summary>
    private const float LockSeconds = 6;
    private const float StallSeconds = 12;
    private const float LessonSeconds = 90;
    private const float FreeLessonSeconds = 900;
    private const float JourneySeconds = 300;
    private const float LoadingSeconds = 20;
    private const float StandstillSeconds = 3600;

    /// <summary>Even the cleaner robot covers this many units in less than so many seconds.</summary>
    private const float Stretch = 10;
    private const float StretchSeconds = 20;

    /// <summary>The plain view of the house, with no window, editor or guide that the player could be waiting on.</summary>
    private bool ShowsOnlyTheHouse =>
        GameManager.Instance.GameStatus == GameStatus.Ingame
        && game.Overlay.Current is null
        && !game.App.Ui.Canvases.Any(canvas =>
            canvas.SortOrder
                is >= SortOrders.Screen
                    and not (SortOrders.Gains or SortOrders.Tutorial or SortOrders.Toast)
        );

    private void WatchProgress()
    {
        // With DaysPlayed as the subject, any advance of the clock makes a new key and starts the
        // hour again.
        Tolerate(StandstillSeconds, "the clock has not moved.", DaysPlayed);
        if (Loading.IsShown)
            Tolerate(LoadingSeconds, "the game is loading.");
    }

    /// <summary>A mode that has outlived its screen leaves nothing to end it with.</summary>
    private void WatchMode()
    {
        var status = GameManager.Instance.GameStatus;
        (GameStatus Status, bool IsOnScreen)[] modes =
        [
            (GameStatus.Map, Scenes.Active.Name == SceneNames.CityMap),
            (GameStatus.HouseEdit, game.Shows<DecorationController>()),
            (GameStatus.Event, game.Shows<IEventMap>()),
            (GameStatus.MiniGame, game.Shows<BasketballController>()),
            (GameStatus.MiniGameMainCamera, game.Shows<PetBallGameController>()),
        ];
        // Catches a mismatch both ways: a mode whose screen is gone, and a screen that is up under
        // another mode. With the status at Map and another scene active, the Map entry is false
        // against true and is reported as gone. The second of grace covers the change from one to
        // the other.
        foreach (var mode in modes.Where(mode => mode.IsOnScreen != (mode.Status == status)))
            Tolerate(
                1,
                $"the mode is {status}, but the screen of {mode.Status} is {(mode.IsOnScreen ? "up" : "gone")}."
            );
    }

    private void WatchLesson()
    {
        // The text names the current part of the lesson, so the limit applies to each part and not
        // to the lesson as a whole.
        if (game.Overlay.Current is { } playing)
            Tolerate(
                playing.Manner == Manner.Free ? FreeLessonSeconds : LessonSeconds,
                $"{game.Lesson} stays at {playing.Name}."
            );
        else if (game.Lesson != TutorialStep.None)
            Tolerate(LockSeconds, $"{game.Lesson} is running, but shows nothing.");
    }

    private void WatchLocks()
    {
        // A window or guide may hold a lock for good reason. Returning here reports nothing, which
        // also clears the lock timers, so the six seconds must pass in the plain view without a
        // break.
        if (!ShowsOnlyTheHouse)
            return;
        var (shell, clock) = (GameManager.Instance, TimeManager.Instance);
        var isAtWork = clock.InGameStatus == InGameStatus.Work;
        // A pause is accepted while the character is heading for the job.
        if (clock.Paused && game.Player.WalkingTo != CharacterActions.Job)
            Tolerate(LockSeconds, "the clock is paused with nothing on screen.");
        // At work the character may be locked, and further down also out of sight, without that
        // being a fault.
        if (!shell.CharacterMovable && !isAtWork)
            Tolerate(LockSeconds, "the character is locked with nothing on screen.");
        if (!shell.CameraMovable || !shell.CameraRotate)
            Tolerate(LockSeconds, "the camera is locked with nothing on screen.");
        // An administrator can put the HUD away for good.
        if (!shell.GameplayUI.Button("SettingsButton").IsShown && !AccountManager.Instance.HasAdminRole)
            Tolerate(LockSeconds, "the HUD is hidden with nothing on screen.");
        if (!game.Player.Node.Get<Figure>().Base.Active && !isAtWork)
            Tolerate(LockSeconds, "the character cannot be seen.");
    }

    private void WatchArrivals()
    {
        foreach (var agent in Scenes.Running<NavAgent>().Where(agent => agent.HasPath))
        {
            // Whole stretches make progress coarse enough to time. At 37 units left the key holds
            // 3, and it changes to 2 once fewer than 30 are left, which restarts the 20 seconds.
            // That asks for about half a unit a second.
            var stretchesLeft = (int)(agent.RemainingDistance / Stretch);
            Tolerate(
                StretchSeconds,
                $"{agent.Node.Name} gets no nearer to {agent.Destination}.",
                (agent, stretchesLeft)
            );
        }
        // The position is part of the text, so a figure that moves gets a new key and only one
        // standing still runs out of time.
        foreach (var figure in Scenes.Running<PlayerController>().Where(IsOnTheWay))
            Tolerate(
                StallSeconds,
                $"{figure.Node.Name} is on the way to {figure.WalkingTo} but stays at {figure.Node.Position}.",
                figure
            );
        // Nothing about movement is in this key, so the limit covers the traveller's whole stay,
        // however much it walks or drives.
        foreach (
            var traveller in Scenes.Running<INPCController>().Concat<Component>(Scenes.Running<CargoTruckController>())
        )
            Tolerate(JourneySeconds, $"{traveller.Node.Name} has not left the street.", traveller);
        // Asked only while the character waits, when no walk is under way that could bring it back
        // to walkable ground.
        if (
            game.Player.AnimStatus == CharacterActions.Wait
            && game.App.Navigation.NearestPoint(game.Player.Node.Position, Stretch) is null
        )
            Tolerate(StallSeconds, $"the character is stranded at {game.Player.Node.Position}.");
    }

    /// <summary>
    /// A queued destination or the job as goal counts even before the walking animation starts, so
    /// a walk that never begins is caught as well.
    /// </summary>
    private static bool IsOnTheWay(PlayerController figure) =>
        figure.AnimStatus == CharacterActions.Walk
        || figure.Destinations.Count > 0
        || figure.WalkingTo == CharacterActions.Job;
}
