namespace Daro.Game.Foundation;

/// <summary>
/// Gives turns to what the game puts before the player unasked. A pop-up shows once the one before it has gone, in the
/// order they came, unless it answers a click on the one that is up. A lesson or event that comes due starts once the
/// player is in no window, editor, menu or drag and no pop-up is up or waiting, so that it takes no choice from them.
/// Those that come due together start one after another, each once the lesson that the one before began has ended.
/// </summary>
public sealed class ScreenTurns : Singleton<ScreenTurns>
{
    private readonly List<PopUpTurn> waiting = [];
    private readonly List<Node> shown = [];
    private readonly OrderedDictionary<object, ComingDue> comingDue = [];
    private readonly List<UiNode> hits = [];

    /// <summary>Whether a pop-up is up or waiting for its turn.</summary>
    private bool HasPopUps => IsPopUpUp || waiting.Count > 0;

    /// <summary>Whether something that comes due could start now without cutting in on the player.</summary>
    private bool IsPlayerFree => !HasPopUps && !IsPlayerBusy();

    /// <summary>Shows a pop-up in its turn. Outside play, where nothing takes turns, it shows at once.</summary>
    public static PopUpTurn Show(Func<Node?> show)
    {
        var turn = new PopUpTurn(show);
        if (InstanceOrNull is { } turns)
            turns.Take(turn);
        else
            turn.Show();
        return turn;
    }

    /// <summary>
    /// Starts a lesson or event at once if the player is free, or else once they are. What starts then asks again
    /// whether it is still due. A key that is already waiting is not added twice.
    /// </summary>
    public void WhenFree(object key, Action start)
    {
        if (comingDue.Count == 0 && IsPlayerFree)
            start();
        else
            comingDue.TryAdd(key, new ComingDue(start, Lesson));
    }

    protected override void OnUpdate()
    {
        shown.RemoveAll(IsGone);
        while (shown.Count == 0 && waiting.Count > 0)
            ShowNext();
        if (comingDue.Count > 0 && IsPlayerFree)
            StartNextDue();
    }

    private static TutorialStep Lesson => TutorialManager.InstanceOrNull?.ActiveTutorial ?? TutorialStep.None;

    // A lesson begun after something came due, by what waited before it or by the player, is the one before it: it
    // waits until that lesson has ended. A part of the lesson that was running as it came due need not, and goes
    // ahead of those that wait for the lesson to end.
    private static bool IsClearOfLessons(ComingDue due) => Lesson == TutorialStep.None || Lesson == due.During;

    private void StartNextDue()
    {
        for (var next = 0; next < comingDue.Count; next++)
        {
            var due = comingDue.GetAt(next).Value;
            if (!IsClearOfLessons(due))
                continue;
            comingDue.RemoveAt(next);
            due.Start();
            return;
        }
    }

    private bool IsPopUpUp => shown.Exists(node => !IsGone(node));

    private void Take(PopUpTurn turn)
    {
        if (HasPopUps && !AnswersThePopUpUp())
            waiting.Add(turn);
        else if (turn.Show() is { } node)
            shown.Add(node);
    }

    private void ShowNext()
    {
        var next = waiting[0];
        waiting.RemoveAt(0);
        if (next.Show() is { } node)
            shown.Add(node);
    }

    // A message raised by a click on the pop-up that is up, such as a price that cannot be paid, belongs on top of it.
    private bool AnswersThePopUpUp()
    {
        if (
            App.Input.Touch is not { Phase: TouchPhase.Ended } touch
            || UiKit.WindowAt(touch.Position, hits) is not { } clicked
        )
            return false;
        return shown.Exists(node => !IsGone(node) && clicked.IsWithin(node));
    }

    private static bool IsGone(Node node) =>
        !node.Exists() || node.IsDoomed || node.GetOrNull<WindowControllerBase>() is { IsClosing: true };

    private static bool IsPlayerBusy()
    {
        var shell = GameManager.Instance;
        return App.Input.Touch is not null
            || shell.GameStatus.HasFlag(GameStatus.HouseEdit)
            || shell.GameStatus.HasFlag(GameStatus.MiniGame)
            || Loading.IsShown
            || shell.IsWorldCovered()
            || UIManager.Instance.IsInteractionMenuShown;
    }
}

/// <summary>A lesson or event that waits for the player, and the lesson that was running as it came due.</summary>
internal readonly record struct ComingDue(Action Start, TutorialStep During);

/// <summary>A pop-up that waits for its turn, shows, or was withdrawn before it could.</summary>
public sealed class PopUpTurn(Func<Node?> show)
{
    private bool withdrawn;
    private bool shown;

    public bool IsWaiting => !withdrawn && !shown;

    /// <summary>Takes the pop-up out of the line, if it is still waiting; one already shown is its own to close.</summary>
    public void Withdraw() => withdrawn = true;

    internal Node? Show()
    {
        if (withdrawn)
            return null;
        shown = true;
        return show();
    }
}
