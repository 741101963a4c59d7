namespace Daro.Engine.Rendering;

/// <summary>
/// How an effect's particles are born, move and fade. Each particle draws its own value from every (Min, Max) pair.
/// Start from a ready-made style and change it: <c>ParticleStyle.Fire with { Rate = 10 }</c>.
/// </summary>
public sealed partial record ParticleStyle
{
    /// <summary>Particles given off at once when the effect starts.</summary>
    internal int Burst { get; init; }

    /// <summary>Particles a second for as long as the effect plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (1, 1);

    /// <summary>The size of the box round the emitter in which particles are born.</summary>
    public Vector3 Source { get; init; }

    /// <summary>Where particles head, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from that direction; 180 is all round.</summary>
    public float Spread { get; init; }

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    internal float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle: after 1 / Drag seconds about a third of its speed is left.</summary>
    internal float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.3f, 0.3f);

    /// <summary>The size at the end of a particle's life, as a share of its size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The most degrees a second that a particle spins, either way. With none it stays upright.</summary>
    internal float Spin { get; init; }

    /// <summary>How often a second a particle turns over, like a falling scrap of paper.</summary>
    internal float Flutter { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to as they age.</summary>
    internal Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle fades away.</summary>
    internal float FadeShare { get; init; } = 0.4f;

    public Texture? Texture { get; init; } = ParticleTextures.Disc;
}
