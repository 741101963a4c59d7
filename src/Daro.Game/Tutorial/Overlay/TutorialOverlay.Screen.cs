namespace Daro.Game.Tutorial;

// What the running object puts on the screen, and which presses it lets through to the game.
public sealed partial class TutorialOverlay
{
    private static readonly Color DeepDimming = Theme.Ink.WithAlpha(0.5f);

    private readonly List<Hole> holes = [];
    private readonly List<UiNode> underHole = [];
    private readonly Surroundings surroundings = new();
    private readonly PressShield shield = new();
    private readonly PointingHand hand = new();
    private readonly SceneBars bars = new();
    private readonly FadeFocusModule focus;
    private readonly ViewKeeper view;

    private TutorialOverlay()
    {
        focus = new FadeFocusModule(holes);
        view = new ViewKeeper(this);
        PopUp = new TutorialPopUp(Advance);
        shield.Tapped.Add(ShieldClicked);
    }

    public TutorialPopUp PopUp { get; }

    /// <summary>A spot of floor that the hand points out, after a click that found none.</summary>
    public Vector3? FloorShown { get; private set; }

    /// <summary>The running object's targets that are on the screen.</summary>
    public IReadOnlyList<Hole> Holes => holes;

    /// <summary>The overlay and the controller that its script acts through, for the play scene.</summary>
    public static Node Build()
    {
        var overlay = new TutorialOverlay();
        var blackScreen = new Image(Theme.Blank).Named("BlackScreen").Cover().Hidden();
        return new Canvas("Tutorial", SortOrders.Tutorial)
            .Holding(
                overlay.shield.Cover().Hidden(),
                overlay.focus.Cover(),
                overlay.bars.Cover(),
                blackScreen,
                overlay.PopUp,
                overlay.hand
            )
            .With(overlay)
            .With(new TutorialController(blackScreen));
    }

    protected override void OnUpdate()
    {
        if (PopUp.NextButton.IsShown && !App.Input.WantsText && App.Input.WasPressed(Key.Enter))
            Advance();
    }

    private static int LayerOf(Node? node) => node is null ? 0 : (node as Canvas)?.SortOrder ?? LayerOf(node.Parent);

    /// <summary>A click found no floor to walk to, such as one on a sofa: an object that asks for a walk says so.</summary>
    public void MissedTheFloor(Vector2 clicked)
    {
        if (Current?.OffTheFloorKey is not { } key || FloorSpot.Near(clicked) is not { } spot)
            return;
        FloorShown = spot;
        PopUp.Text = ((Wording)key).ToString();
        PopUp.Nudge();
    }

    private void Present(TutorialObject? next)
    {
        (Current, Age, FloorShown) = (next, 0, null);
        Withdraw();
        shield.Active = next is { Manner: not Manner.Free };
        bars.AreIn = next is { Manner: Manner.Scene };
        if (next?.TextKey is not { } key)
            return;

        PopUp.Text = ((Wording)key).ToString();
        PopUp.IgnoresPointer = next.Manner == Manner.Free;
        PopUp.NextButton.Active = next.Manner == Manner.Tell;
        PopUp.SetSpeaker(NPCManager.Instance.NPCs.Find(npc => npc.Id == NPCManager.GuideId));
    }

    private void Withdraw()
    {
        holes.Clear();
        focus.End();
        (PopUp.Active, hand.Active, shield.Opening) = (false, false, null);
    }

    /// <returns>False while the object has to wait for its target.</returns>
    private bool Show(TutorialObject playing)
    {
        holes.Clear();
        CutOut(playing.Targets);
        if (playing.NeedsTarget && !HasWhatItNeeds(playing))
        {
            Withdraw();
            return false;
        }
        if (playing.NeedsTarget && WindowOver(holes[0]) is { } window)
        {
            // The player deals with that first, and nothing else meanwhile.
            Withdraw();
            shield.Opening = window.ScreenRect;
            return true;
        }

        CutOut(playing.Sights);
        if (playing.Manner is Manner.Tell or Manner.Ask)
            focus.Start(holes.Count > 0 ? DeepDimming : null);
        surroundings.Measure(holes.Count > 0 ? holes[0] : null);
        MoveHand(playing);
        if (playing.TextKey is not null)
            PopUp.Show(holes, hand.Area, surroundings);
        shield.Opening = playing is { Manner: Manner.Ask, TargetClicked: null } ? holes[0].Rect : null;
        return true;
    }

    private void CutOut(List<FocusTarget> targets)
    {
        foreach (var target in targets)
        {
            target.BringIntoView(view);
            if (target.Measure() is { } rect)
                holes.Add(new Hole(target.Shown!, rect, target.Padding()));
        }
    }

    private bool HasWhatItNeeds(TutorialObject playing) =>
        holes is [var first, ..]
        && (
            playing is not { Manner: Manner.Ask, TargetClicked: null }
            || first.Target is UiNode { Responds: true } and not Button { Interactable: false }
        );

    /// <summary>The outermost part of another window, or of a pop-up, that has opened over a target.</summary>
    private UiNode? WindowOver(Hole hole)
    {
        App.Ui.HitTest(hole.Rect.Center, underHole);
        UiNode? cover = null;
        foreach (var hit in underHole)
        {
            if (hit.Root == hole.Target.Root)
                break;
            if (cover is null ? hit.Root != Node && LayerOf(hit) >= SortOrders.Window : hit.Root == cover.Root)
                cover = hit;
        }
        return cover;
    }

    private void MoveHand(TutorialObject playing)
    {
        if (playing.Manner == Manner.Tell || App.Input.Touch is { Phase: not TouchPhase.Began })
            hand.Active = false;
        else if (holes.Count == 0)
            PointAtFloorShown();
        else if (playing.IsDrag)
            hand.Drag(holes[0].Rect, holes[^1].Rect.Center);
        else if (playing.Manner == Manner.Free) // No hole is drawn, so the fingertip itself marks the spot.
            hand.PointAt(new ScreenRect(holes[0].Rect.Center, holes[0].Rect.Center), surroundings);
        else
            hand.PointAt(holes[0].Rect, surroundings);
    }

    private void PointAtFloorShown()
    {
        if (FloorShown is not { } spot || Camera.Main is not { } camera)
        {
            hand.Active = false;
            return;
        }
        var fingertip = camera.WorldToScreen(spot);
        hand.PointAt(new ScreenRect(fingertip, fingertip), surroundings);
    }

    private void ShieldClicked()
    {
        var isInHole = holes is [var first, ..] && first.Outline.Contains(App.Input.Pointer);
        if (Current is { IsSkippable: true })
            Advance();
        else if (isInHole && Current?.TargetClicked is { } clicked)
            Log.Guard(clicked);
        else
            PopUp.Nudge();
    }
}
