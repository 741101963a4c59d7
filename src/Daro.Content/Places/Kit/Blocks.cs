using Daro.Engine.Geometry;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>Shapes that cost few triangles, for things that come by the hundred or are seen from afar.</summary>
internal static class Blocks
{
    /// <summary>A box with sharp edges.</summary>
    public static Shape Block(Color color, double width, double height, double depth) =>
        Box(color, width, height, depth, 0);

    /// <summary>A rectangle lying face up.</summary>
    public static Shape Tile(Color color, double width, double depth) => Quad(color, width, depth).TurnX(90);

    public static Shape Tile(Color color, Area area, double height) =>
        Tile(color, area.Width, area.Depth).At(area.X, height, area.Z);

    /// <summary>An outline of (x, z) points lying face up.</summary>
    public static Shape Patch(Color color, Xy[] outline) => Flat(color, outline).TurnX(90);

    public static Shape Disc(Color color, double radius, int sides = 20) =>
        Patch(color, Curves.Oval(2 * radius, 2 * radius, sides));

    /// <summary>An upright outline seen from both sides.</summary>
    public static Shape Card(Color color, Xy[] outline) => Flat(color, outline).MirrorZ();

    /// <summary>An upright pole without ends.</summary>
    public static Shape Pole(Color color, double radius, double height, int sides = 6) =>
        Lathe(color, [(radius, 0), (radius, height)], sides);

    /// <summary>Whitens every other one of the panels of a shape turned about Y: a parasol, a tent, a ball.</summary>
    public static Shape Striped(this Shape turned, int panels)
    {
        bool IsEven(Vector3 point) => (int)((Math.Atan2(point.X, point.Z) + Math.PI) / Math.Tau * panels) % 2 == 0;
        return turned.Where(IsEven) + turned.Where(point => !IsEven(point)).Paint(Palette.Snow);
    }

    /// <summary>A wavy oval, as of a pond or a flower bed.</summary>
    public static Xy[] Puddle(double width, double depth, int seed, int sides = 24) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i =>
                {
                    double angle = Math.Tau * i / sides;
                    double reach = .5 + .035 * Math.Sin(3 * angle + seed) + .025 * Math.Sin(2 * angle + 2 * seed);
                    return (Xy)(Math.Cos(angle) * width * reach, Math.Sin(angle) * depth * reach);
                }),
        ];

    /// <summary>A repeatable number from 0 to 1 for each seed.</summary>
    public static double Chance(int seed, int other = 0)
    {
        double wave = Math.Sin(seed * 127.1 + other * 311.7 + 74.7) * 43758.5453;
        return wave - Math.Floor(wave);
    }

    /// <summary>The colour a touch lighter or darker, so that slabs and planks are not all alike.</summary>
    public static Color Varied(this Color color, int seed, int other = 0, double amount = .05)
    {
        float shift = (float)((2 * Chance(seed, other) - 1) * amount);
        return shift > 0 ? color.Lighter(2 * shift) : color.Darker(-shift);
    }

    /// <summary>The colour in shadow, which in this town leans to lilac.</summary>
    public static Color Shaded(this Color color, double amount) => Color.Lerp(color, Palette.Ink, (float)amount);
}
