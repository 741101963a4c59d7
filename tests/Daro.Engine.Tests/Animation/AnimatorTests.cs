/*
 * Drives an Animator frame by frame in an App of its own and checks the clip it reports and the
 * pose it leaves on its node or rig. Spawn puts the animator on a live node; ClipAfter steps the
 * App and names the clip then playing. The sums in the tests count 30 frames to the second.
 */
using Daro.Engine.Animation;

namespace Daro.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Bone Shoulder = new("Shoulder", null, Vector3.Zero);
    private static readonly Bone Elbow = new("Elbow", Shoulder, Vector3.UnitY);

    private readonly App app = new(new ResourceIndex(), TimeProvider.System, new Random(1), new Random(2));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_bool_and_a_trigger_of_one_name_are_told_apart_and_a_trigger_is_used_once()
    {
        var animator = Spawn(
            new Animator(
                new StateMachine(
                    [Clip.Still("Idle"), Clip.Still("Sit"), Clip.Still("Hop").Then("Idle")],
                    new Transition("Idle", "Sit") { If = ["sit"] },
                    new Transition("Sit", "Idle") { Unless = ["sit"] },
                    new Transition("Idle", "Hop") { Trigger = "sit" }
                )
            )
        );
        Assert.Equal(["sit"], animator.Machine.Bools);
        Assert.Equal(["sit"], animator.Machine.Triggers);

        animator.SetBool("sit", true);
        animator.SetTrigger("sit");
        // Both ways out of Idle are open, and the one listed first is taken. The trigger stays
        // pending through Sit, as only the transition that names it uses it up.
        Assert.Equal("Sit", ClipAfter(animator, frames: 5));
        animator.SetBool("sit", false);
        // Back in Idle, the pending trigger leads on to Hop. Had it stayed set after that, the
        // last check would find Hop again and not Idle.
        Assert.Equal("Hop", ClipAfter(animator, frames: 31));
        Assert.Equal("Idle", ClipAfter(animator, frames: 1));
        Assert.Equal("Idle", ClipAfter(animator, frames: 5));
    }

    [Fact]
    public void A_loop_counts_on_at_its_speed_and_keeps_its_place_unless_restarted()
    {
        var animator = Spawn(new Animator(Clip.Loop("Rise", 2, (node, t) => node.LocalPosition = Vector3.UnitY * t)));
        animator.Speed = 3;
        ClipAfter(animator, frames: 30);
        // One second at speed 3 over a length of 2 gives 1.5. NormalisedTime keeps the whole
        // loops, while the pose gets only the fraction 0.5.
        Assert.Equal(1.5f, animator.NormalisedTime, 3);
        Assert.Equal(0.5f, animator.Node.LocalPosition.Y, 3);

        animator.Node.Active = false;
        ClipAfter(animator, frames: 10);
        animator.Node.Active = true;
        animator.Play("Rise");
        Assert.Equal(1.5f, animator.NormalisedTime, 3);

        animator.Play("Rise", restart: true);
        Assert.Equal(0, animator.NormalisedTime);
    }

    [Fact]
    public void A_clip_that_is_cut_short_leaves_nothing_half_way()
    {
        // The scale is 1 at both ends and 1 + 0.5 * 0.5 = 1.25 in the middle, which 15 frames
        // reach.
        var pulse = Clip.Once("Gain", 1, (node, t) => node.LocalScale = new Vector3(1 + t * (1 - t)));
        var animator = Spawn(new Animator(Clip.Still("Idle"), pulse));
        animator.Play("Gain");
        ClipAfter(animator, frames: 15);
        Assert.Equal(1.25f, animator.Node.LocalScale.X, 3);

        // No frame is stepped after this, so Play itself has to take Gain off its half-way pose.
        animator.Play("Idle");
        Assert.Equal(Vector3.One, animator.Node.LocalScale);
    }

    [Fact]
    public void A_skin_follows_its_namesake_bones_through_a_cross_fade()
    {
        var rig = new Rig([Shoulder, Elbow]);
        Clip Bent(string name, float degrees) =>
            Clip.Loop(name, 1, (_, _) => rig[Elbow].LocalRotation = Rotations.Euler(degrees, 0, 0));
        var machine = new StateMachine(
            [Bent("Straight", 0), Bent("Bent", 90)],
            new Transition("Straight", "Bent") { If = ["bend"], Fade = 1 }
        );
        var animator = Spawn(new Animator(machine) { Rig = rig });
        animator.Node.AddChild(rig.Root);
        animator.Node.Position = new Vector3(5, 0, 0);

        var fingertip = new Vector3(0, 2, 0);
        // Tail has no namesake in the rig. Both indices of the vertex are 1, so it hangs on Elbow
        // alone.
        var skin = new MeshSkin(["Tail", "Elbow"], [new BoneWeight(1, 1, 0)]);
        var mesh = new Mesh([new Vertex(fingertip, default, default, 0)], [], skin);
        var renderer = animator.Node.Add(new SkinnedRenderer(mesh, new Material("arm")));
        renderer.Bind(rig);

        animator.SetBool("bend", true);
        ClipAfter(animator, frames: 15);
        Assert.Equal(45, rig[Elbow].LocalEuler.X, 1);
        ClipAfter(animator, frames: 15);
        // The fingertip is one above the elbow. A turn of 90 degrees about X takes (0, 2, 0) to
        // (0, 1, 1), and the node adds 5 along X.
        Assert.True(renderer.WorldBounds.Center.DistanceTo(new Vector3(5, 1, 1)) < 0.01f);
        // A bone that the rig lacks follows the renderer's own node.
        Assert.Equal(animator.Node.WorldMatrix, renderer.BoneMatrices[0]);
    }

    private static Animator Spawn(Animator animator)
    {
        new Node("Animated", animator).Spawn();
        return animator;
    }

    private string ClipAfter(Animator animator, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            app.Step();
        return animator.Clip.Name;
    }
}
