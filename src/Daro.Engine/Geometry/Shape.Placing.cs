namespace Daro.Engine.Geometry;

// Turning, scaling and mirroring all work about the origin: shape a part there first, then move it into place.
public sealed partial class Shape
{
    /// <summary>Moves the shape by an offset.</summary>
    public Shape At(double x, double y, double z) => At((x, y, z));

    public Shape At(Xyz offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape Up(double y) => At(0, y, 0);

    /// <summary>Moves the middle of the shape onto the origin.</summary>
    public Shape Centred() => At(-Bounds.Center);

    /// <summary>Pitches in degrees; a positive angle tips the top towards +Z.</summary>
    public Shape TurnX(double degrees) => Transform(Matrix4x4.CreateRotationX(Radians(degrees)));

    /// <summary>Yaws in degrees; a positive angle swings +Z towards +X, as a node's heading does.</summary>
    public Shape TurnY(double degrees) => Transform(Matrix4x4.CreateRotationY(Radians(degrees)));

    /// <summary>Rolls in degrees; a positive angle tips the top towards -X.</summary>
    public Shape TurnZ(double degrees) => Transform(Matrix4x4.CreateRotationZ(Radians(degrees)));

    public Shape Scale(double factor) => Scale(factor, factor, factor);

    public Shape Scale(double x, double y, double z) => Transform(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>The shape and its reflection on the other side of x = 0.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    public Shape MirrorY() => this + Scale(1, -1, 1);

    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Four copies, one at each of the corners (±x, ±z).</summary>
    public Shape Corners(double x, double z) => At(x, 0, z).MirrorX().MirrorZ();

    /// <summary>Copies that start here and move on by a step each.</summary>
    public Shape Repeat(int count, Xyz step) => Shapes.Many(count, i => At(step.Vector * i));

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, Xyz step) => Repeat(count, step).At(step.Vector * (1 - count) / 2);

    /// <summary>Copies spaced evenly round the Y axis.</summary>
    public Shape Ring(int count) => Shapes.Many(count, i => TurnY(360.0 * i / count));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var step = new Placing(matrix, Matrix4x4.Transpose(inverse), matrix.GetDeterminant() < 0);

        // Blocks that were moved together lie side by side, and share their new place as they shared the old.
        (Placing? from, Placing to) = (null, step);
        return new Shape(
            Array.ConvertAll(
                Patches,
                patch =>
                {
                    if (patch.Placing != from)
                        (from, to) = (patch.Placing, patch.Placing.Then(step));
                    return patch.PlacedAt(to);
                }
            )
        );
    }

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}
