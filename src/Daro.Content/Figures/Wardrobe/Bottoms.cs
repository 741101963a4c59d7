/*
 * Makes the lower garments from a table that maps a model's name to a recipe, a function run for
 * each body it is given. A recipe adds up a waist or skirt fitted to that body, legs lathed round
 * the Y axis and put on both sides by OnLegs, and details. Layers are kept apart by their ease
 * alone: a detail shows only if its ease exceeds that of the cloth beneath, so the numbers in one
 * recipe depend on each other. Bodice supplies skirts and also serves as an invisible surface on
 * which decals are laid.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Decals;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Figures.Skeleton;
using static Daro.Content.Figures.Wardrobe.Garments;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>Trousers, shorts and skirts. All are slim at the hips, so that any top hangs over them.</summary>
internal static class Bottoms
{
    private const double HipEase = 0.028;
    private const double WaistTop = 1.65;
    private const double Ankle = 0.27;

    // csharpier-ignore
    public static Cuts All { get; } = new()
    {
        ["female_baggypants3"] = body => Waist(body, Trim) + Legs(0.36, 0.085, 0.1) + Cuffs(Trim, 0.32, 0.035) + Drawstring(body),
        ["female_flaredpants3"] = body => Waist(body, Shade) + Legs(0.22, 0.06, 0.17) + Hips(body).Buttons(Trim, 1.38, 1.5, 2, 0.2)
            + Hips(body).Buttons(Trim, 1.38, 1.5, 2, -0.2),
        ["female_longskirt4"] = body => Skirt(body, hem: 0.45).With(skirt => skirt.HemBand(Trim)) + Lining(body, 0.52),
        ["female_minijeans4"] = body => Jeans(body) + Legs(1.08, 0.03, 0.035) + Cuffs(Second, 1.1, 0.05),
        ["female_pantsbelt3"] = body => Waist(body, Shade) + Belt(body) + Legs(0.36, 0.04, 0.04) + Creases(0.4, 0.04),
        ["female_regularjeans"] = body => Jeans(body) + Legs(0.3, 0.035, 0.06) + Cuffs(Second, 0.33, 0.078),
        ["female_shorts3"] = body => Waist(body, Trim) + Legs(0.96, 0.06, 0.075) + Hips(body).Bow(Trim, 1.56),
        ["female_skinnyjeans5"] = body => Jeans(body) + Legs(Ankle, 0.022, 0.022) + Rips(0.022),
        ["female_skirtregular3"] = body => Pleated(Skirt(body, hem: 0.62)) + Lining(body, 0.84),
        ["female_slashedskirt"] = body => (Skirt(body, hem: 0.62) with { Opening = [(0.62, 0.16), (0.94, 0)] })
            .With(skirt => skirt.HemBand(Trim, 0.04) + skirt.Buttons(Trim, 1, 1.34, 4)) + Lining(body, 0.96),
        ["female_sweatpantstucked3"] = body => Waist(body, Shade) + Legs(0.52, 0.06, 0.06) + Drawstring(body)
            + Lathe(Second, [(0.135, 0.22), (0.175, 0.54), (0.1, 0.55)], 10).OnLegs() + Cuffs(Trim, 0.44, 0.036, 0.04),
        ["female_yogapants2"] = body => Waist(body, Second) + Legs(0.42, 0.02, 0.02) + SideStripes(0.45, 0.02),
        ["female_yogashorts2"] = body => Waist(body, Second) + Legs(0.92, 0.02, 0.02) + Cuffs(Second, 0.94, 0.028, 0.05),
        ["male_baggyjeans4"] = body => Jeans(body) + Legs(0.25, 0.07, 0.1) + Cuffs(Second, 0.29, 0.112),
        ["male_baggyshorts2"] = body => Waist(body, Trim) + Legs(0.72, 0.07, 0.085) + Drawstring(body),
        ["male_cargopants3"] = body => Waist(body, Shade) + Belt(body) + Legs(0.32, 0.06, 0.075) + Cuffs(Shade, 0.3, 0.04) + CargoPockets(0.88),
        ["male_cargoshorts4"] = body => Waist(body, Shade) + Belt(body) + Legs(0.8, 0.06, 0.065) + CargoPockets(0.9),
        ["male_classicpants4"] = body => Waist(body, Shade) + Belt(body) + Legs(0.26, 0.04, 0.075) + Creases(0.3, 0.05),
        ["male_shortjeans3"] = body => Jeans(body) + Legs(0.88, 0.04, 0.045) + Cuffs(Second, 0.9, 0.062),
        ["male_skinnyjeans4"] = body => Jeans(body) + Legs(Ankle, 0.022, 0.022) + Rips(0.022),
        ["male_sweatpants4"] = body => Waist(body, Shade) + Legs(0.36, 0.06, 0.07) + Cuffs(Shade, 0.32, 0.035) + SideStripes(0.42, 0.064) + Drawstring(body),
        ["male_yogapants2"] = body => Waist(body, Second) + Legs(Ankle, 0.02, 0.02) + SideStripes(0.3, 0.02),
        ["male_yogashorts2"] = body => Waist(body, Second) + Legs(0.88, 0.02, 0.02) + SideStripes(0.9, 0.02),
    };

    /// <summary>
    /// The band starts at 1.54, under the seat's top at 1.56, and lies 0.008 further out, so the
    /// two overlap without a gap.
    /// </summary>
    public static Shape Waist(Physique body, Color band) =>
        body.Seat(Main, 1.56, HipEase) + body.Band(band, 1.54, WaistTop, HipEase + 0.008);

    /// <summary>Trouser legs, with their ease at the knee and at the hem.</summary>
    public static Shape Legs(double hem, double knee, double atHem)
    {
        // Long legs get separate ease at hem and knee. With the hem at or above KneeY the knee row
        // would lie below the cloth, so it is left out and the knee argument has no effect.
        Xy[] ease =
            hem < KneeY
                ? [(hem, atHem), (KneeY, knee), (1.1, knee * 0.8), (HipY, 0.024)]
                : [(hem, atHem), (HipY, 0.024)];
        Xy[] profile = Physique.LimbProfile(y => Physique.LegRadius(y) + Physique.Read(ease, y), hem, HipY, KneeY);
        // The extra first ring, narrow and 0.02 above the hem, turns the lower edge inwards so
        // that the leg does not end in a bare rim.
        return Lathe(Main, Physique.Capped([(0.09, hem + 0.02), .. profile]), 10).OnLegs();
    }

    /// <summary>
    /// Gives details a surface that matches the trousers' seat, since it uses the same HipEase as
    /// Waist.
    /// </summary>
    private static Bodice Hips(Physique body) => new(body, Main) { Ease = HipEase };

    /// <summary>
    /// Ends at 1.56, where the seat of Waist ends too, and its ease of 0.034 keeps it just outside
    /// the seat's 0.028 when a Lining is worn beneath.
    /// </summary>
    private static Bodice Skirt(Physique body, double hem) => Hips(body) with { Hem = hem, Top = 1.56, Ease = 0.034 };

    /// <summary>Shorts in the skirt's own cloth, for where a raised knee would show through it.</summary>
    private static Shape Lining(Physique body, double hem) => Waist(body, Trim) + Legs(hem, 0.02, 0.02);

    /// <summary>
    /// Twelve thin rods stand every 30 degrees from 15, so none falls on the middle of the front or
    /// back. They lean from radius 0.54 to 0.6 to follow the flare; those radii are fixed, not
    /// measured from the body. OnTorso lets them move with the skirt.
    /// </summary>
    private static Shape Pleated(Bodice skirt) =>
        skirt.With(_ => skirt.HemBand(Trim, 0.04))
        + Many(
                12,
                i =>
                    Rod(
                        Shade,
                        0.004,
                        Physique.Around(30 * i + 15, 1.14, 0.54),
                        Physique.Around(30 * i + 15, 0.78, 0.6),
                        0.016,
                        4
                    )
            )
            .OnTorso();

    /// <summary>
    /// Only the pocket edges are mirrored; the button, at x = 0, stays outside MirrorX so that it
    /// is not doubled.
    /// </summary>
    private static Shape Jeans(Physique body) =>
        Waist(body, Shade)
        + Hips(body)
            .Lay(
                Spot(Palette.Brass, 0, 1.595, 0.03, 0.03)
                    + Stroke(Trim, 0.009, [(0.17, 1.53), (0.23, 1.43), (0.36, 1.41)]).MirrorX()
            )
        + Hips(body)
            .LayOnBack(Fill(Shade, [(0.1, 1.5), (0.3, 1.5), (0.29, 1.37), (0.2, 1.33), (0.11, 1.37)]).MirrorX());

    /// <summary>
    /// Lies within the waistband's height and 0.01 outside it, with the buckle centred at 1.59,
    /// half way between 1.55 and 1.63.
    /// </summary>
    private static Shape Belt(Physique body) =>
        body.Band(Trim, 1.55, 1.63, HipEase + 0.018)
        + Hips(body).Lay(Fill(Palette.Brass, Curves.Rounded(0.13, 0.1, 0.02, 1).At(0, 1.59), 2));

    private static Shape Drawstring(Physique body) =>
        Hips(body).Lay(Stroke(Palette.Cream, 0.013, [(0.01, 1.59), (0.06, 1.52), (0.06, 1.4)], 1).MirrorX());

    /// <summary>
    /// Choose an ease above the leg's own at that height: regular jeans have 0.06 at the hem and
    /// take a cuff of 0.078.
    /// </summary>
    private static Shape Cuffs(Color color, double y, double ease, double height = 0.1) =>
        Garments.Cuff(color, y, Physique.LegRadius(y) + ease, height).OnLegs();

    /// <summary>
    /// Seam runs down the front of the leg; the quarter turn brings it to +X, the outer side that
    /// OnLegs expects, and the stretch in Z then broadens it from front to back.
    /// </summary>
    private static Shape SideStripes(double from, double ease) =>
        Seam(Second, 0.02, from, ease).TurnY(90).Scale(1, 1, 1.6).OnLegs();

    private static Shape Creases(double from, double ease) => Seam(Shade, 0.012, from, ease).OnLegs();

    /// <summary>
    /// Follows the leg's profile with each radius used as Z. The line is sunk by 0.012, so a stripe
    /// of radius 0.02 stands only 0.008 proud. Pass the same ease as the leg, or nearly so, to keep
    /// it on the cloth.
    /// </summary>
    private static Shape Seam(Color color, double radius, double from, double ease) =>
        Tube(
            color,
            radius,
            [
                .. Physique
                    .LimbProfile(y => Physique.LegRadius(y) + ease - 0.012, from, 1.2, KneeY)
                    .Select(ring => (Xyz)(0, ring.Vector.Y, ring.Vector.X)),
            ],
            1,
            4
        );

    private static Shape Rips(double ease) =>
        Ball(Second, 0.075, 0.014, 0.028, 6).At(0, 0.9, 0.15 + ease).Repeat(2, (0, 0.06, 0.004)).OnLegs();

    /// <summary>
    /// The flap is larger than the pocket in width and depth, so it overhangs. Placed at +X, both
    /// end up on the outer sides of the legs.
    /// </summary>
    private static Shape CargoPockets(double y) =>
        (Box(Shade, 0.08, 0.22, 0.22, 0.03) + Box(Main.Darker(0.25f), 0.1, 0.07, 0.24, 0.025).Up(0.17))
            .At(0.22, y, 0)
            .OnLegs();
}
