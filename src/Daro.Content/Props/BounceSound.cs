using Daro.Engine.Physics;

namespace Daro.Content.Props;

/// <summary>Plays a clip whenever its node's body is knocked sharply off its course in a fall.</summary>
internal sealed class BounceSound(AudioClip clip) : Component
{
    /// <summary>The least change of velocity, in one physics step, that is heard.</summary>
    private const float SoftestKnock = 4;

    private AudioSource source = null!;
    private RigidBody body = null!;
    private Vector3 lastVelocity;

    protected override void OnCreated() => (source, body) = (Node.Add(new AudioSource()), Node.Get<RigidBody>());

    protected override void OnEnabled() => lastVelocity = Vector3.Zero;

    protected override void OnPhysicsStep()
    {
        if (lastVelocity.Y < 0 && body.Velocity.DistanceTo(lastVelocity) > SoftestKnock)
            source.PlayOneShot(clip);
        lastVelocity = body.Velocity;
    }
}
