/*
 * Defines the guitar, piano and easel, each a solid body joined to an interaction type, an action
 * with the spot where it is done, and a Fit callback that adds the Furniture component. The
 * callbacks differ in what they hand to that component: the instruments give a first tune, the
 * guitar also gives an object to hide, and the easel gives the renderer of its canvas. Models face
 * -Z, so details on the front have the smaller z.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Hobbies : FurnitureRange
{
    protected override void Define()
    {
        Add("guitar", Guitar);
        Add("piano", Piano);
        Add("easel", Easel);
    }

    /// <summary>
    /// Builds the resource name from the instrument, so "guitar" asks for guitar_phase_1. It is
    /// called inside the Fit callbacks, so the clip is looked up when a piece is fitted and not
    /// when Define runs.
    /// </summary>
    private static AudioClip FirstTune(string instrument) =>
        Resources.Require<AudioClip>(FurniturePaths.SkillPhase($"{instrument}_phase_1"));

    private static Piece Guitar()
    {
        var outline = Curves.Loop(
            Curves.Symmetric([(0, 0), (.5, .12), (.6, .5), (.37, .88), (.43, 1.22), (0, 1.45)]),
            2
        );
        // The front layers step towards -Z, from -.155 for the Oak face to -.16 for the sound hole
        // and -.17 for the bridge, so that none lies in the same plane as another.
        var guitar =
            Extrude(Walnut, outline, .3)
            + Flat(Oak, outline).Scale(.92, .94, 1).At(0, .04, -.155)
            + Flat(Ink, Curves.Oval(.34, .34, 12)).At(0, .92, -.16)
            + Box(Mahogany, .4, .09, .06, .02).At(0, .38, -.17)
            + Box(Mahogany, .18, 1.35, .1, .03).At(0, 1.1, -.14)
            + Box(Walnut, .27, .42, .1).At(0, 2.42, -.12)
            + Ball(Cream, .045).At(.18, 2.52, -.12).Repeat(3, (0, .11, 0)).MirrorX()
            + Quad(Cream, .012, 2).At(0, 1.43, -.205).Row(3, (.05, 0, 0));
        var resting = guitar.TurnX(12).At(0, .3, -.2);
        var stand =
            Rod(Slate, .04, (0, .5, .2), (0, 1.9, .3))
            + Rod(Slate, .04, (0, .5, .2), (0, .04, .65))
            + Tube(Slate, .04, [(0, .5, .2), (.45, .04, -.1), (.3, .26, -.3), (.3, .4, -.42)], 1).MirrorX();
        // The guitar is kept out of the stand's body and made as a separate child, because
        // HideObject needs something that can vanish while the stand remains.
        var instrument = Blueprints.Solid("Guitar", resting);
        // The standing body is only the stand, so Volume is set from stand and guitar together;
        // otherwise the bounds would leave the instrument out.
        return (Piece.Standing(stand) with { Type = InteractiveItemType.Hobby, Volume = (stand + resting).Bounds })
            .Offering(CharacterActions.Guitar, new Spot(0, 0, -1.5, Poses.FacingOut))
            .Fit(root =>
                root.Add(new Furniture { Sound = FirstTune("guitar"), HideObject = root.AddChild(instrument()) })
            );
    }

    private static Piece Piano()
    {
        const double BenchZ = -1.15;
        // The keys are placed from the bench, so moving BenchZ carries the keyboard and the
        // player's spot with it.
        const double KeysZ = BenchZ + .95;
        // Seventeen white keys leave sixteen gaps, centred by i - 7.5. Skipping remainders 2 and 6
        // gives the familiar groups of two and three black keys: 0 and 1, then 3, 4 and 5.
        var keys =
            Box(Snow, .165, .08, .5, 0).Row(17, (.18, 0, 0))
            + Many(16, i => Box(Ink, .1, .14, .3, 0).At((i - 7.5) * .18, 0, .1).If(i % 7 is not (2 or 6)));
        var body =
            Box(Mahogany, 3.5, 3, 1, .08).At(0, 0, .95)
            + Box(Mahogany.Lighter(.08f), 3.7, .14, 1.2).At(0, 2.98, .93)
            + Box(Mahogany, 3.5, .25, 1).At(0, 1.48, 0)
            + Box(Mahogany, .2, .42, 1, .09).At(1.66, 1.55, 0).MirrorX()
            + Box(Mahogany, 3.2, .3, .45, .1).At(0, 1.7, .28)
            + keys.At(0, 1.72, KeysZ)
            + LegShapes.Spindle(Mahogany, .15, 1.5).At(1.55, 0, -.3).MirrorX()
            + Box(Brass, .12, .06, .35, .03).At(0, .12, .35).Row(3, (.25, 0, 0))
            + (Quad(Cream, .5, .65) + Quad(Road, .36, .03).At(0, 0, -.004).Row(4, (0, .13, 0)))
                .At(.26, 0, 0)
                .MirrorX()
                .TurnX(14)
                .At(0, 2.33, .35)
            + Trinkets.Candle(Cream, .35).At(1.35, 3.12, .9)
            + Trinkets.StandingPhoto(Brass, .45, .55).At(-1.25, 3.12, .8)
            + (
                Legs.Tapered.Under(Mahogany, .75, .28, .9) + Box(Wine, 1.9, .26, .85, .12).Up(Poses.SeatHeight - .26)
            ).At(0, 0, BenchZ);
        return Piece
            .Standing(body)
            .As(InteractiveItemType.Hobby)
            .Offering(CharacterActions.Piano, new Spot(0, 0, BenchZ))
            .Fit(root => root.Add(new Furniture { Sound = FirstTune("piano") }));
    }

    private static Piece Easel()
    {
        // Board and painting share this pose, so they stay parallel if the tilt or height changes.
        Shape Leaning(Shape shape) => shape.TurnX(8).At(0, 2.4, -.25);
        var body =
            Rod(Oak, .07, (.75, .07, -.45), (.12, 3.7, .1)).MirrorX()
            + Rod(Oak, .07, (0, .07, .85), (0, 3.5, .12))
            + Box(Oak, 1.9, .1, .4).At(0, 1.55, -.4)
            + Box(Walnut, .45, .14, .25).At(0, 3.13, -.14)
            + Leaning(Box(Snow, 1.9, 1.5, .1, .03).Centred())
            + Many(3, i => Cylinder(Trinkets.Bright(i), .08, .14).At(.35 + i * .2, 1.65, -.52));
        // The board is .1 thick and centred, so its face is at -.05; the picture sits at -.056 to
        // show in front of it.
        var painting = Blueprints.Pictured("Painting", Leaning(Quad(Color.White, 1.8, 1.4).At(0, 0, -.056)), null);
        return Piece
            .Standing(body)
            .As(InteractiveItemType.Hobby)
            .Offering(CharacterActions.Paint, new Spot(0, 0, -1.65))
            .Fit(root =>
            {
                // The painting is a child of its own so that its renderer can be passed to
                // Furniture as the Sprite.
                var canvas = Piece.AddHidden(root, painting).Get<MeshRenderer>();
                root.Add(new Furniture { Sprite = canvas });
            });
    }
}
