namespace Daro.Driver;

// A player who does what the tutorial's pop-up asks, clicks only where its hole is, declines the game's own
// pop-ups, and otherwise waits.
public sealed partial class GameDriver
{
    private const float ReadingSeconds = 0.4f;

    public TutorialOverlay Overlay => TutorialOverlay.Instance;

    /// <summary>The step that is running.</summary>
    public TutorialStep Lesson => TutorialManager.Instance.ActiveTutorial;

    public bool HasLearned(TutorialStep step) => Character.Data.CompletedTutorials.Contains(step);

    /// <summary>Plays on until the named object of the script has had a moment to show itself.</summary>
    public GameDriver FollowTutorialTo(string objectName) =>
        FollowTutorial(() => Overlay.Current?.Name == objectName).Wait(ReadingSeconds);

    /// <summary>Plays the running step, and any that it leads into, to the end.</summary>
    public GameDriver FinishLesson() => FollowTutorial(() => Lesson == TutorialStep.None);

    public GameDriver FollowTutorial(Func<bool> until, float seconds = 600)
    {
        var lastFrame = App.Frame + App.FramesIn(seconds);
        while (!until())
        {
            if (App.Frame > lastFrame)
                throw new DriverException(
                    $"The tutorial is stuck in {Lesson} at {Overlay.Current?.Name}.\n{DescribeScreen()}"
                );

            if (App.Scenes.Running<PopUpParts>().LastOrDefault() is { } popUp)
                Click(popUp.Right.Active ? popUp.Right : popUp.Left);
            else if (Overlay is { Current: { } asked, PopUp.IsShown: true, Age: > ReadingSeconds })
                DoAsAsked(asked);
            else if (Overlay.Current is { Name: "CafeRead" } && Overlay.Age > ReadingSeconds)
                Click("RandomEvent/ButtonClose");
            Step();
        }
        return this;
    }

    /// <summary>Opens the console, runs a command, and closes it again if it is still there.</summary>
    public GameDriver RunCommand(string command) =>
        Press(Key.Backquote).Type(command).Press(Key.Enter).Press(Key.Escape);

    private void DoAsAsked(TutorialObject asked)
    {
        var (middle, hole) = (App.Screen.Size / 2, Overlay.Holes.FirstOrDefault().Rect.Center);
        switch (asked)
        {
            case { Manner: Manner.Tell }:
                Click(Overlay.PopUp.NextButton);
                break;
            case { Name: "FlowerDrag" }:
                Drag(hole, Overlay.Holes[^1].Rect.Center);
                break;
            case { Manner: Manner.Ask }:
                ClickAt(Overlay.Holes[0].Target is UiNode widget ? PointOnAButtonOf(widget) ?? hole : hole);
                break;
            case { Name: "Rotate" }:
                Drag(middle, middle + new Vector2(120, 40));
                break;
            case { Name: "Zoom" }:
                MovePointer(middle).Scroll(2).WaitUntil(() => Overlay.Current != asked);
                break;
            case { Name: "Walk" }:
                Click(Player.Node.Position + new Vector3(-3, 0, -2)).Wait(1);
                break;
            case { Name: "HuntSearch" } when Overlay.Holes.Count > 0:
                ClickAt(hole).WaitUntil(() => Find<TreasureHunt>().ChestLocation.Active).Wait(1);
                Click("ChestIcon").Click("dig");
                break;
        }
    }

    private Vector2? PointOnAButtonOf(UiNode widget) =>
        widget
            .SelfAndDescendants()
            .OfType<Button>()
            .Where(button => button.IsShown)
            .Select(OpenPointOn)
            .FirstOrDefault();
}
