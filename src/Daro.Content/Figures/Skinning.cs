using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Skeleton;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Figures;

/// <summary>Ties shapes to the skeleton. Body and clothes use the same weights, so layers stay apart in every pose.</summary>
internal static class Skinning
{
    public static Shape On(this Shape shape, Bone bone) => shape.Bone(bone.Name);

    public static BoneBlend Between(Bone first, Bone second, double share) =>
        new(first.Name, second.Name, (float)share);

    public static Shape OnHead(this Shape shape) => shape.On(Head);

    /// <summary>Hair that swings the more, the lower it hangs.</summary>
    public static Shape Swaying(this Shape shape) =>
        shape.Skin(point => Between(Head, Tresses, Ramp(point.Y, 3.4, 2.5)));

    /// <summary>Whatever hangs below the hips, a skirt or a coat's tails, follows the legs.</summary>
    public static Shape OnTorso(this Shape shape) =>
        shape.Skin(point =>
            point.Y switch
            {
                >= HipY => Between(Hips, Chest, Ramp(point.Y, 1.55, 1.95)),
                > 1.15f => Between(Hips, point.X < 0 ? UpperSkirt.Left : UpperSkirt.Right, Ramp(point.Y, HipY, 1.15)),
                > KneeY - 0.08f => Between(UpperSkirt.Left, UpperSkirt.Right, Ramp(point.X, -0.14, 0.14)),
                _ => Between(LowerSkirt.Left, LowerSkirt.Right, Ramp(point.X, -0.14, 0.14)),
            }
        );

    /// <summary>Puts a shape modelled round the Y axis, with +X outwards, on both arms.</summary>
    public static Shape OnArms(this Shape shape) =>
        OnPair(
            shape.At(ShoulderX, 0, 0),
            LeftArm,
            RightArm,
            (arm, y) => Between(arm.Upper, arm.Lower, Ramp(y, ElbowY + 0.13, ElbowY - 0.13))
        );

    /// <summary>Puts a shape modelled round the Y axis, with +X outwards, on both legs.</summary>
    public static Shape OnLegs(this Shape shape) =>
        OnPair(
            shape.At(LegX, 0, 0),
            LeftLeg,
            RightLeg,
            (leg, y) => Between(leg.Upper, leg.Lower, Ramp(y, KneeY + 0.15, KneeY - 0.15))
        );

    public static Shape OnFeet(this Shape shape) =>
        OnPair(shape.At(LegX, 0, 0), LeftLeg, RightLeg, (leg, _) => Between(leg.Tip, leg.Tip, 0));

    private static Shape OnPair(Shape onRight, Limb left, Limb right, Func<Limb, float, BoneBlend> bones) =>
        onRight.Skin(point => bones(right, point.Y)) + onRight.Scale(-1, 1, 1).Skin(point => bones(left, point.Y));
}
