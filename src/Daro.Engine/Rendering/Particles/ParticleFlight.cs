/*
 * Works out a particle's whole course from what is drawn once at its birth, so nothing is stepped
 * from frame to frame. The constructor makes the random draws and applies the emitter's transform
 * of that moment. At then derives place, size, colour and turn from the age, and IsOverAt tells
 * the owner when to drop the flight.
 */
namespace Daro.Engine.Rendering;

/// <summary>All that is drawn by lot when a particle is born. How it looks at any later age follows from that.</summary>
internal readonly struct ParticleFlight
{
    /// <summary>The share of its life over which a particle swells from nothing.</summary>
    private const float AppearShare = 0.12f;

    private readonly ParticleStyle style;
    private readonly Vector3 start;
    private readonly Vector3 velocity;
    private readonly Vector3 acceleration;
    private readonly float size;
    private readonly float degrees;
    private readonly float spin;
    private readonly Color color;
    private readonly double birth;
    private readonly float seconds;

    public ParticleFlight(ParticleStyle style, Node emitter, double birth, Random random)
    {
        (this.style, this.birth) = (style, birth);
        // Taken absolute, so that a node mirrored in y does not give negative sizes.
        var scale = Math.Abs(emitter.Scale.Y);
        var inSource = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        start = emitter.ToWorld(inSource * style.Source);
        velocity = emitter.Rotation.Rotate(Heading(style, random)) * Draw(style.Speed) * scale;
        acceleration = -Vector3.UnitY * style.Gravity * scale;
        size = Draw(style.Size) * scale;
        degrees = style.Spin == 0 ? 0 : random.Between(0, 360);
        spin = random.Between(-style.Spin, style.Spin);
        color = random.Pick(style.Colors);
        seconds = Draw(style.Seconds);

        float Draw((float Min, float Max) range) => random.Between(range.Min, range.Max);
    }

    public bool IsOverAt(double time) => time - birth >= seconds;

    public Particle At(double time)
    {
        // Subtracted as doubles before narrowing, so that a long-running clock costs no precision.
        var age = (float)(time - birth);
        var life = age / seconds;
        var height = size * float.Lerp(1, style.Growth, life) * Ease.Out(Math.Min(1, life / AppearShare));
        // The absolute cosine repeats every half turn, so a Flutter of 2 closes the width twice a
        // second.
        var width =
            style.Flutter == 0 ? height : height * Math.Abs(MathF.Cos(degrees + age * style.Flutter * MathF.PI));
        var tint = Color.Lerp(color, style.EndColor ?? color, life);
        // Stays at 1 until the last FadeShare of the life: with 0.25, a life of 0.9 gives 0.1 /
        // 0.25 = 0.4.
        var opacity = Math.Min(1, (1 - life) / style.FadeShare);
        return new Particle(
            PositionAt(age),
            new(width, height),
            tint.WithAlpha(tint.A * opacity),
            degrees + spin * age
        );
    }

    private Vector3 PositionAt(float age)
    {
        if (style.Drag == 0)
            return start + velocity * age + acceleration * (age * age / 2);
        // The velocity at which drag balances gravity; the difference from it dies away
        // exponentially. Drag of 0 would divide by zero here, hence the branch above.
        var finalVelocity = acceleration / style.Drag;
        return start
            + finalVelocity * age
            + (velocity - finalVelocity) * ((1 - MathF.Exp(-style.Drag * age)) / style.Drag);
    }

    /// <summary>A direction drawn evenly from the style's cone.</summary>
    private static Vector3 Heading(ParticleStyle style, Random random)
    {
        // Equal steps in the cosine cover equal areas of a sphere; drawing the angle itself would
        // crowd directions round the middle.
        var along = random.Between(MathF.Cos(float.DegreesToRadians(style.Spread)), 1);
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        var aside = MathF.Sqrt(1 - along * along);
        return Rotations.Facing(style.Direction).Rotate(new Vector3(cos * aside, sin * aside, along));
    }
}
