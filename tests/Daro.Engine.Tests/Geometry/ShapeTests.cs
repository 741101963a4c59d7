/*
 * Builds one solid of each kind and compares the volume its mesh encloses with the volume known
 * from geometry, which tests closedness, winding and normals together. A second test covers how
 * bone names and weights are gathered when shapes are joined.
 */
using Daro.Engine.Geometry;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Engine.Tests.Geometry;

public class ShapeTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 3, whose inner corner at (1, 1) makes it concave.
    /// </summary>
    private static readonly Xy[] Elbow = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// The pillow is a flat 3 by 3 plate grown by 0.5 all round: 9 for the faces, 3π/2 for the rim
    /// and π/6 for the corners. The torus has an eight-sided section of area √0.5, swept along 4π.
    /// The cup is a cylinder of 8π less a hollow of π.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["sharp box"] = (Box(Paint, 1, 2, 3, bevel: 0), 6),
        ["pillow"] = (Box(Paint, 4, 1, 4, bevel: 0.5), 9 + 3 * Math.PI / 2 + Math.PI / 6),
        ["ellipsoid"] = (Ball(Paint, 1, 2, 3, sides: 40), 8 * Math.PI),
        ["cone"] = (Cone(Paint, 1, 0, 3, sides: 40), Math.PI),
        ["torus"] = (Torus(Paint, 2, 0.5, sides: 40), 4 * Math.PI * Math.Sqrt(0.5)),
        ["cup"] = (Lathe(Paint, [(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)], sides: 40), 7 * Math.PI),
        ["bent tube"] = (Tube(Paint, 0.1, [(0, 0, 0), (5, 0, 0), (5, 5, 0), (5, 5, 5)], 12, 30), 0.49),
        ["concave slab"] = (Slab(Paint, Elbow, 2), 6),
        ["mirrored"] = (Box(Paint, 1, 1, 1).At(2, 0, 0).MirrorX(), 2),
        ["tapered"] = (Box(Paint, 2, 1, 1, bevel: 0).Taper(0.5, 1), 1.5),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (shape, expected) = Solids[name];

        // Away from the origin, a hole or a flipped triangle throws the signed volume far off.
        var mesh = shape.TurnX(30).At(7, 11, 13).ToMesh();
        double volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // A sixth of this product is the signed volume of the tetrahedron from the origin to
            // the triangle. Over a closed mesh the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, facing) / 6;
            // Strictly above zero, so a triangle without area fails as well as one wound against
            // its normals.
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0);
        }
        Assert.InRange(volume, expected * 0.96, expected * 1.04);
    }

    [Fact]
    public void Bones_are_listed_once_and_no_part_may_lack_one()
    {
        var arm =
            Ball(Paint, 1).Bone("Hand")
            + Box(Paint, 1, 2, 1).Skin(point => new BoneBlend("Elbow", "Hand", point.Y / 2));

        var skin = arm.ToMesh().Skin!;

        Assert.Equal(["Hand", "Elbow"], skin.Bones);
        // Names are numbered in order of first use, so this reads as Elbow (1) blended wholly into
        // Hand (0).
        Assert.Equal(new BoneWeight(1, 0, 1), skin.Weights[^1]);
        Assert.Throws<InvalidOperationException>(() => (arm + Ball(Paint, 1)).ToMesh());
    }
}
