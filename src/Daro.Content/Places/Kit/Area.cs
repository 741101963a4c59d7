using Daro.Engine.Geometry;

namespace Daro.Content.Places;

/// <summary>A rectangle of ground. East is +X and north is +Z, so the camera starts in the south-west.</summary>
public readonly record struct Area(double West, double South, double East, double North)
{
    public double X => (West + East) / 2;
    public double Z => (South + North) / 2;
    public double Width => East - West;
    public double Depth => North - South;

    public static Area Around(double x, double z, double width, double depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    public static Area Under(Bounds box) => new(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);

    public Area Grown(double margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(double x, double z) => x >= West && x <= East && z >= South && z <= North;

    public bool Overlaps(Area other) =>
        West < other.East && other.West < East && South < other.North && other.South < North;

    /// <summary>The box over this ground between two heights.</summary>
    public Bounds Between(double bottom, double top) => new((Xyz)(West, bottom, South), (Xyz)(East, top, North));

    /// <summary>The box under this ground whose top is at <paramref name="height"/>.</summary>
    public Bounds Floor(double height = 0) => Between(height - 1, height);
}
