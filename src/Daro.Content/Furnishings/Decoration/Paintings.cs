/*
 * Registers wall pictures, either bare canvases or framed ones. AddCanvas and AddFramed build the
 * solid body and add a separate picture node from Picture, which paints the subject and fits it to
 * flat faces. All of it is measured from the centre of the picture, with the wall at z = 0 and the
 * viewer towards negative z. The same width and height must reach both the faces and Picture, or
 * the image is cropped or shrunk.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Subjects;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Paintings : FurnitureRange
{
    /// <summary>
    /// Canvas thickness, and also the distance by which frames and painted faces are brought
    /// forward from the wall.
    /// </summary>
    private const double Depth = .1;

    protected override void Define()
    {
        AddCanvas("table_frameless_large", 3.8, 2.3, MountainMorning);
        AddCanvas("table_frameless_large2", 4, 2.4, StarlitBay);
        AddCanvas("table_frameless_large3", 3.6, 2.16, CityLights);
        AddCanvas("table_frameless_medium", 2, 2, DancingShapes);
        AddCanvas("table_frameless_medium2", 2.4, 1.8, DesertDunes);
        AddCanvas("table_frameless_medium3", 2.2, 1.65, RollingWaves);
        AddCanvas("table_frameless_medium4", 2.3, 1.73, AutumnWoods);
        AddCanvas("table_frameless_medium5", 1.7, 2.2, BalloonRide);
        AddCanvas("table_triple", 3.6, 1.8, ThreePeaks, panels: 3);
        AddCanvas("table_triple2", 3.3, 1.65, ThreeBlossoms, panels: 3);

        AddFramed("table_landscape", 3.2, 1.6, Oak, .16, RollingHills);
        AddFramed("table_large", 3.2, 2.4, Brass, .26, Lighthouse);
        AddFramed("table_medium", 2, 1.5, Walnut, .2, FruitBowl);
        AddFramed("table_medium2", 1.9, 1.43, Snow, .14, Sailboat);
        AddFramed("table_medium3", 2.1, 1.58, Birch, .15, PoppyField);
        AddFramed("table_medium4", 1.8, 1.35, Sage, .18, Cottage);
        AddFramed("table_portrait", 1.4, 1.82, Brass, .22, LadyInAHat);
        AddFramed("table_portrait2", 1.5, 1.95, Brass, .24, NobleCat);
        AddFramed("table_portrait3", 1.45, 1.88, Mahogany, .2, OldCaptain);
        AddFramed("table_small", .8, 1.04, Oak, .1, SingleLeaf);
        AddFramed("table_small2", .8, .8, Coral, .11, LittleHeart);
        AddFramed("table_small3", 1, 1, Cream, .13, CrescentMoon);
    }

    /// <summary>
    /// Wrap turns positions into image coordinates from 0 to 1, flipping y so that the top edge, y
    /// = height / 2, maps to 0. The sketch gets the picture's proportions, so a 3.2 by 1.6 picture
    /// is painted half as high as wide. The extra .004 keeps the image in front of the canvas.
    /// </summary>
    private static Func<Node> Picture(string name, Shape faces, double width, double height, Action<Sketch> subject) =>
        Blueprints.Pictured(
            "Picture",
            faces.Wrap(p => (p.X / width + .5, .5 - p.Y / height)).At(0, 0, -Depth - .004),
            Sketch.Paint(name, 320, Sketch.Width * height / width, subject)
        );

    /// <summary>A bare canvas, or one picture spread across several.</summary>
    private void AddCanvas(string name, double width, double height, Action<Sketch> subject, int panels = 1) =>
        Add(
            name,
            () =>
            {
                // Three panels over 3.6 come out 1.08 wide at a step of 1.2. Image coordinates use
                // the full width, so the subject runs on behind the gaps; the first panel shows
                // about .017 to .317 of it. A single panel gets no gap.
                double each = width / panels - (panels > 1 ? .12 : 0);
                Xyz step = (width / panels, 0, 0);
                return Piece
                    .Hanging(
                        Box(Cream, each + .03, height + .03, Depth, .015)
                            .Centred()
                            .At(0, 0, -Depth / 2)
                            .Row(panels, step)
                    )
                    .Plus(Picture(name, Quad(Color.White, each, height).Row(panels, step), width, height, subject));
            }
        );

    /// <summary>A framed picture; the wider mouldings get rosettes at their corners.</summary>
    private void AddFramed(
        string name,
        double width,
        double height,
        Color frame,
        double moulding,
        Action<Sketch> subject
    ) =>
        Add(
            name,
            () =>
            {
                // Centre lines of the mouldings, whose inner edges then meet the edge of the
                // picture.
                var (x, y) = ((width + moulding) / 2, (height + moulding) / 2);
                // The sides are .19 deep against .2 for the rails, so their faces don't coincide
                // where they overlap at the corners. If applies to the rosettes alone: mouldings
                // of .22, .24 and .26 get them, one of .2 does not.
                var body =
                    Box(frame, width + 2 * moulding, moulding, .2, .06).Centred().Up(y).MirrorY()
                    + Box(frame, moulding, height + moulding, .19, .06).Centred().At(x, 0, 0).MirrorX()
                    + Extrude(frame.Darker(.1f), Curves.Star(6, moulding * .85, moulding * .55), .26, .04)
                        .At(x, y, 0)
                        .MirrorX()
                        .MirrorY()
                        .If(moulding > .21);
                return Piece
                    .Hanging(body.At(0, 0, -Depth))
                    .Tinted(frame)
                    .Plus(Picture(name, Quad(Color.White, width, height), width, height, subject));
            }
        );
}
