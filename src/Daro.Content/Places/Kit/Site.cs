using Daro.Engine.Geometry;

namespace Daro.Content.Places;

/// <summary>A place on the ground and a heading in degrees.</summary>
public readonly record struct Site(double X, double Z, double Heading = 0, double Y = 0)
{
    public Vector3 Position => (Xyz)(X, Y, Z);

    public Node Mark(string name) => Put(new Node(name));

    public Node Put(Node node)
    {
        node.LocalPosition = Position;
        node.LocalRotation = Rotations.Yaw((float)Heading);
        return node;
    }
}
