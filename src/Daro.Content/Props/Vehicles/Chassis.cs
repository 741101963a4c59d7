using Daro.Engine.Geometry;

namespace Daro.Content.Props;

/// <summary>A vehicle being built: all that is rigid, and where its four wheels go.</summary>
/// <param name="Axle">From the middle to either axle.</param>
/// <param name="Track">From the middle to either wheel.</param>
internal sealed record Chassis(Shape Shell, double WheelRadius, double Axle, double Track)
{
    public static Chassis operator +(Chassis chassis, Shape part) => chassis with { Shell = chassis.Shell + part };
}
