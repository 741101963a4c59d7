/*
 * Builds the three messes that can lie on a floor, as nodes that can be tapped. Each shape method
 * makes geometry standing on y = 0, and Mess turns it into a model once, then returns a function
 * that gives every new node its own collider, item and, where it smells, particles. The messes
 * share one item type and differ in name, shape and smell.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using Daro.Engine.Physics;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Props;

/// <summary>What has to be cleaned off the floor.</summary>
internal sealed class Messes : IResourceSource
{
    /// <summary>Just clear of the thickest rug.</summary>
    private const double Lift = .07;

    /// <summary>
    /// The with expression makes a changed copy, so the shared Steam style stays as it is.
    /// </summary>
    private static readonly ParticleStyle Whiff = ParticleStyle.Steam with
    {
        Rate = 2,
        Colors = [Sage.WithAlpha(.55f)],
    };

    public void Register(ResourceIndex index)
    {
        index.AddModel("Prefabs/Dust", () => Mess("Dust", Dust(), smells: false));
        index.AddModel("Prefabs/Pee", () => Mess("Pee", Puddle(), smells: true));
        index.AddModel("Prefabs/Poop", () => Mess("Poop", Droppings(), smells: true));
    }

    private static Func<Node> Mess(string name, Shape shape, bool smells)
    {
        var model = Blueprints.Solid("Model", shape);
        return () =>
        {
            // The box stands on the floor, from 0 to .7 high, and is a trigger, so it can be hit
            // without blocking anything.
            var tapBox = new BoxCollider
            {
                Center = new(0, .35f, 0),
                Size = new(1.7f, .7f, 1.7f),
                IsTrigger = true,
            };
            var item = new InteractiveItem { Type = InteractiveItemType.Dust, OnHouseGround = false };
            var root = new Node(name, tapBox, item) { Tag = Tags.HouseItem, Layer = Layers.Interactive };
            root.AddChild(model());
            if (smells)
                root.AddChild(Blueprints.Particles("Whiff", Whiff, (0, .4, 0), .7)());
            return root;
        };
    }

    /// <summary>
    /// The five balls shrink from .3 to .16 and lie .3 * sqrt(i) out, at 0, .3, .42, .52 and .6.
    /// With the golden angle this spreads them evenly and leaves the biggest in the middle.
    /// </summary>
    private static Shape Dust()
    {
        var grime = Color.Lerp(Sand, Soil, .3f);
        return Slab(grime, Outlines.Blob(1.8, 1.5, 2), Lift, .03)
            + Many(
                5,
                i =>
                    Ball(Color.Lerp(Sand.Darker(.1f), Walnut, i % 3 * .2f), .3 - i * .035, 8)
                        .Lumpy(.035, .22, i)
                        .At(0, .2 - i * .02, .3 * Math.Sqrt(i))
                        .TurnY(i * Greenery.GoldenAngle)
            )
            + Ball(Cream, .16, 6).Lumpy(.04, .2).Faceted().At(.6, .2, -.45)
            + Greenery.Blade(Tangerine, .45, .26, 70).TurnY(-120).At(-.4, Lift, -.35)
            + Many(4, i => Cylinder(grime, .09, Lift).At(0, 0, 1.05).TurnY(i * 83 + 20));
    }

    /// <summary>
    /// The pale patch rises .005 above the puddle, since two faces at one height would flicker.
    /// </summary>
    private static Shape Puddle() =>
        Slab(Mustard, Outlines.Blob(2, 1.6, 5), Lift, .03)
        + Slab(Butter, Outlines.Blob(.8, .35, 1), Lift + .005, 0).TurnY(30).At(-.25, 0, .15)
        + Many(3, i => Cylinder(Mustard, .16 - i * .03, Lift).At(0, 0, 1.15).TurnY(i * 50 + 95));

    /// <summary>
    /// The balls are .34 tall but just .19 apart, so they sink into one another, and the lowest
    /// touches the floor. The tip starts at .62, inside the top ball, which ends at .72.
    /// </summary>
    private static Shape Droppings() =>
        Many(
            3,
            i => Ball(Soil.Lighter(.05f * (i + 1)), .42 - i * .11, .17, .42 - i * .11, 12).At(i * .02, .17 + i * .19, 0)
        ) + Tube(Soil.Lighter(.18f), [.12, .02], [(.04, .62, 0), (.05, .75, 0), (.16, .86, 0)], 2);
}
