using Daro.Engine.Geometry;

namespace Daro.Content.Furnishings;

/// <summary>Where on or beside a piece an actor goes, and its heading there in degrees.</summary>
internal readonly record struct Spot(double X, double Y, double Z, double Heading = Poses.FacingPiece)
{
    public Node ToNode(string name) =>
        new(name) { LocalPosition = (Xyz)(X, Y, Z), LocalRotation = Rotations.Yaw((float)Heading) };
}
