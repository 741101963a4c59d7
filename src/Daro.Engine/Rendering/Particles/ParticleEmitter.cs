namespace Daro.Engine.Rendering;

/// <summary>
/// Gives off particles, which stay behind in the world when the emitter moves on. They scale with its node, and vanish
/// when that is hidden.
/// </summary>
public sealed class ParticleEmitter : QuadRenderer
{
    private readonly ParticleStyle style;
    private readonly List<ParticleFlight> flights = [];
    private double time;
    private double nextBirth;
    private bool isBurstDue;

    public ParticleEmitter(ParticleStyle style) => (this.style, Texture) = (style, style.Texture);

    /// <summary>Whether the effect starts by itself whenever its node is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>How many seconds pass for the effect in one of the game's.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether more particles are still to come.</summary>
    private bool playing;

    /// <summary>The living particles, oldest first.</summary>
    internal IEnumerable<Particle> Particles => flights.Select(flight => flight.At(time));

    public void Play()
    {
        if (!playing)
            (playing, isBurstDue, nextBirth) = (true, true, time);
    }

    /// <summary>Gives off no more particles; those in the air live out their time.</summary>
    public void Stop() => playing = false;

    public override void Build(QuadList quads)
    {
        foreach (var flight in flights)
        {
            var particle = flight.At(time);
            quads.Add(particle.Position, particle.Size, particle.Color, particle.Degrees);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        flights.Clear();
    }

    // Late, so that particles start from where this frame has put the node.
    protected override void OnLateUpdate()
    {
        if (!playing && flights.Count == 0)
            return;
        time += App.FrameSeconds * SimulationSpeed;
        if (playing)
            Emit();
        for (var index = flights.Count - 1; index >= 0; index--)
        {
            if (flights[index].IsOverAt(time))
                flights.RemoveAt(index);
        }
    }

    // Each particle is born at its own moment within the frame, so that a fast effect flows and does not pulse.
    private void Emit()
    {
        for (var count = isBurstDue ? style.Burst : 0; count > 0; count--)
            flights.Add(new ParticleFlight(style, Node, nextBirth, App.LooksRandom));
        (isBurstDue, playing) = (false, style.Rate > 0);
        for (; playing && nextBirth <= time; nextBirth += 1.0 / style.Rate)
            flights.Add(new ParticleFlight(style, Node, nextBirth, App.LooksRandom));
    }
}
