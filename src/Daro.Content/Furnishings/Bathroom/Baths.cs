/*
 * Builds bathtubs, showers and two towel holders. Define picks colours and fittings; Bath and
 * Shower turn them into a solid body, then attach the character's action and the water or steam
 * that goes with it. Those effects are separate blueprints, not part of the body. TubShaped gives
 * the tub and its water one outline, and Surround leaves an opening for it. The height constants
 * tie the parts together, so ledges, water, taps and spray move when they change.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Plumbing;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Baths : FurnitureRange
{
    private const double RimHeight = 1.45;
    private const double WaterLevel = 1.2;
    private const double HeadHeight = 4.9;

    protected override void Define()
    {
        Add("bathtub01", () => Bath(Teal, Brass, .62, Legs.Cabriole.Under(Brass, 1.25, .55, .55)));
        // The duck sits on the surround's corner, whose top is at RimHeight - .15.
        Add("bathtub02", () => Bath(Snow, Steel, .62, Surround(Sky, 4.4, 2.5) + Duck().At(-1.95, RimHeight - .15, -1)));
        // The three candles grow from .2 to .4 and the middle one stands .1 nearer the tub, since
        // i % 2 is taken before the multiplication. The walnut step overlaps the panelling by .05,
        // so no slit shows between them.
        Add(
            "bathtub03",
            () =>
                Bath(
                    Snow,
                    Brass,
                    .7,
                    Surround(Oak, 5, 3)
                        + Box(Walnut, 2.4, .45, .5).At(0, 0, -1.7)
                        + Many(
                            3,
                            i =>
                                Trinkets
                                    .Candle(Cream, .2 + i * .1)
                                    .At(-2.25 + i * .28, RimHeight - .15, 1.25 - i % 2 * .1)
                        )
                        + Trinkets.RolledTowel(Rose, .5).At(2.2, RimHeight - .15, -1.15)
                )
        );
        Add("shower01", () => Shower(2.5, Mint, Steel, .3, Curtain()));
        // The glass is added through Plus because it needs its own see-through blueprint, while
        // the posts belong to the solid body. Its front pane covers X .3 to 1.4, leaving the rest
        // of the front open as the way in.
        Add(
            "shower02",
            () =>
                Shower(
                        3,
                        Slate,
                        Brass,
                        .6,
                        Box(Oak, 1.9, .04, .2, .02).Up(.1).Row(7, (0, 0, .28))
                            + Box(Brass, .1, 4.3, .1, .03).Corners(1.42, 1.42)
                    )
                    .Plus(
                        Blueprints.SeeThrough(
                            "Glass",
                            Box(Ice, .05, 4.1, 2.8, .02).At(1.42, .15, 0).MirrorX()
                                + Box(Ice, 1.1, 4.1, .05, .02).At(.85, .15, -1.42),
                            .35f
                        )
                    )
        );

        // Hanging pieces have the wall at Z 0 and come out towards -Z: the rail starts on the wall
        // and carries its towels at -.25.
        Add(
            "bathroom_decoration01",
            () =>
                Piece.Hanging(
                    Tube(Steel, .045, [(-.9, .4, 0), (-.9, .4, -.25), (.9, .4, -.25), (.9, .4, 0)], 1)
                        + Trinkets.HungTowel(Coral, .8, 1.2).At(-.32, .4, -.25)
                        + Trinkets.HungTowel(Teal, .5, .85).At(.48, .4, -.25)
                )
        );
        // Rows are centred, so the upper two towels lie at X -.18 and .18, over the gaps between
        // the lower three.
        Add(
            "bathroom_decoration02",
            () =>
                Piece.Standing(
                    Tabletops
                        .Table(
                            (1.7, 1.3, .9),
                            Top.Planks,
                            Legs.Block,
                            Oak,
                            Oak,
                            Trinkets.RolledTowel(Snow).Row(3, (.36, 0, 0))
                                + Trinkets.RolledTowel(Mint).Up(.3).Row(2, (.36, 0, 0)),
                            Trinkets.Basket(Sand, .9, .5, .55)
                        )
                        .Body
                        + Tube(Oak, .07, [(-.7, 1.2, .32), (-.7, 3.3, .32), (.7, 3.3, .32), (.7, 1.2, .32)], 1)
                        + Trinkets.HungTowel(Lilac, 1, 1.15).At(0, 3.3, .32)
                )
        );
    }

    /// <summary>Stretches something round into a tub's outline; a lower <paramref name="roundness"/> is squarer.</summary>
    private static Shape TubShaped(Shape round, double roundness) =>
        round.Bend(p =>
        {
            // Direction of the point seen from the tub's axis. On the axis itself Atan2(0, 0) is
            // 0, so the point simply stays put.
            double angle = Math.Atan2(p.Z, p.X);
            // Distance to a superellipse in that direction. Roundness 1 gives the power 2, and
            // since cos² + sin² = 1 the circle is unchanged. At .62 the sides still give 1 but the
            // 45° corners give 2^.19, about 1.14, pushing them out by 14%.
            double reach = Math.Pow(
                Math.Pow(Math.Abs(Math.Cos(angle)), 2 / roundness) + Math.Pow(Math.Abs(Math.Sin(angle)), 2 / roundness),
                -roundness / 2
            );
            // Y is kept, so heights in the profiles hold. X is stretched by 1.9, making a unit
            // circle into a tub 3.8 long and 2 wide.
            return (p.X * reach * 1.9, p.Y, p.Z * reach);
        });

    /// <summary>Panelling round a tub, open in the middle.</summary>
    private static Shape Surround(Color color, double width, double depth)
    {
        // Half of the ledge seen from above, with the opening cut into its straight edge at Z 0;
        // mirroring closes the ring without needing an outline with a hole. Width must exceed 3.9
        // and depth 2.16, or the arc would break through the outer edge.
        Xy[] half =
        [
            (width / 2, 0),
            (width / 2, depth / 2),
            (-width / 2, depth / 2),
            (-width / 2, 0),
            .. Curves.Arc((0, 0), (1.95, 1.08), 180, 0),
        ];
        // The four front panels are .15 apart whatever the width. At 4.4 they are .9 wide and 1.05
        // from centre to centre, covering 4.05 and leaving .175 at either end.
        return Slab(color, half, RimHeight - .15, 0).MirrorZ()
            + Box(color.Darker(.12f), width / 4 - .2, .85, .06, .03)
                .At(0, .22, -depth / 2)
                .Row(4, (width / 4 - .05, 0, 0));
    }

    /// <summary>
    /// Stand is added after the tub has been reshaped, so legs or a surround keep their own
    /// proportions.
    /// </summary>
    private static Piece Bath(Color outside, Color metal, double roundness, Shape stand)
    {
        // Outer shell and lining are separate surfaces that stop near the rim; the ring at
        // RimHeight - .06 covers the join. These are drawn round, with radius 1, and take their
        // real outline later.
        var tub =
            Lathe(outside, [(0, .3), .. Curves.Smooth([(.55, .3), (.88, .6), (1, RimHeight - .08)], 2)], 24)
            + Torus(Snow, 1, .11, 24).Up(RimHeight - .06)
            + Lathe(Snow, [.. Curves.Smooth([(.94, RimHeight - .06), (.84, .65), (.55, .4)], 2), (0, .4)], 24)
                .Gradient(Ice, Snow);
        // The water surface goes through TubShaped with the tub's own roundness; with another
        // value its edge would no longer follow the walls. Foam and duck are placed afterwards at
        // full size.
        var water =
            TubShaped(Lathe(Sky, [(.93, WaterLevel), (0, WaterLevel)], 24), roundness)
            + Foam(18, 2.9, 1.3).Up(WaterLevel)
            + Duck().At(.7, WaterLevel + .1, -.3);
        // The tap normally points to -Z, so a quarter turn aims it from the end of the tub towards
        // the middle. The tub shares the Shower item type and differs from a shower by its action,
        // used from the centre and facing along the tub.
        return Piece
            .Standing(TubShaped(tub, roundness) + stand + Tap(metal, .6).TurnY(90).At(1.92, RimHeight, 0))
            .Tinted(outside)
            .As(InteractiveItemType.Shower)
            .Offering(CharacterActions.ShowerBathtub, new Spot(0, 0, 0, 90))
            .Running(
                "water",
                Blueprints.Solid("Water", water),
                Blueprints.Particles(
                    "Steam",
                    ParticleStyle.Steam with
                    {
                        Source = new(2.5f, .1f, 1),
                    },
                    (0, WaterLevel + .3, 0)
                )
            );
    }

    private static Piece Shower(double size, Color tiles, Color metal, double headRadius, Shape fittings)
    {
        // Reference plane for the rear wall, tiles and pipes, so they follow the tray's size.
        double back = size / 2 - .1;
        // Tiles form 4 columns and 7 rows: i % 4 picks the column, and i / 4 is whole-number
        // division giving the row. Columns and rows both leave a .05 joint. The shade i * 5 % 3
        // runs 0, 2, 1, 0, and as three shades do not divide evenly into four columns, the pattern
        // shifts from row to row. Tiles lie .005 in front of the wall so that the two surfaces do
        // not coincide.
        var body =
            Box(Snow, size, .1, size)
            + Box(Snow, size, .2, .16, .07).At(0, 0, back + .02).Ring(4)
            + Box(Snow, size, HeadHeight - .2, .14).At(0, 0, back + .03)
            + Many(
                28,
                i =>
                    Quad(tiles.Lighter(.12f * (i * 5 % 3)), size / 4 - .1, .58)
                        .At((i % 4 - 1.5) * (size / 4 - .05), .58 + i / 4 * .63, back - .045)
            )
            + Tube(
                metal,
                .055,
                [
                    (0, 2.2, back - .12),
                    (0, HeadHeight - .3, back - .12),
                    (0, HeadHeight + .15, back - .45),
                    (0, HeadHeight + .1, .15),
                ],
                2
            )
            + Cone(metal, headRadius, .1, .18).At(0, HeadHeight - .08, .1)
            + Rod(metal, .09, (-.28, 2.2, back - .12), (.28, 2.2, back - .12))
            + (
                Box(metal, .6, .05, .3, .02)
                + Trinkets.Bottle(Coral, .45).At(-.13, .05, 0)
                + Trinkets.Bottle(Mustard, .35).At(.14, .05, 0)
            ).At(-size * .3, 2.6, back - .2)
            + fittings;
        // The with expression makes a changed copy, so the shared Steam style used by the tubs
        // stays as it is.
        var lather = ParticleStyle.Steam with { Rate = 22, Source = new(1.3f, 1.6f, 1.3f) };
        // The user's spot is .6 in front of the tray, at Z -1.85 for size 2.5. Spray starts just
        // below the shower head and shares its Z of .1.
        return Piece
            .Standing(body)
            .As(InteractiveItemType.Shower)
            .Offering(CharacterActions.Shower, new Spot(0, 0, -size / 2 - .6))
            .Running(
                "shower",
                Blueprints.Particles("Spray", ParticleStyle.Water, (0, HeadHeight - .1, .1)),
                Blueprints.Particles("Steam", lather, (0, 1.3, 0))
            );
    }

    /// <summary>
    /// The sine makes four folds over the curtain's length. Sixteen steps give four to a fold,
    /// enough to catch crest and trough; with eight, the samples would fall where the sine is zero
    /// and the cloth would be flat.
    /// </summary>
    private static Shape Curtain() =>
        Tube(Steel, .04, [(-1.15, 4.4, 1.15), (-1.15, 4.4, -1.15), (1.15, 4.4, -1.15), (1.15, 4.4, 1.15)], 1)
        + Sheet(Cream, 16, 3, (u, v) => (1.15 + .1 * Math.Sin(u * Math.PI * 8), 4.35 - v * 3.9, 1.05 - u * 1.5))
            .Gradient(Sky, Cream);
}
