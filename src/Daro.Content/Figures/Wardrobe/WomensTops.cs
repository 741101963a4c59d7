using static Daro.Content.Figures.Decals;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Figures.Wardrobe.Bodice;
using static Daro.Content.Figures.Wardrobe.Garments;

namespace Daro.Content.Figures.Wardrobe;

internal static class WomensTops
{
    // csharpier-ignore
    public static Cuts All { get; } = new()
    {
        ["baggycrop3"] = body => (Baggy(body) with { Hem = 1.82 }).With(top =>
            top.Sleeves(1.86, 0.05, 0.04) + top.Neckband(Trim) + top.HemBand(Trim, 0.05)),
        ["baggyhoodie4"] = body => Hoodie(Baggy(body), Shade)
            + Baggy(body).LongSleeves(Shade, 0.075) + Baggy(body).Pouch(Shade),
        ["baggyjacket_buttonupclosed4"] = body => ShirtUnder(body)
            + (Jacket(body, Open(0.15), hem: 1.45) with { Ease = 0.14, Loose = true }).With(top =>
                top.Piping(Trim) + top.HemBand(Trim) + top.LongSleeves(Trim, 0.08) + top.Lay(Star(Trim, 2.08, 0.09).At(-0.33, 0, 0))),
        ["baggytshirt3"] = body => Baggy(body).With(top =>
            top.Sleeves(1.86, 0.05, 0.035) + top.Neckband(Trim) + top.Lay(Fill(Trim, Heart(0.16).At(0, 1.98), 1))),
        ["blouse3"] = body => Shirt(body).With(top =>
            top.Sleeves(2.02, 0.075) + Cuffs(Trim, 2, 0.04, 0.06) + top.RoundCollar(Trim) + top.Buttons(Trim, 1.8, 2.2, 3)
            + top.Stripe(Trim, 1.62, 1.69)),
        ["buttonup_skinnyturtleneck2"] = body => RollNeckUnder(body) + Under(body).Sleeves(ease: 0.02)
            + Jacket(body, Vee(1.85, 0.24), hem: 1.42).With(top =>
                top.RolledSleeves(Shade) + top.Lapels(Shade, 2.05) + top.Buttons(Trim, 1.52, 1.78, 3)),
        ["buttonupclosed6"] = body => Shirt(body).With(top =>
            top.LongSleeves(Trim) + top.Collar(Trim) + top.Placket(Trim) + top.Pockets(Shade, 0.24, 2.05, both: false)),
        ["buttonuptshirt2"] = body => TeeUnder(body) + Jacket(body, Open(0.13), hem: 1.42).With(top =>
            top.ShortSleeves(0.045) + top.Collar(Trim, 0.12) + top.Piping(Trim, 0.02)),
        ["buttonuptshirt_croptop2"] = body => (Under(body) with { Hem = 1.84, Ease = 0.04, Opening = Scoop(2.3) }).Front
            + (Shirt(body) with { Hem = 1.8, Ease = 0.085, Opening = Vee(1.88, 0.22) }).With(top =>
                top.ShortSleeves() + top.Collar(Shade, 0.12) + top.Piping(Shade, 0.022) + top.Bow(Shade, 1.85)),
        ["buttonuptshirtclosed3"] = body => Shirt(body).With(top =>
            top.ShortSleeves() + Cuffs(Trim, 1.98, 0.068, 0.06) + top.Collar(Trim) + top.Placket(Trim) + top.Pockets(Shade, 0.24, 2.04)),
        ["buttonuptucked2"] = body => (Shirt(body) with { Hem = Waist, Ease = 0.055, Opening = Vee(2.22, 0.12) }).With(top =>
            top.RolledSleeves(Trim) + top.Collar(Trim, 0.07) + top.Buttons(Trim, 1.72, 2.14, 4)),
        ["cardigan_blouse2"] = body => BlouseUnder(body) + Knitted(Jacket(body, Open(0.16), hem: 1.42)),
        ["collartshirt2"] = body => Shirt(body).With(top =>
            top.ShortSleeves() + Cuffs(Trim, 1.98, 0.068, 0.05) + top.Collar(Trim) + top.Buttons(Trim, 2.12, 2.26, 2)
            + top.Lay(Daisy(-0.25, 2.08, 0.07))),
        ["collartshirt_turtleneck4"] = body => RollNeckUnder(body) + Under(body).Sleeves(ease: 0.02)
            + Jacket(body, Vee(2.15), hem: 1.42).With(top => top.ShortSleeves(0.05) + top.Collar(Trim, 0.11) + top.HemBand(Trim, 0.06)),
        ["hoodie5"] = body => Hoodie(Shirt(body), Second) + Shirt(body).LongSleeves(Second)
            + Shirt(body).Pockets(Second, 0.22, 1.7) + Shirt(body).Lay(Stroke(Trim, 0.018, [(0, 1.44), (0, 1.7), (0, 2.05), (0, 2.36)], 3)),
        ["hoodie_tshirt2"] = body => TeeUnder(body) + Under(body).Lay(Star(Trim, 2, 0.11))
            + Hoodie(Jacket(body, Open(0.15), hem: 1.42), Shade) + Shirt(body).LongSleeves(Shade, 0.055),
        ["jacket_blouse2"] = body => BlouseUnder(body) + Jacket(body, Open(0.17), hem: 1.68).With(top =>
            top.Piping(Trim) + top.HemBand(Trim, 0.05) + top.Sleeves(1.6, 0.045) + Cuffs(Trim, 1.6, 0.06, 0.06) + top.Buttons(Trim, 1.85, 2.15, 3, 0.27))
            + (Under(body) with { Top = 1.8 }).Shell.Where(point => point.Z <= 0.05),
        ["jacket_buttonup4"] = body => ShirtUnder(body) + Tailored(Jacket(body, Vee(1.74, 0.22)))
            + Jacket(body, Vee(1.74)).Buttons(Trim, 1.52, 1.68, 2),
        ["jacket_turtleneck_vest3"] = body => RollNeckUnder(body)
            + (new Bodice(body, Trim) { Ease = 0.092, Hem = 1.46, Opening = Vee(2, 0.16) }).With(vest => vest.Buttons(Second, 1.56, 1.92, 3))
            + Tailored(Jacket(body, Open(0.2)) with { Ease = 0.13 }),
        ["longcoat_hoodie3"] = body => Under(body).Front + Under(body).Hood(Second, Trim) + Under(body).Pouch(Second.Darker(0.1f))
            + Tailored(Jacket(body, Open(0.17), hem: 0.85)),
        ["regulartshirt4"] = body => (Shirt(body) with { Opening = Scoop(2.3) }).With(top =>
            top.Sleeves(2.04) + top.Piping(Trim, 0.025) + top.Lay(Daisy(0, 2, 0.18))),
        ["skinnysweater2"] = body => (Shirt(body) with { Hem = Waist, Ease = 0.04, Opening = Vee(2.23) }).With(top =>
            top.LongSleeves(Trim, 0.022) + top.Piping(Trim) + top.HemBand(Trim, 0.08)),
        ["sportsbra2"] = body => (Shirt(body) with { Hem = 1.86, Top = 2.27, Ease = 0.03 }).With(top =>
            top.HemBand(Second, 0.08) + top.Straps(Main, 0.065) + top.Lay(Stroke(Trim, 0.02, [(-0.1, 2.13), (0, 2.05), (0.1, 2.13)]))),
        ["straptop2"] = body => (Shirt(body) with { Hem = Waist, Top = 2.25, Ease = 0.04 }).With(top =>
            top.Straps(Trim, 0.028) + top.Stripe(Trim, 2.2, 2.26) + top.Bow(Trim, 2.17)),
        ["sweaterrolledup2"] = body => (Shirt(body) with { Ease = 0.09, Loose = true }).With(top =>
            top.RolledSleeves(Trim) + top.Neckband(Trim) + top.HemBand(Trim)),
        ["sweatshirt_collartshirt3"] = body => (Shirt(body) with { Ease = 0.09, Hem = 1.48, Loose = true }).With(top =>
            top.LongSleeves(Second, 0.055) + top.Collar(Second) + top.HemBand(Shade) + top.Stripe(Trim, 1.98, 2.1))
            + (Under(body) with { Hem = 1.37, Top = 1.55, Opening = [(1.37, 0.1), (1.5, 0)] }).Shell,
        ["turtleneck"] = body => Shirt(body).With(top =>
            top.RollNeck(Shade) + top.LongSleeves(Shade, 0.03) + top.HemBand(Shade)
            + top.Lay(Stroke(Trim, 0.012, [(-0.17, 2.38), (-0.11, 2.16), (0, 2.06), (0.11, 2.16), (0.17, 2.38)]) + Spot(Trim, 0, 2.01, 0.045, 0.06, 1))),
        ["vest_buttonup2"] = body => ShirtUnder(body) + Under(body).LongSleeves(Second.Darker(0.08f))
            + (Jacket(body, Vee(2.02), hem: 1.44) with { Ease = 0.1 }).With(top => top.Piping(Trim) + top.HemBand(Trim, 0.08)),
    };
}
