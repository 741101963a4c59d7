using Daro.Engine.Geometry;
using static Daro.Content.Figures.Decals;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Figures.Wardrobe.Bodice;
using static Daro.Content.Figures.Wardrobe.Garments;

namespace Daro.Content.Figures.Wardrobe;

internal static class MensTops
{
    // csharpier-ignore
    public static Cuts All { get; } = new()
    {
        ["baggytshirt5"] = body => Baggy(body).With(top =>
            top.Sleeves(1.86, 0.05, 0.035) + top.Neckband(Trim) + top.Lay(Star(Trim, 1.98, 0.2))),
        ["buttonup_tshirt5"] = body => TeeUnder(body) + Jacket(body, Open(0.13), hem: 1.4).With(top =>
            top.ShortSleeves(0.045) + top.Collar(Trim, 0.12) + top.Piping(Trim, 0.02)),
        ["buttonupclosedtucked2"] = body => (Shirt(body) with { Hem = Waist, Ease = 0.055 }).With(top =>
            top.LongSleeves(Trim) + top.Collar(Trim) + top.Placket(Trim) + top.Pockets(Shade, 0.25, 2.06, both: false)),
        ["buttonupclosedtuckedrolled_tie3"] = body => (Shirt(body) with { Hem = Waist, Ease = 0.055 }).With(top =>
            top.RolledSleeves(Shade) + top.Collar(Shade) + top.Tie(Trim)),
        ["buttonupmessy3"] = body => (Shirt(body) with { Hem = 1.34, Opening = [(1.34, 0.14), (1.62, 0), (2.16, 0), (2.5, 0.16)] }).With(top =>
            top.Sleeves(1.52, 0.035, 0.04) + top.Collar(Shade, 0.1) + top.Buttons(Second, 1.68, 2.1, 3)
            + top.Lay(Fill(Trim, [(0.2, 1.7), (0.25, 1.83), (0.08, 2.16), (0.02, 2.14), (0.1, 1.78)], 4)
                + Stroke(Trim, 0.024, [(-0.17, 2.4), (0.04, 2.16), (0.19, 2.4)], 5))),
        ["buttonupopen3"] = body => (Shirt(body) with { Hem = 1.38, Loose = true, Opening = Open(0.11) }).With(top =>
            top.RolledSleeves(Trim) + top.Collar(Trim, 0.11) + top.Piping(Trim, 0.022) + top.Buttons(Trim, 1.55, 2.15, 4, 0.2)),
        ["cardigan_buttonup3"] = body => ShirtUnder(body) + Under(body).Bow(Trim) + Knitted(Jacket(body, Vee(1.85), hem: 1.4))
            + Jacket(body, Vee(1.85)).Buttons(Trim, 1.55, 1.78, 3),
        ["cardigan_tshirt2"] = body => TeeUnder(body) + Knitted(Jacket(body, Open(0.15), hem: 1.4)),
        ["coat_turtleneck3"] = body => RollNeckUnder(body) + Tailored(Jacket(body, Open(0.12), hem: 0.85))
            + Jacket(body, Open(0.12)).Buttons(Trim, 1.45, 1.8, 3, 0.22),
        ["hippieshirt4"] = body => (Baggy(body) with { Hem = 1.26, Ease = 0.08, Opening = Vee(2.2, 0.14) }).With(top =>
            top.Sleeves(1.55, 0.03, 0.1) + top.Piping(Trim) + top.HemBand(Trim, 0.07)
            + top.Lay(Shapes.Many(9, i => Spot(i == 4 ? Palette.Snow : Trim, 0.055 * (i - 4), 1.95 + 0.018 * (i - 4) * (i - 4), 0.034, 0.034, 2)))),
        ["hoodie6"] = body => Hoodie(Baggy(body) with { Hem = 1.4 }, Second) + Baggy(body).LongSleeves(Second, 0.055) + Baggy(body).Pouch(Second),
        ["jacket_buttonup5"] = body => ShirtUnder(body) + Under(body).Tie(Trim) + Tailored(Jacket(body, Vee(1.74, 0.22)))
            + Jacket(body, Vee(1.74)).Buttons(Second, 1.52, 1.68, 2),
        ["jacket_buttonup_tshirt3"] = body => TeeUnder(body)
            + new Bodice(body, Trim) { Ease = 0.092, Hem = 1.34, Opening = Open(0.08) }.With(shirt => shirt.Collar(Trim, 0.08))
            + (Jacket(body, Open(0.21), hem: 1.48) with { Ease = 0.135 }).With(top =>
                top.Piping(Shade) + top.HemBand(Shade) + top.LongSleeves(Shade, 0.06) + top.Pockets(Shade, 0.36, 2.04)),
        ["jacket_turtleneck3"] = body => RollNeckUnder(body) + Tailored(Jacket(body, Open(0.15), hem: 1.44))
            + Jacket(body, Open(0.15), hem: 1.44).HemBand(Trim, 0.07),
        ["longcardigan_sweater3"] = body => TeeUnder(body) + Under(body).Stripe(Trim, 1.95, 2.1) + Knitted(Jacket(body, Open(0.16), hem: 0.98)),
        ["regulartanktop2"] = body => (Shirt(body) with { Opening = Scoop(2.26) }).With(top =>
            top.Piping(Trim) + top.HemBand(Trim, 0.05)
            + top.Lay(Stroke(Trim, 0.035, [(-0.1, 2.1), (0.1, 2.1)]) + Stroke(Trim, 0.035, [(0.1, 2.1), (0.01, 1.94), (-0.03, 1.76)]))),
        ["regulartshirt5"] = body => Shirt(body).With(top =>
            top.ShortSleeves() + top.Neckband(Trim) + top.Pockets(Trim, 0.23, 2.05, both: false)),
        ["sweater5"] = body => (Shirt(body) with { Ease = 0.09 }).With(top => top.LongSleeves(Trim, 0.05) + top.Neckband(Trim) + top.HemBand(Trim)),
        ["sweater_buttonup3"] = body => ShirtUnder(body) + (Jacket(body, Vee(2.1), hem: 1.42) with { Ease = 0.1 }).With(top =>
            top.LongSleeves(Second) + top.Piping(Trim) + top.HemBand(Trim)),
        ["sweater_jacket3"] = body => TeeUnder(body) + Under(body).LongSleeves(Trim, 0.065)
            + Jacket(body, Open(0.1), hem: 1.44).With(top =>
                top.Piping(Trim) + top.HemBand(Trim) + top.Buttons(Second, 1.62, 2.2, 4, 0.18) + top.Lay(Star(Second, 2.08, 0.1).At(-0.32, 0, 0))),
        ["sweater_tshirt4"] = body => (Under(body) with { Hem = 1.33, Top = 1.55 }).Shell
            + (Shirt(body) with { Ease = 0.1, Hem = 1.48 }).With(top =>
                top.RolledSleeves(Shade) + top.Neckband(Second) + top.HemBand(Shade) + top.Stripe(Trim, 2.02, 2.16) + top.Stripe(Second, 1.92, 1.99)),
        ["turtleneckbaggy3"] = body => Baggy(body).With(top => top.RollNeck(Shade) + top.LongSleeves(Shade, 0.075) + top.HemBand(Shade)),
        ["turtleneckcardigan3"] = body => RollNeckUnder(body) + Knitted(Jacket(body, Vee(1.98, 0.24), hem: 1.4))
            + Jacket(body, Vee(1.98)).Buttons(Trim, 1.56, 1.9, 3),
        ["undershirt3"] = body => (Shirt(body) with { Hem = Waist, Ease = 0.035, Opening = Scoop(2.16) }).With(top =>
            top.Piping(Second, 0.018)),
    };
}
