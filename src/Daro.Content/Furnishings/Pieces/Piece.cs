using Daro.Engine.Geometry;

namespace Daro.Content.Furnishings;

internal enum Placement
{
    Floor,

    /// <summary>On other furniture, or on the floor.</summary>
    Tabletop,
    Wall,

    /// <summary>Flat on the floor, under everything else.</summary>
    Flooring,

    /// <summary>Only on a desk's computer point.</summary>
    Desk,

    /// <summary>Part of the place, which the player cannot move.</summary>
    Fixed,
}

/// <summary>
/// The design of one piece of furniture: a shape, and what can be done with it. A piece faces -Z. Its origin is on
/// the floor in the middle of its footprint, or for a wall piece on the wall.
/// </summary>
internal sealed partial record Piece(Shape Body, Placement Placement)
{
    public InteractiveItemType Type { get; init; } = InteractiveItemType.NotInteractive;

    /// <summary>The room it takes up, where that is not simply the box round its body.</summary>
    public Bounds? Volume { get; init; }

    /// <summary>Whether people and pets walk over it rather than round it.</summary>
    public bool Walkable { get; init; }

    private Color? Tint { get; init; }
    private SnapGroup SnapsTo { get; init; }

    // Plain arrays, each replaced whole as the design grows and read with plain loops: the framework's generic code
    // over value types cannot be compiled ahead, and would be compiled when the first piece is built.
    private Bounds[] Tops { get; init; } = [];
    private CharacterActions[] Actions { get; init; } = [];
    private Action<Node>[] Fittings { get; init; } = [];

    public static Piece Standing(Shape body) => new(body, Placement.Floor);

    public static Piece Tabletop(Shape body) => new(body, Placement.Tabletop);

    /// <summary>A wall piece, modelled in front of z = 0.</summary>
    public static Piece Hanging(Shape body) => new(body, Placement.Wall);

    public static Piece Flooring(Shape body) =>
        new(body, Placement.Flooring) { Type = InteractiveItemType.NoCollide, Walkable = true };

    public Piece As(InteractiveItemType type) => this with { Type = type };

    public Piece Plus(Shape shape) => this with { Body = Body + shape };

    public Piece Plus(Func<Node> part) => Fit(root => root.AddChild(part()));

    /// <summary>Names the colour that, with its darker shades, the player may change if the catalogue allows.</summary>
    public Piece Tinted(Color color) => this with { Tint = color };

    /// <summary>Things can stand on it at this height.</summary>
    public Piece Carrying(double height)
    {
        var bounds = Body.Bounds;
        return Carrying(bounds with { Max = bounds.Max with { Y = (float)height } });
    }

    /// <summary>Things can stand on the top of this box.</summary>
    public Piece Carrying(Bounds board) => this with { Tops = Then(Tops, board) };

    /// <summary>Takes up only a square round its trunk or pole, so that things fit under its crown.</summary>
    public Piece Rooted(double width, double height) =>
        this with
        {
            Volume = Bounds.Around((Xyz)(0, height / 2, 0), (Xyz)(width, height, width)),
        };

    /// <summary>Adds a step to the building of each copy, after its <see cref="InteractiveItem"/> is in place.</summary>
    public Piece Fit(Action<Node> fitting) => this with { Fittings = Then(Fittings, fitting) };

    /// <summary>A copy of the array with one more item at the end.</summary>
    private static T[] Then<T>(T[] items, T last)
    {
        var longer = new T[items.Length + 1];
        Array.Copy(items, longer, items.Length);
        longer[^1] = last;
        return longer;
    }
}
