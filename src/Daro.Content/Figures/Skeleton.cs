/*
 * Defines the bones that all figures share and assembles them into a new Rig on demand. The trunk
 * runs from Hips through Chest to Head, the arms hang from Chest and the legs from Hips, and each
 * skirt bone hangs from a leg bone. Joints are given in the resting figure's own space, not
 * relative to the parent. Static fields are set in the order written, so a bone must stay below
 * those it is built from.
 */
using Daro.Engine.Animation;

namespace Daro.Content.Figures;

/// <summary>The rig that every person shares. At rest it faces +Z with its arms and legs straight down.</summary>
internal static class Skeleton
{
    /// <summary>
    /// Differences between these heights are the lengths of the limbs: the thigh is 1.38 - 0.78 =
    /// 0.6 and the shin 0.78 - 0.2 = 0.58. Physique's tables of limb thickness use some of them
    /// too, so clothes change along with them.
    /// </summary>
    public const float ShoulderX = 0.5f;
    public const float ShoulderY = 2.26f;
    public const float ElbowY = 1.8f;
    public const float PalmY = 1.29f;
    public const float LegX = 0.215f;
    public const float HipY = 1.38f;
    public const float KneeY = 0.78f;
    public const float AnkleY = 0.2f;

    public static readonly Bone Hips = new("Hips", null, new(0, HipY, 0));
    public static readonly Bone Chest = new("Chest", Hips, new(0, 1.7f, 0));
    public static readonly Bone Head = new("Head", Chest, new(0, 2.56f, 0));
    public static readonly Bone Eyes = new("Eyes", Head, new(0, Skull.EyeY - 0.02f, 0));
    public static readonly Bone Mouth = new("Mouth", Head, new(0, Skull.MouthY + 0.02f, 0));

    /// <summary>Sways ponytails and long hair.</summary>
    public static readonly Bone Tresses = new("Tresses", Head, new(0, 3.4f, -0.55f));

    public static readonly Limb LeftArm = ArmOn("Left", -1);
    public static readonly Limb RightArm = ArmOn("Right", 1);
    public static readonly Limb LeftLeg = LegOn("Left", -1);
    public static readonly Limb RightLeg = LegOn("Right", 1);

    /// <summary>Skirts and coat tails hang on these, which go with the legs and flatten onto the lap of a seated figure.</summary>
    public static readonly (Bone Left, Bone Right) UpperSkirt = (SkirtOn(LeftLeg.Upper), SkirtOn(RightLeg.Upper));
    public static readonly (Bone Left, Bone Right) LowerSkirt = (SkirtOn(LeftLeg.Lower), SkirtOn(RightLeg.Lower));
    public static readonly Bone[] Skirts = [UpperSkirt.Left, UpperSkirt.Right, LowerSkirt.Left, LowerSkirt.Right];

    /// <summary>
    /// Each rig is separate, but the Bone objects are shared and act as the keys by which
    /// FigurePose.Apply finds what to turn, so any bone it poses has to be listed here.
    /// </summary>
    public static Rig NewRig() =>
        new([
            Hips,
            Chest,
            Head,
            Eyes,
            Mouth,
            Tresses,
            .. new[] { LeftArm, RightArm, LeftLeg, RightLeg }.SelectMany(limb => limb.Bones),
            .. Skirts,
        ]);

    /// <summary>
    /// Shares the leg bone's joint, so at rest it coincides with it. Being a child, it can be
    /// scaled to flatten the cloth without squashing the leg.
    /// </summary>
    private static Bone SkirtOn(Bone leg) => new($"{leg.Name}Skirt", leg, leg.Joint);

    /// <summary>
    /// A sign of -1 puts the limb on the figure's left, at negative X. The lower joints copy the
    /// shoulder's X and Z, which keeps the resting arm straight down.
    /// </summary>
    private static Limb ArmOn(string side, int sign)
    {
        var upper = new Bone($"{side}Arm", Chest, new(sign * ShoulderX, ShoulderY, 0));
        var lower = new Bone($"{side}Forearm", upper, upper.Joint with { Y = ElbowY });
        return new Limb(
            upper,
            lower,
            new Bone($"{side}Grip", lower, upper.Joint with { Y = PalmY }),
            BendsForward: false
        );
    }

    private static Limb LegOn(string side, int sign)
    {
        var upper = new Bone($"{side}Thigh", Hips, new(sign * LegX, HipY, 0));
        var lower = new Bone($"{side}Shin", upper, upper.Joint with { Y = KneeY });
        return new Limb(
            upper,
            lower,
            new Bone($"{side}Foot", lower, upper.Joint with { Y = AnkleY }),
            BendsForward: true
        );
    }
}
