/*
 * Defines the bones that breeds are modelled on and poses move, and the ways to attach shapes to
 * them. Joints are given in the animal's own space at rest, so shapes must be modelled in that
 * same stance. The bones are shared by meshes and rigs, while NewRig makes a separate rig for each
 * animal. The On methods blend between two bones where a body bends and use one bone elsewhere.
 */
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Skinning;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Pets;

/// <summary>A four-legged rig at a cat's size. At rest it faces +Z with its legs straight down and its tail straight up.</summary>
internal static class PetSkeleton
{
    /// <summary>
    /// Serves as the height of the paw's joint and as half the paw's height, so a resting paw
    /// touches 0.
    /// </summary>
    public const float PawY = 0.09f;
    public const float ForeZ = 0.3f;
    public const float HindZ = -0.35f;
    public const float LegX = 0.18f;
    public const float LegTop = 0.55f;

    /// <summary>
    /// OnAllFours blends upper and lower leg around this height, from 0.44 down to 0.20, so the
    /// bend follows the joint.
    /// </summary>
    private const float KneeY = 0.32f;

    /// <summary>
    /// Static fields are set in the order they are written, so a parent must stand above its
    /// children, and the limbs above Legs; otherwise null would be passed on.
    /// </summary>
    public static readonly Bone Hips = new("Hips", null, new(0, 0.62f, HindZ));
    public static readonly Bone Chest = new("Chest", Hips, new(0, 0.62f, 0));
    public static readonly Bone Head = new("Head", Chest, new(0, 0.85f, 0.42f));
    public static readonly Bone Eyes = new("Eyes", Head, new(0, 1.1f, 0.55f));
    public static readonly Bone Tongue = new("Tongue", Head, new(0, 0.9f, 0.8f));
    public static readonly Bone LeftEar = new("LeftEar", Head, new(-0.27f, 1.33f, 0.5f));
    public static readonly Bone RightEar = new("RightEar", Head, new(0.27f, 1.33f, 0.5f));
    public static readonly Bone TailRoot = new("TailRoot", Hips, new(0, 0.7f, -0.56f));
    public static readonly Bone TailMiddle = new("TailMiddle", TailRoot, new(0, 0.98f, -0.56f));
    /// <summary>
    /// OnTail centres its blends on the joints: 0.85 to 1.11 around the middle's 0.98, and 1.11 to
    /// 1.37 around this 1.24. Moving a joint means moving its blend too.
    /// </summary>
    public static readonly Bone TailTip = new("TailTip", TailMiddle, new(0, 1.24f, -0.56f));

    public static readonly Limb LeftFore = Leg("LeftFore", Chest, -LegX, ForeZ);
    public static readonly Limb RightFore = Leg("RightFore", Chest, LegX, ForeZ);
    public static readonly Limb LeftHind = Leg("LeftHind", Hips, -LegX, HindZ);
    public static readonly Limb RightHind = Leg("RightHind", Hips, LegX, HindZ);

    private static readonly Limb[] Legs = [LeftFore, RightFore, LeftHind, RightHind];

    public static Rig NewRig() =>
        new([
            Hips,
            Chest,
            Head,
            Eyes,
            Tongue,
            LeftEar,
            RightEar,
            TailRoot,
            TailMiddle,
            TailTip,
            .. Legs.SelectMany(leg => leg.Bones),
        ]);

    /// <summary>
    /// Shares each point between hips and chest by its Z, half and half at 0, so the trunk bends
    /// smoothly instead of creasing.
    /// </summary>
    public static Shape OnSpine(this Shape shape) =>
        shape.Skin(point => Between(Hips, Chest, Ramp(point.Z, -0.35, 0.35)));

    /// <summary>Puts a shape modelled upright on the origin on the tail's root.</summary>
    public static Shape OnTail(this Shape shape) =>
        shape
            .At(TailRoot.Joint)
            .Skin(point =>
                point.Y < 1.11f
                    ? Between(TailRoot, TailMiddle, Ramp(point.Y, 0.85, 1.11))
                    : Between(TailMiddle, TailTip, Ramp(point.Y, 1.11, 1.37))
            );

    /// <summary>Puts a shape modelled on the origin, with +X outwards, on both ears.</summary>
    public static Shape OnEars(this Shape shape) =>
        shape.At(RightEar.Joint).On(RightEar) + shape.Scale(-1, 1, 1).At(LeftEar.Joint).On(LeftEar);

    /// <summary>Puts a leg and its paw, modelled round the Y axis, on all four corners.</summary>
    public static Shape OnAllFours(Shape leg, Shape paw) =>
        Shapes.Group(
            Legs.Select(limb =>
                leg.At(limb.Upper.Joint.Flat())
                    .Skin(point => Between(limb.Upper, limb.Lower, Ramp(point.Y, KneeY + 0.12, KneeY - 0.12)))
                + paw.At(limb.Upper.Joint.Flat()).On(limb.Tip)
            )
        );

    /// <summary>
    /// Stacks the three joints on one vertical line, as the leg shape is modelled straight. Only
    /// legs hung from the hips bend forward.
    /// </summary>
    private static Limb Leg(string name, Bone parent, float x, float z)
    {
        var upper = new Bone($"{name}Leg", parent, new(x, LegTop, z));
        var lower = new Bone($"{name}Shin", upper, new(x, KneeY, z));
        return new Limb(upper, lower, new Bone($"{name}Paw", lower, new(x, PawY, z)), BendsForward: parent == Hips);
    }
}
