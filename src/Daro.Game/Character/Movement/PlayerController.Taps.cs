/*
 * Tells a click from a double click by counting releases within a short countdown. BeginTap notes
 * the press and starts the countdown, EndTap counts the release, and CountTaps then walks for one
 * tap or runs for more. A drag, a locked character or a pointer over the UI forgets the taps.
 */
namespace Daro.Game.Character;

// A click on the ground walks there, and a double click runs.
public sealed partial class PlayerController
{
    private const string DestinationIndicatorPath = "Prefabs/DestinationIndicator";
    private const float DoubleTapSeconds = 0.25f;

    /// <summary>Where the last press began, unless that press was none of the character's business.</summary>
    private Vector2? clickedPosition;
    private int touchCount;
    private Routine? doubleTapCountdown;

    private void HandleTaps()
    {
        var shell = GameManager.Instance;
        if ((shell.GameStatus & (GameStatus.Ingame | GameStatus.Event)) == 0 || App.Input.Touch is not { } touch)
            return;
        if (!shell.CharacterMovable || shell.IsPointerOverUIObject())
            ForgetTaps();
        else if (touch.Phase == TouchPhase.Began)
            BeginTap(touch.Position);
        else if (touch.Phase == TouchPhase.Ended)
            EndTap(touch.Position);
    }

    private void BeginTap(Vector2 position)
    {
        clickedPosition = position;
        // A second press does not restart the countdown: presses at 0 and 0.15 seconds, both
        // released before 0.25, make a run to the second spot.
        if (doubleTapCountdown is not { IsRunning: true })
            doubleTapCountdown = StartRoutine(CountTaps());
    }

    private void EndTap(Vector2 position)
    {
        if (clickedPosition is { } start && Vector2.Distance(start, position) < InteractiveController.ClickSlop)
            touchCount++;
        else
            ForgetTaps();
    }

    private void ForgetTaps()
    {
        (touchCount, clickedPosition) = (0, null);
        // A countdown left running would keep the next press from starting its own.
        doubleTapCountdown?.Stop();
    }

    private IEnumerator<Wait> CountTaps()
    {
        yield return Wait.Seconds(DoubleTapSeconds);
        // Movement may have been locked during the wait, so it is checked again.
        if (touchCount > 0 && GameManager.Instance.CharacterMovable && clickedPosition is { } position)
            WalkToTap(position, run: touchCount > 1);
        touchCount = 0;
    }

    private void WalkToTap(Vector2 position, bool run)
    {
        if (InteractiveController.GroundAt(position) is not { } ground)
        {
            TutorialManager.Instance.MissedTheFloor(position);
            return;
        }
        // Otherwise PathCompleted would call an earlier order's callback at the end of this walk.
        WalkingToInfo.Arrived = null;
        ClearAnimAndWalk(ground, null, run);
        Resources.Instantiate(DestinationIndicatorPath, ground, Quaternion.Identity);
    }
}
