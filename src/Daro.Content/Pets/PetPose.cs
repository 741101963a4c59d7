using Daro.Content.Posing;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Pets.PetSkeleton;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Pets;

/// <summary>An animal's attitude. Turns are Euler degrees; a positive X dips the front. A new pose is standing.</summary>
internal readonly record struct PetPose() : IPose<PetPose>
{
    public Xyz Hips { get; init; } = (0, 0.61, HindZ);
    public Xyz HipsTurn { get; init; }
    public Xyz ChestTurn { get; init; }
    public Xyz HeadTurn { get; init; } = (-8, 0, 0);

    /// <summary>How far the head is carried from its resting place.</summary>
    public Xyz Neck { get; init; }

    /// <summary>The turn of the tail's root, and that of each joint further along.</summary>
    public Xyz Tail { get; init; } = (-48, 0, 0);
    public Xyz TailCurl { get; init; } = (26, 0, 0);

    /// <summary>The paws, in the animal's own space.</summary>
    public Xyz LeftFore { get; init; } = (-LegX, PawY, ForeZ);
    public Xyz RightFore { get; init; } = (LegX, PawY, ForeZ);
    public Xyz LeftHind { get; init; } = (-LegX, PawY, HindZ);
    public Xyz RightHind { get; init; } = (LegX, PawY, HindZ);
    public Xyz ForeTurn { get; init; }
    public Xyz HindTurn { get; init; }

    /// <summary>Degrees by which the ears are laid outwards and down.</summary>
    public double Ears { get; init; }
    public double Eyes { get; init; } = 1;

    /// <summary>From 0, hidden, to 1, all the way out.</summary>
    public double Tongue { get; init; }

    private BonePose HipsPose => new(PetSkeleton.Hips, Hips, Rotations.Euler(HipsTurn));

    private BonePose ChestPose => HipsPose.Then(Chest, Rotations.Euler(ChestTurn));

    public PetPose Fore(double x, double y, double z) => this with { LeftFore = (-x, y, z), RightFore = (x, y, z) };

    public PetPose Hind(double x, double y, double z) => this with { LeftHind = (-x, y, z), RightHind = (x, y, z) };

    /// <summary>Takes the paws off the ground: they go with the body, as if it were standing where they are.</summary>
    public PetPose Airborne() =>
        this with
        {
            LeftFore = ChestPose.FromRest(LeftFore),
            RightFore = ChestPose.FromRest(RightFore),
            LeftHind = HipsPose.FromRest(LeftHind),
            RightHind = HipsPose.FromRest(RightHind),
            ForeTurn = HipsTurn,
            HindTurn = HipsTurn,
        };

    public PetPose Moved(Xyz offset) =>
        this with
        {
            Hips = Hips.Plus(offset),
            LeftFore = LeftFore.Plus(offset),
            RightFore = RightFore.Plus(offset),
            LeftHind = LeftHind.Plus(offset),
            RightHind = RightHind.Plus(offset),
        };

    /// <summary>Swings the tail to one side, from -1 to 1; its tip follows by <paramref name="tip"/>.</summary>
    public PetPose Wagging(double side, double tip) =>
        this with
        {
            Tail = Tail.Plus((0, 0, 24 * side)),
            TailCurl = TailCurl.Plus((0, 0, 16 * tip)),
        };

    public PetPose Towards(PetPose other, float share) =>
        new()
        {
            Hips = Mix(Hips, other.Hips, share),
            HipsTurn = Mix(HipsTurn, other.HipsTurn, share),
            ChestTurn = Mix(ChestTurn, other.ChestTurn, share),
            HeadTurn = Mix(HeadTurn, other.HeadTurn, share),
            Neck = Mix(Neck, other.Neck, share),
            Tail = Mix(Tail, other.Tail, share),
            TailCurl = Mix(TailCurl, other.TailCurl, share),
            LeftFore = Mix(LeftFore, other.LeftFore, share),
            RightFore = Mix(RightFore, other.RightFore, share),
            LeftHind = Mix(LeftHind, other.LeftHind, share),
            RightHind = Mix(RightHind, other.RightHind, share),
            ForeTurn = Mix(ForeTurn, other.ForeTurn, share),
            HindTurn = Mix(HindTurn, other.HindTurn, share),
            Ears = double.Lerp(Ears, other.Ears, share),
            Eyes = double.Lerp(Eyes, other.Eyes, share),
            Tongue = double.Lerp(Tongue, other.Tongue, share),
        };

    public void Apply(Rig rig)
    {
        var (hips, chest) = (HipsPose, ChestPose);
        rig.Root.LocalPosition = hips.Position;
        rig.Root.LocalRotation = hips.Rotation;
        rig[Chest].LocalEuler = ChestTurn;
        rig[Head].LocalEuler = HeadTurn;
        rig[Head].LocalPosition = Head.Joint - Chest.Joint + Neck;
        rig[TailRoot].LocalEuler = Tail;
        rig[TailMiddle].LocalEuler = rig[TailTip].LocalEuler = TailCurl;
        rig[LeftEar].LocalEuler = new Vector3(0, 0, (float)Ears);
        rig[RightEar].LocalEuler = new Vector3(0, 0, (float)-Ears);
        rig[PetSkeleton.Eyes].LocalScale = new Vector3(1, (float)Eyes, 1);
        rig[PetSkeleton.Tongue].LocalScale = new Vector3(0.1f + 0.9f * (float)Tongue);

        PetSkeleton.LeftFore.Reach(rig, chest, LeftFore, Rotations.Euler(ForeTurn));
        PetSkeleton.RightFore.Reach(rig, chest, RightFore, Rotations.Euler(ForeTurn));
        PetSkeleton.LeftHind.Reach(rig, hips, LeftHind, Rotations.Euler(HindTurn));
        PetSkeleton.RightHind.Reach(rig, hips, RightHind, Rotations.Euler(HindTurn));
    }
}
