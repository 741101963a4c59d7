/*
 * Checks when trigger listeners hear of colliders entering and leaving. Tests spawn a Listener
 * beside a collider, move, hide or destroy things between steps, and compare the listener's record
 * with the expected sequence. Contacts are noticed while the world advances, so a change needs a
 * step before its event can be asserted.
 */
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Engine.Tests.Physics;

public sealed class TriggerTests : WorldTest
{
    private static readonly Vector3 Away = new(0, 0, 20);

    [Fact]
    public void Both_sides_hear_once_of_a_contact_whichever_of_them_moves()
    {
        var zone = Spawn(Vector3.Zero, new Listener(), new BoxCollider { Size = new(4), IsTrigger = true });
        var walker = Spawn(Away, new Listener(), new CapsuleCollider());
        walker.Node.AddChild(new Node("Own trigger", new BoxCollider { IsTrigger = true, Center = Vector3.UnitY }));
        // This solid box sits by the walker's start, and the walker carries a trigger of its own;
        // neither may add an event to the lists.
        Spawn(Away, new BoxCollider { Size = new(0.2f), Center = -Vector3.UnitY * 0.5f });
        App.Step();

        // The zone's top is at y = 2, so only the lower end of the capsule dips in; the walker's
        // own trigger starts at 2.7 and stays clear. The walker causes the enter and the zone,
        // moving off, the exit.
        walker.Node.Position = new(0, 2.2f, 0);
        Run(0.2f, () => walker.Node.Position += Vector3.UnitX * 0.1f);
        zone.Node.Position = -Away;
        App.Step();

        Assert.Equal(["enter", "exit"], zone.Heard);
        Assert.Equal(["enter", "exit"], walker.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_collider_that_vanishes_inside_a_trigger_leaves_it(bool isDestroyed)
    {
        var zone = Spawn(Vector3.Zero, new Listener(), new BoxCollider { IsTrigger = true });
        var visitor = Spawn(Vector3.Zero, new SphereCollider()).Node;
        App.Step();

        if (isDestroyed)
            visitor.Destroy();
        else
            visitor.Active = false;
        Run(0.1f);

        Assert.Equal(["enter", "exit"], zone.Heard);
    }

    [Fact]
    public void A_listener_that_is_shown_again_starts_afresh()
    {
        var car = Spawn(Vector3.Zero, new Listener(), new BoxCollider { IsTrigger = true });
        Spawn(Vector3.Zero, new SphereCollider());

        foreach (var active in new[] { true, false, true })
        {
            car.Node.Active = active;
            App.Step();
        }

        // Being hidden delivers no exit, and the sphere, which never moved, is announced anew when
        // the listener returns.
        Assert.Equal(["enter", "enter"], car.Heard);
    }

    [Fact]
    public void The_fastest_agent_does_not_skip_a_thin_trigger()
    {
        Spawn(Vector3.Zero, new NavSurface(new NavPlan([new(new(-30, -1, -30), new(30, 0, 30))], [])));
        // At speed 24 the agent crosses this thickness of 0.1 in about 4 ms, far less than a
        // frame, so testing positions only at frame ends could miss it.
        Spawn(Vector3.Zero, new BoxCollider { Size = new(3, 4, 0.1f), IsTrigger = true });
        var walker = Spawn(-Away, new Listener(), new CapsuleCollider(), new NavAgent { Speed = 24 });

        walker.Node.Get<NavAgent>().SetDestination(Away);
        Run(2);

        Assert.Equal(["enter", "exit"], walker.Heard);
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
