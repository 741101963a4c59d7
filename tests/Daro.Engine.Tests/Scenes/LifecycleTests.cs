/*
 * Checks the order in which an app creates, enables, starts, updates and destroys nodes, and how
 * scenes, signals and logging behave around it. Tests build an App over the shared index, spawn
 * nodes with probes, and advance it one Step at a time. Probes write their hooks to the common
 * trace, which Trace() returns and empties, so a later assertion sees only what happened since the
 * one before.
 */
namespace Daro.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> trace = [];
    private readonly ResourceIndex index = new();

    [Fact]
    public void A_scene_is_whole_before_its_first_creation_and_created_before_its_first_start()
    {
        using var app = NewApp();
        var probesSeenByFirst = 0;
        index.AddScene(
            "Level",
            () =>
                [
                    new Node(
                        "a",
                        new Probe(trace) { WhenCreated = () => probesSeenByFirst = app.Scenes.All<Probe>().Count() }
                    ),
                    new Node("b", new Probe(trace)),
                ]
        );

        app.Scenes.Load("Level", () => trace.Add("loaded"));
        // Load merely puts in a request; scene nodes are built during the next step.
        Assert.Empty(trace);
        app.Step();

        // The first node's creation hook already finds both probes, so all the scene's nodes are
        // in place before any hook runs.
        Assert.Equal(2, probesSeenByFirst);
        Assert.Equal(
            "a created, b created, a enabled, b enabled, loaded, a started, b started, a update, b update",
            Trace()
        );
    }

    [Fact]
    public void An_inactive_node_starts_when_first_shown_and_a_doomed_one_never()
    {
        using var app = NewApp();
        var hidden = new Node("hidden", new Probe(trace)) { Active = false };
        hidden.Spawn();
        Spawn("doomed").Node.Destroy();
        app.Step();
        // The hidden node is created but not enabled. The doomed one was enabled on spawning, and
        // since it is destroyed before the step, it gets neither a start nor an update.
        Assert.Equal("hidden created, doomed created, doomed enabled, doomed disabled, doomed destroyed", Trace());

        hidden.Active = true;
        app.Step();
        Assert.Equal("hidden enabled, hidden started, hidden update", Trace());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_that_was_moved_out()
    {
        using var app = NewApp();
        var parent = Spawn("parent");
        var child = parent.Node.AddChild(new Node("child"));
        var rescued = parent.Node.AddChild(new Node("rescued"));
        parent.WhenUpdated = () =>
        {
            parent.Node.Destroy();
            // The child is moved out after its parent was marked for destruction. It still
            // survives, because what goes down with the parent is settled at the end of the frame.
            rescued.SetParent(null);
        };

        var existedWhileDrawn = false;
        // Drawing comes after the update and before the removal, so a doomed child can still be
        // drawn in this frame.
        app.Step(draw: () => existedWhileDrawn = child.Exists());

        Assert.True(existedWhileDrawn);
        Assert.Equal([false, false, true], new[] { parent.Exists(), child.Exists(), rescued.Exists() });
        Assert.Empty(app.Scenes.All<Probe>());
    }

    [Fact]
    public void A_new_root_dies_with_the_active_scene_unless_it_is_kept()
    {
        using var app = NewApp();
        index.AddScene("Level", () => []);
        app.Scenes.Load("Level");
        app.Step();
        // The level has to be active by now: new roots join the active scene, and that bond is
        // what unloading cuts.
        var (window, kept) = (Spawn("window"), Spawn("kept"));
        kept.Node.KeepAcrossScenes();

        app.Scenes.Unload("Level");
        app.Step();

        Assert.False(window.Exists());
        Assert.True(kept.Exists());
    }

    [Fact]
    public void A_scene_that_a_click_asks_for_is_loaded_in_the_next_frame()
    {
        using var app = NewApp();
        index.AddScene("Level", () => []);
        var button = new Button().Cover();
        button.Clicked.Add(() => app.Scenes.Load("Level"));
        new Canvas().Holding(button).Spawn();
        app.Input.MovePointer(app.Screen.Size / 2);
        app.Input.PressPointer();
        app.Step();

        app.Input.ReleasePointer();
        app.Step();
        // The click fires during this step, too late for the step to load the scene it asks for;
        // the request is served by the next one.
        Assert.Empty(app.Scenes.Loaded);

        app.Step();
        Assert.Equal("Level", app.Scenes.Active.Name);
    }

    [Fact]
    public void A_log_listener_that_throws_is_reported_once()
    {
        using var app = NewApp();
        List<string> heard = [];
        app.Logged.Add(_ => throw new IOException("disk full"));
        app.Logged.Add(entry => heard.Add(entry.Message));

        Log.Info("hello");

        // The failure is logged while the first message is still being handed round, so the second
        // listener hears of it before "hello". The listener that threw must not be called for its
        // own report, or it would throw without end.
        Assert.Equal(["IOException: disk full", "hello"], heard);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var app = NewApp();
        app.Logged.Add(entry => trace.Add(entry.Message));
        Spawn("a").WhenUpdated = () => throw new InvalidOperationException("oops");
        Spawn("b");

        app.Step();

        // Only the end is compared, since creation, enabling and starting come earlier in the
        // trace.
        Assert.EndsWith("a update, InvalidOperationException: oops, b update", Trace());
    }

    [Fact]
    public void A_signal_runs_over_a_snapshot_may_be_raised_from_a_handler_and_forgets_destroyed_owners()
    {
        using var app = NewApp();
        var signal = new Signal<int>();
        var owner = new Node("owner");
        signal.Add(depth =>
        {
            trace.Add($"first {depth}");
            // Stops the nested raise from raising again, which would never end.
            if (depth > 0)
                return;
            signal.Add(later => trace.Add($"added {later}"));
            signal.Raise(1);
            owner.Destroy();
        });
        signal.Add(owner, depth => trace.Add($"owned {depth}"));

        signal.Raise(0);

        // The nested raise takes a fresh snapshot, so it reaches the handler just added. Back in
        // the outer raise, the owned handler is skipped because its owner is gone, and the added
        // one because it was not in that snapshot.
        Assert.Equal("first 0, first 1, owned 1, added 1", Trace());
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose_and_right_angles_read_back_exactly()
    {
        var table = new Node("table")
        {
            LocalPosition = new(5, 0, 0),
            LocalEuler = new(0, 90, 0),
            LocalScale = new(2),
        };
        var cup = new Node("cup") { LocalPosition = new(7, 1, 0) };

        cup.SetParent(table, keepWorldPose: true);
        // An all-zero quaternion is no valid rotation; the node is expected to read it as no turn
        // at all.
        cup.Rotation = Quaternion.Zero;

        Assert.True(cup.Position.DistanceTo(new(7, 1, 0)) < 1e-4f);
        // The cup is (2, 1, 0) from the table. Undoing the yaw of 90 gives (0, 1, 2), and halving
        // for the scale gives (0, 0.5, 1).
        Assert.True(cup.LocalPosition.DistanceTo(new(0, 0.5f, 1)) < 1e-4f);
        // Facing straight ahead under a parent turned by 90 means a local yaw of -90, reported as
        // 270.
        Assert.Equal((Vector3.Zero, new Vector3(0, 270, 0), Vector3.One), (cup.Euler, cup.LocalEuler, cup.Scale));
    }

    /// <summary>
    /// Fixed seeds make the random numbers the same in every run.
    /// </summary>
    private App NewApp() => new(index, TimeProvider.System, new Random(1), new Random(2));

    private Probe Spawn(string name) => new Template(() => new Node(name, new Probe(trace))).Instantiate().Get<Probe>();

    private string Trace()
    {
        var text = string.Join(", ", trace);
        trace.Clear();
        return text;
    }
}
