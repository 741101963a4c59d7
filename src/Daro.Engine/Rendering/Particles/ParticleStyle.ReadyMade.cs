/*
 * Holds shared, ready-made particle looks, each built once. Puff and Confetti set Burst and leave
 * Rate at 0, so they give off one cloud and no more; the others set Rate and go on for as long as
 * the effect plays. Whatever an initialiser leaves out keeps its default from ParticleStyle:
 * heading straight up, no gravity, drag or spin, constant size, and a fade over 0.4 of the life. A
 * with expression copies a look, so varying one leaves the shared instance as it was.
 */
namespace Daro.Engine.Rendering;

public sealed partial record ParticleStyle
{
    /// <summary>A cloud that hides a figure as it appears or vanishes.</summary>
    public static ParticleStyle Puff { get; } =
        new()
        {
            Burst = 30,
            Seconds = (0.5f, 0.9f),
            Source = new(1, 3, 1),
            Spread = 120,
            Speed = (3, 7),
            Gravity = -4,
            Drag = 5,
            Size = (1.2f, 2.1f),
            Growth = 0.25f,
            Colors = [Color.White, Color.Hex(0xFFF4E0), Color.Hex(0xEAE4F6)],
            FadeShare = 0.3f,
            Texture = ParticleTextures.Cloud,
        };

    /// <summary>
    /// Texture is set to null because leaving it out would give the default disc; without one the
    /// pieces are plain coloured quads. Drag 3 leaves about a third of the launch speed after 1/3
    /// second, so they shoot up fast and then sink slowly.
    /// </summary>
    public static ParticleStyle Confetti { get; } =
        new()
        {
            Burst = 70,
            Seconds = (1.5f, 2.1f),
            Source = new(0.5f, 0, 0.5f),
            Spread = 32,
            Speed = (12, 22),
            Gravity = 7,
            Drag = 3,
            Size = (0.22f, 0.36f),
            Spin = 300,
            Flutter = 3,
            Colors =
            [
                Color.Hex(0xF2806B),
                Color.Hex(0xF4C152),
                Color.Hex(0x4FB0A5),
                Color.Hex(0xA58FD8),
                Color.Hex(0x8CCBEF),
                Color.Hex(0xF7AFC0),
            ],
            FadeShare = 0.2f,
            Texture = null,
        };

    /// <summary>
    /// Negative gravity speeds the flames up as they rise: with no drag, one that lives 0.8 seconds
    /// gains 2.5 * 0.8 = 2 units a second. Leaving Spin at 0 keeps the drop's point upwards.
    /// </summary>
    public static ParticleStyle Fire { get; } =
        new()
        {
            Rate = 26,
            Seconds = (0.5f, 0.85f),
            Source = new(0.6f, 0.1f, 0.6f),
            Spread = 10,
            Speed = (0.4f, 0.9f),
            Gravity = -2.5f,
            Size = (0.7f, 1.05f),
            Growth = 0.15f,
            Colors = [Color.Hex(0xFFE27A), Color.Hex(0xFFC247)],
            EndColor = Color.Hex(0xF0523C),
            FadeShare = 0.3f,
            Texture = ParticleTextures.Drop,
        };

    /// <summary>Drops that fall the height of a shower.</summary>
    public static ParticleStyle Water { get; } =
        new()
        {
            Rate = 70,
            Seconds = (0.6f, 0.7f),
            Source = new(0.35f, 0, 0.35f),
            Direction = -Vector3.UnitY,
            Spread = 18,
            Speed = (2.5f, 3.2f),
            Gravity = 9.81f,
            Size = (0.16f, 0.26f),
            Colors = [Color.Hex(0x8CCBEF).WithAlpha(0.9f), Color.Hex(0xD6F0FF).WithAlpha(0.9f)],
            FadeShare = 0.15f,
            Texture = ParticleTextures.Drop,
        };

    /// <summary>
    /// With neither gravity nor drag a sparkle keeps its birth speed, so it drifts at most 0.9 *
    /// 1.1, about 1 unit, from where it was born.
    /// </summary>
    public static ParticleStyle Glitter { get; } =
        new()
        {
            Rate = 14,
            Seconds = (0.6f, 1.1f),
            Source = new(1.4f),
            Spread = 70,
            Speed = (0.2f, 0.9f),
            Size = (0.4f, 0.8f),
            Growth = 0.2f,
            Spin = 120,
            Colors = [Color.White, Color.Hex(0xFFE27A), Color.Hex(0xF4C152)],
            Texture = ParticleTextures.Sparkle,
        };

    /// <summary>Slow, swelling wisps; tinted, they are smoke or a smell.</summary>
    public static ParticleStyle Steam { get; } =
        new()
        {
            Rate = 5,
            Seconds = (1.3f, 2),
            Source = new(0.6f, 0.1f, 0.6f),
            Spread = 18,
            Speed = (0.7f, 1.2f),
            Size = (0.45f, 0.7f),
            Growth = 2.2f,
            Spin = 25,
            Colors = [Color.White.WithAlpha(0.55f)],
            FadeShare = 0.8f,
            Texture = ParticleTextures.Cloud,
        };
}
