/*
 * Checks how emitters release, place and clear particles as simulated time passes. Tests spawn an
 * emitter, advance with Run, and read its live Particles, whose order the stream test also depends
 * on.
 */
namespace Daro.Engine.Tests.Rendering;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void A_one_off_effect_starts_where_it_was_put_and_dies_away()
    {
        var puff = Spawn(Vector3.Zero, new ParticleEmitter(ParticleStyle.Puff));
        // Moved after spawning but before the first frame: the burst must appear here, not at the
        // origin.
        puff.Node.Position = new(50, 2, 0);

        Run(0.2f);
        Assert.Equal(ParticleStyle.Puff.Burst, puff.Particles.Count());
        Assert.All(puff.Particles, particle => AssertNear(puff.Node.Position, particle.Position, 3));

        Run(1);
        Assert.Empty(puff.Particles);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(35)]
    public void A_stream_is_evenly_spaced_at_any_simulation_speed(float speed)
    {
        var style = new ParticleStyle
        {
            Rate = 10,
            Seconds = (2, 2),
            Speed = (3, 3),
            Direction = Vector3.UnitZ,
        };
        var stream = Spawn(Vector3.Zero, new ParticleEmitter(style) { SimulationSpeed = speed });
        stream.Node.Euler = new(0, 90, 0);

        Run(3);

        var positions = stream.Particles.Select(particle => particle.Position).ToList();
        // Ten a second, living two seconds each, leaves about 20 alive; one may be at either edge
        // of its life.
        Assert.InRange(positions.Count, 19, 21);
        // Older particles come first, so each gap is speed / rate = 3 / 10 along +X, where the yaw
        // turns +Z. At speed 35 a single frame releases several particles, which must be spread by
        // their time of birth instead of starting together.
        Assert.All(positions.Zip(positions.Skip(1), Vector3.Subtract), gap => AssertNear(new(0.3f, 0, 0), gap));
    }

    [Fact]
    public void Stopping_lets_particles_fade_and_hiding_clears_them()
    {
        var fire = Spawn(Vector3.Zero, new ParticleEmitter(ParticleStyle.Fire));
        Run(1);

        fire.Node.Active = false;
        // Showing the node again at once, without a frame between, must not bring the old
        // particles back.
        fire.Node.Active = true;
        Assert.Empty(fire.Particles);

        Run(1);
        fire.Stop();
        Run(0.1f);
        Assert.NotEmpty(fire.Particles);
        Run(1);
        Assert.Empty(fire.Particles);
    }
}
