/*
 * Checks routines, delays, awaited tasks and tweens by the frame in which they resume. Note stamps
 * an entry with App.Frame, and the tests compare the whole trace, so both order and timing count.
 * Time advances 30 frames to the second: a wait of 0.1 s ends in frame 3.
 */
namespace Daro.Engine.Tests.Routines;

public sealed class RoutineTests : WorldTest
{
    private readonly Owner owner = new();
    private readonly List<string> trace = [];

    public RoutineTests() => new Node("owner", owner).Spawn();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_counts_seconds_in_frames()
    {
        owner.StartRoutine(Outer());
        Assert.Equal(["begun 0"], trace);

        Run(2);

        // A wait of zero still gives up the rest of the frame. The inner routine starts in frame 1
        // and waits 30 frames; the outer one resumes in the very frame the inner ends, and its
        // end-of-frame wait stays within it too.
        Assert.Equal(["begun 0", "zero 1", "inner 31", "outer 31", "drawn 31"], trace);

        IEnumerator<Wait> Outer()
        {
            Note("begun");
            yield return Wait.Seconds(0);
            Note("zero");
            yield return owner.StartRoutine(Inner());
            Note("outer");
            yield return Wait.EndOfFrame;
            Note("drawn");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            Note("inner");
        }
    }

    [Fact]
    public void Only_what_has_no_owner_outlives_a_destroyed_owner()
    {
        App.MakeCurrent();
        owner.StartRoutine(Steps());
        Await(owner.Delay(0.1f), "owned");
        // With a null owner nothing ties this delay to the node, so it alone survives the
        // destruction below.
        Await(App.Awaits.Delay(0.1f, owner: null), "free");
        owner.Node.MoveTo(Vector3.One, 0.1f, then: () => Note("tween"));

        owner.Node.Destroy();
        Run(1);

        Assert.Equal(["free 3"], trace);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.1f);
            Note("routine");
        }

        async void Await(Delayed delay, string name)
        {
            await delay;
            Note(name);
        }
    }

    [Fact]
    public void Finished_work_is_handed_over_in_a_later_frame_and_its_failure_is_logged()
    {
        App.MakeCurrent();
        // Clearing first leaves the trace as the only log listener, so the expected failure goes
        // nowhere else.
        App.Logged.Clear();
        App.Logged.Add(entry => trace.Add(entry.Message));
        Ask(Task.FromResult("answer"));
        Ask(Task.FromException<string>(new IOException("down")));
        // Both tasks are already complete, yet nothing may be delivered inside the call itself;
        // the result waits for a frame.
        Assert.Empty(trace);

        Run(1);

        Assert.Equal(["answer 1", "IOException: down"], trace);

        async void Ask(Task<string> work) => Note(await owner.After(work));
    }

    [Fact]
    public void A_new_tween_on_a_property_replaces_the_old()
    {
        owner.Node.MoveTo(Vector3.UnitX, 0.2f, then: () => Note("old"));
        owner.Node.MoveTo(Vector3.UnitZ, 0.1f, then: () => Note("new"));

        Run(1);

        // The replaced tween's callback must not run, neither when it is replaced nor at its own
        // end in frame 6.
        Assert.Equal(["new 3"], trace);
        Assert.Equal(Vector3.UnitZ, owner.Node.Position);
    }

    private void Note(string what) => trace.Add($"{what} {App.Frame}");

    private sealed class Owner : Component;
}
