/*
 * Models the bare body from simple solids and lists the skin tones that can dye it. Of sums the
 * head, trunk, arms and legs; the head and limbs are drawn in their own place and then handed to
 * the skeleton by calls such as OnHead and OnArms. Skin, blush and underwear are painted in Dye
 * slots instead of finished colours, so one mesh per physique serves all the tones, and
 * ColourwayOf supplies the colours for the texture.
 */
using Daro.Content.Figures.Wardrobe;
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Decals;
using static Daro.Content.Figures.Physique;
using static Daro.Content.Figures.Skeleton;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures;

/// <summary>The bare figure, in underwear that every garment covers.</summary>
internal static class Bodies
{
    /// <summary>
    /// Marked by an alpha of 0.25, which ToDyedMesh reads to send a part to the fabric area of the
    /// texture. Darker shades stay in the slot, but a changed alpha could move the part to another
    /// one.
    /// </summary>
    private static readonly Color Skin = Dye.Main;
    private static readonly Color Blush = Dye.Second;
    /// <summary>
    /// Comes out as Palette.Sky on the bare figure, because ColourwayOf puts that colour in Trim.
    /// </summary>
    private static readonly Color Suit = Dye.Trim;

    /// <summary>
    /// The order matters: FigureTemplates names the tones by position, counting from 1, so a tone
    /// inserted in the middle shifts the names of those after it.
    /// </summary>
    public static IReadOnlyList<Color> Tones { get; } =
    [
        Color.Hex(0xFFDFC6),
        Color.Hex(0xF9CBA6),
        Color.Hex(0xEDB68A),
        Color.Hex(0xD59A6C),
        Color.Hex(0xB37A55),
        Color.Hex(0x8F5E45),
    ];

    /// <summary>
    /// The blush lies 36% of the way from the tone to a pink, so it follows light and dark skin
    /// alike.
    /// </summary>
    public static Colourway ColourwayOf(Color tone) =>
        new(tone, Color.Lerp(tone, Color.Hex(0xF2707A), 0.36f), Palette.Sky);

    public static Shape Of(Physique physique) => BareHead(physique.Gender) + Trunk(physique) + Arms() + Legs();

    public static Shape BareHead(Gender gender)
    {
        // As u goes from 0 to 1 the angle runs once round the head, and v runs from -90 to 90
        // degrees, so v = 0.5 is the equator.
        var skull = Surface(Skin, 22, 15, (u, v) => Skull.At(360 * u, 180 * v - 90));
        // Turned about its own middle before it is moved to the side of the head; in the other
        // order the turn would swing it round the head's axis.
        var ear = (Ball(Skin, 0.07, 0.125, 0.1, 8) + Ball(Blush, 0.03, 0.07, 0.055, 6).At(0.045, 0, 0.025))
            .TurnY(-25)
            .At(0.655, 3.07, 0.02);
        var nose = Ball(Skin.Darker(0.04f), gender == Gender.Male ? 0.068 : 0.052, 0.045, 0.05, 8).At(0, 2.99, 0);
        var cheeks = Spot(Blush, 0.4, 2.95, 0.085, 0.05).MirrorX();
        return (skull + ear.MirrorX() + (nose + cheeks).OnFace()).OnHead();
    }

    /// <summary>A dressmaker's dummy: the trunk from the hips to the neck, with no arms.</summary>
    public static Shape DressForm(Physique physique) =>
        physique.Seat(Skin, 1.54)
        + physique.Band(Skin, 1.54, 2.5)
        + (
            Lathe(Skin, [(0.165, 2.45), (0.15, 2.62), (0, 2.64)], 10)
            + Rod(Skin, 0.115, (-0.46, ShoulderY, 0), (0.46, ShoulderY, 0))
        ).On(Chest);

    /// <summary>An old-fashioned striped suit, from the shoulders to the knees.</summary>
    public static Shape BathingSuit(Physique physique) =>
        new Bodice(physique, Dye.Main)
        {
            Ease = 0.035,
            Hem = 1.5,
            Opening = Bodice.Scoop(2.3),
        }.With(top => top.Piping(Dye.Trim, 0.025) + top.Sleeves(2.05, 0.02))
        + Bottoms.Waist(physique, Dye.Main)
        + Bottoms.Legs(0.88, 0.02, 0.025);

    /// <summary>
    /// The lid's middle dips 0.06 below its ends and is twice as thick. It is moved out to the eye
    /// before MirrorX, so that one stroke gives both lids.
    /// </summary>
    public static Shape ClosedEyes() =>
        Stroke(Palette.Ink, [0.012, 0.024, 0.012], [(-0.11, 0.01), (0, -0.05), (0.11, 0.01)])
            .At(Skull.EyeX, Skull.EyeY, 0)
            .MirrorX()
            .OnFace()
            .OnHead();

    /// <summary>
    /// Neighbouring bands share their end heights, 1.54, 1.95 and 2.2, so moving one end means
    /// moving the other too, or the trunk gapes or overlaps. The neck starts at 2.45, just inside
    /// the last band, to hide the join.
    /// </summary>
    private static Shape Trunk(Physique physique) =>
        physique.Seat(Suit, 1.54)
        + physique.Band(Skin, 1.54, 1.95)
        + physique.Band(physique.Gender == Gender.Female ? Suit : Skin, 1.95, 2.2)
        + physique.Band(Skin, 2.2, 2.5)
        + (
            Lathe(Skin.Darker(0.08f), [(0.165, 2.45), (0.15, 2.7)], 10)
            + Rod(Skin, 0.115, (-0.46, ShoulderY, 0), (0.46, ShoulderY, 0))
        ).On(Chest);

    private static Shape Arms()
    {
        var palm = Ball(Skin, 0.105, 0.15, 0.135, 10).Up(PalmY);
        var thumb = Rod(Skin, 0.055, (-0.02, PalmY + 0.06, 0.08), (-0.05, PalmY - 0.01, 0.16), 0.045);
        return (Lathe(Skin, Capped(LimbProfile(ArmRadius, 1.36, ShoulderY, ElbowY)), 8) + palm + thumb).OnArms();
    }

    /// <summary>
    /// Skin and suit follow the same radii and meet at 1.17, so the leg has no step where the
    /// underwear begins; both heights must change together.
    /// </summary>
    private static Shape Legs() =>
        (
            Lathe(Skin, LimbProfile(LegRadius, 0.14, 1.17, KneeY), 8)
            + Lathe(Suit, Capped(LimbProfile(LegRadius, 1.17, HipY, KneeY)), 8)
        ).OnLegs() + Ball(Skin, 0.125, 0.1, 0.23, 10).At(0, 0.125, 0.09).OnFeet();
}
