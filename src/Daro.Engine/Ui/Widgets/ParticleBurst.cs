using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Pulls the particles of a burst to a node.</summary>
/// <param name="MaxSpeed">In screen heights a second.</param>
/// <param name="DelayRate">The share of a particle's life that passes before the pull starts.</param>
/// <param name="Arrived">Runs once for every particle.</param>
public sealed record Attractor(UiNode Target, float MaxSpeed, float DelayRate, Action Arrived);

/// <summary>Sprites that scatter from its pivot, then fly to an attractor or, without one, fall and fade.</summary>
public sealed class ParticleBurst : UiNode
{
    private const float Drag = 5;
    private const float Gravity = 1500;
    private const float GrowSeconds = 0.15f;
    private const float LifeSpread = 0.5f;

    private readonly List<Particle> particles = [];
    private readonly Sprite? sprite;

    public ParticleBurst(Sprite? sprite)
        : base("Burst")
    {
        this.sprite = sprite;
        // As large as any screen, so that it is still painted while its particles are far away.
        this.At(Anchor.Center).Size(10_000);
        EveryFrame(Advance);
    }

    public Attractor? Attractor { get; set; }
    public float ParticleSize { get; set; } = 56;

    /// <summary>Seconds until the first particle ends; the others follow within half as long again.</summary>
    public float Lifetime { get; set; } = 1.4f;

    /// <summary>How fast the particles scatter, in UI units a second.</summary>
    public float Speed { get; set; } = 620;

    /// <summary>How far from the pivot the particles scatter at most before any pull, in UI units.</summary>
    public float Reach => Speed / Drag;

    /// <summary>
    /// Where set, the particles scatter only upwards and to the sides, and rise at most this far above the pivot, in UI
    /// units, so that the burst keeps off what lies under its pivot and out of what hangs over it. A pull still takes
    /// them anywhere.
    /// </summary>
    public float? Headroom { get; set; }

    /// <summary>Tints that the particles take in turn.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public int Count => particles.Count;

    public void Emit(int count)
    {
        var random = App.Current.LooksRandom;
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.PI / 2 + MathF.Tau * (i + random.NextSingle() * 0.5f) / count;
            var speed = Speed * (0.45f + 0.55f * random.NextSingle());
            var velocity = new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * speed;
            if (Headroom is not null)
                velocity.Y = -MathF.Abs(velocity.Y);
            particles.Add(
                new Particle(
                    Lifetime * (1 + LifeSpread * i / count),
                    Colors[i % Colors.Count],
                    random.NextSingle() - 0.5f
                )
                {
                    Velocity = velocity,
                }
            );
        }
    }

    protected internal override int Look(Painter painter) => particles.Count > 0 ? (int)App.Current.Frame : 0;

    // The burst is as large as any screen, but its particles are what it paints.
    internal override SKRect PaintedBox
    {
        get
        {
            if (particles.Count == 0)
                return SKRect.Empty;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in particles)
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            var (from, to) = (
                PivotPoint + min - new Vector2(ParticleSize),
                PivotPoint + max + new Vector2(ParticleSize)
            );
            return new SKRect(from.X, from.Y, to.X, to.Y);
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (sprite is null)
            return;
        var box = sprite.Fit(SKRect.Create(-ParticleSize / 2, -ParticleSize / 2, ParticleSize, ParticleSize));
        foreach (var particle in particles)
        {
            var falls = Attractor is null;
            var fade = falls ? MathF.Min(1, 3 * (1 - particle.Age / particle.Life)) : 1;
            painter.Canvas.Save();
            painter.Canvas.Translate(PivotPoint.X + particle.Position.X, PivotPoint.Y + particle.Position.Y);
            painter.Canvas.RotateDegrees(particle.Spin * (falls ? 900 * particle.Age : 40));
            painter.Canvas.Scale(MathF.Min(1, particle.Age / GrowSeconds));
            sprite.Paint(painter, box, particle.Color with { A = fade });
            painter.Canvas.Restore();
        }
    }

    private void Advance()
    {
        for (var i = 0; i < particles.Count; i++)
        {
            if (Move(particles[i], App.FrameSeconds))
                continue;
            particles.RemoveAt(i--);
            if (Attractor is { } attractor && attractor.Target.Exists())
                attractor.Arrived();
        }
    }

    /// <returns>Whether the particle lives on.</returns>
    private bool Move(Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity *= 1 - Drag * seconds;
        if (Headroom is { } room && -(particle.Position + particle.Velocity * seconds).Y > room)
            particle.Velocity = particle.Velocity with { Y = 0 };
        particle.Position += particle.Velocity * seconds;
        if (Attractor is { } attractor && attractor.Target.Exists())
            return Pull(particle, attractor, seconds);
        particle.Velocity += new Vector2(0, Gravity * seconds);
        return particle.Age < particle.Life;
    }

    private bool Pull(Particle particle, Attractor attractor, float seconds)
    {
        var progress = (particle.Age / particle.Life - attractor.DelayRate) / (1 - attractor.DelayRate);
        if (progress <= 0)
            return true;
        var way = FromScreen(attractor.Target.ScreenRect.Center) - PivotPoint - particle.Position;
        var distance = way.Length();
        var wanted = distance * MathF.Min(1, progress * progress * progress);
        var step = MathF.Min(wanted, attractor.MaxSpeed * App.Current.Screen.Size.Y * seconds);
        if (!(distance - step > ParticleSize / 4))
            return false;
        particle.Position += way * (step / distance);
        return true;
    }

    private sealed class Particle(float life, Color color, float spin)
    {
        public float Life => life;
        public Color Color => color;
        public float Spin => spin;
        public float Age { get; set; }
        public Vector2 Position { get; set; }
        public Vector2 Velocity { get; set; }
    }
}
