using Daro.Content.Figures;
using Daro.Engine.Geometry;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Pets;

/// <summary>An ellipsoid of an animal, on which markings are laid by direction: yaw 0 is its front, pitch 90 its top.</summary>
internal sealed record Blob(Xyz Centre, Xyz Radii)
{
    public Shape Skin(Color color) => Surface(color, 16, 10, (u, v) => At(360 * u, 180 * v - 90));

    public Vector3 At(double yaw, double pitch, double lift = 0) => At(Skull.Outward(yaw, pitch), lift);

    /// <summary>An oval marking, whose half width and half height are in degrees. Higher layers cover lower ones.</summary>
    public Shape Mark(
        Color color,
        double yaw,
        double pitch,
        double width,
        double height,
        int layer = 0,
        double roll = 0
    )
    {
        var turn = Rotations.Euler((float)-pitch, (float)yaw, (float)roll);
        var reach = Math.Max(width, height);
        return Surface(
            color,
            reach > 25 ? 18
                : reach > 8 ? 12
                : 7,
            1 + (int)(reach / 15),
            (u, v) =>
            {
                Vector2 offset = (Xy)(v * width * double.SinPi(2 * u), v * height * double.CosPi(2 * u));
                var (sin, cos) = float.SinCosPi(offset.Length() / 180);
                return At(
                    turn.Rotate(new Vector3(new Vector3(offset, 0).Direction().AsVector2() * sin, cos)),
                    0.009 + 0.007 * layer
                );
            }
        );
    }

    /// <summary>A marking and its mirror image.</summary>
    public Shape Marks(
        Color color,
        double yaw,
        double pitch,
        double width,
        double height,
        int layer = 0,
        double roll = 0
    ) => Mark(color, yaw, pitch, width, height, layer, roll).MirrorX();

    private Vector3 At(Vector3 outward, double lift) => Centre + outward * (Radii + new Vector3((float)lift));
}
