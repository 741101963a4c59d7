/*
 * Sets up Bodice presets and joins them with trimmings into whole tops. A model takes a preset
 * such as Shirt or Jacket and passes it to With, which adds the trimmings to the bodice's shell;
 * jackets and cardigans go over one of the Under layers. Small decals and cuffs are shared from
 * here too.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Decals;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Figures.Wardrobe.Bodice;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>The kinds of top that men's and women's models are put together from.</summary>
internal static class Garments
{
    public const double Waist = 1.61;

    public static readonly Color Shade = Main.Darker(0.13f);

    public static Bodice Shirt(Physique body) => new(body, Main);

    public static Bodice Baggy(Physique body) =>
        new(body, Main)
        {
            Ease = 0.1,
            Loose = true,
            Hem = 1.33,
        };

    /// <summary>The layer under a jacket or a cardigan.</summary>
    public static Bodice Under(Physique body) => new(body, Second) { Hem = 1.48 };

    /// <summary>
    /// The default hem hangs below the 1.48 of Under, so the inner layer does not show beneath it.
    /// </summary>
    public static Bodice Jacket(Physique body, Xy[] opening, double hem = 1.36) =>
        new(body, Main)
        {
            Ease = JacketEase,
            Hem = hem,
            Opening = opening,
        };

    /// <summary>
    /// The trimmings are given the same bodice as the shell, so they follow its ease, hem and
    /// opening.
    /// </summary>
    public static Shape With(this Bodice bodice, Func<Bodice, Shape> trimmings) => bodice.Shell + trimmings(bodice);

    /// <summary>
    /// Each call to Under makes a new bodice with equal settings, so the separate parts still fit
    /// one another.
    /// </summary>
    public static Shape TeeUnder(Physique body) => Under(body).Front + Under(body).Neckband(Second.Darker(0.1f));

    public static Shape ShirtUnder(Physique body) =>
        Under(body).Front + Under(body).Placket(Trim) + Under(body).Collar(Second.Darker(0.06f));

    public static Shape RollNeckUnder(Physique body) => Under(body).Front + Under(body).RollNeck(Second);

    public static Shape BlouseUnder(Physique body) =>
        Under(body).Front + Under(body).RoundCollar(Second.Darker(0.05f)) + Under(body).Bow(Trim, 2.28);

    /// <summary>
    /// The cuffs are 0.012 looser than the sleeves, 0.052 against 0.04 by default, which keeps them
    /// outside the cloth.
    /// </summary>
    public static Shape LongSleeves(this Bodice top, Color cuffs, double ease = 0.04) =>
        top.Sleeves(ease: ease) + Cuffs(cuffs, ease: ease + 0.012);

    /// <summary>
    /// The roll sits at 1.69, over the sleeve's end at 1.7, and hides the cut edge.
    /// </summary>
    public static Shape RolledSleeves(this Bodice top, Color roll) => top.Sleeves(1.7) + Cuffs(roll, 1.69, 0.07, 0.11);

    public static Shape Tailored(Bodice jacket) =>
        jacket.With(top =>
            top.Lapels(Main.Darker(0.2f), 1.8)
            + top.Piping(Shade, 0.02)
            + top.LongSleeves(Shade, 0.05)
            + top.Lay(Stroke(Main.Darker(0.25f), 0.028, [(0.29, 1.62), (0.42, 1.62)]).MirrorX())
        );

    public static Shape Knitted(Bodice cardigan) =>
        cardigan.With(top =>
            top.Piping(Shade, 0.04) + top.HemBand(Shade) + top.LongSleeves(Shade, 0.05) + top.Pockets(Shade, 0.33, 1.62)
        );

    public static Shape Hoodie(Bodice hoodie, Color hood) =>
        hoodie.With(top => top.Hood(hood, Trim) + top.HemBand(Shade));

    /// <summary>A turned-back band round a limb.</summary>
    public static Shape Cuff(Color color, double y, double radius, double height) =>
        Shapes
            .Lathe(color, [(0.08, 0), (radius, 0), (radius + 0.007, height), (0.08, height + 0.02)], 10)
            .Up(y - height / 2);

    public static Shape Star(Color color, double y, double size) =>
        Fill(color, Curves.Star(5, size, size * 0.48).At(0, y), 1);

    /// <summary>
    /// Each petal is drawn above the origin, turned about it and only then moved to (x, y); moving
    /// first would swing the petals round the wrong point. The centre goes one layer higher to
    /// cover their inner ends.
    /// </summary>
    public static Shape Daisy(double x, double y, double size, int layer = 1) =>
        Shapes.Many(
            6,
            i => Spot(Palette.Snow, 0, size * 0.6, size * 0.3, size * 0.42, layer, 8).TurnZ(60 * i).At(x, y, 0)
        ) + Spot(Palette.Mustard, x, y, size * 0.32, size * 0.32, layer + 1);
}
