using Daro.Content.Posing;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Figures.Motion;

/// <summary>A person's attitude. Turns are Euler degrees; a positive X leans forward. A new pose is standing at ease.</summary>
internal readonly record struct FigurePose() : IPose<FigurePose>
{
    public Xyz Hips { get; init; } = (0, 1.372, 0);
    public Xyz HipsTurn { get; init; }
    public Xyz ChestTurn { get; init; }
    public Xyz HeadTurn { get; init; }
    public Xyz TressesTurn { get; init; }

    /// <summary>The hands go with the chest, so they are given as points of the resting body. See <see cref="Holding"/>.</summary>
    public Xyz LeftHand { get; init; } = (-0.76, 1.35, 0.08);
    public Xyz RightHand { get; init; } = (0.76, 1.35, 0.08);

    /// <summary>How a held prop is turned against the figure as a whole.</summary>
    public Xyz LeftGrip { get; init; }
    public Xyz RightGrip { get; init; }

    /// <summary>The ankles, in the figure's own space.</summary>
    public Xyz LeftFoot { get; init; } = (-0.24, 0.2, 0);
    public Xyz RightFoot { get; init; } = (0.24, 0.2, 0);
    public Xyz LeftFootTurn { get; init; } = (0, -7, 0);
    public Xyz RightFootTurn { get; init; } = (0, 7, 0);

    /// <summary>Degrees by which the knees point outwards.</summary>
    public double KneesApart { get; init; }
    public double ElbowsApart { get; init; } = 25;

    /// <summary>The height of the eyes and of the mouth, as a share of their own.</summary>
    public double Eyes { get; init; } = 1;
    public double Mouth { get; init; } = 1;

    private BonePose HipsPose => new(Skeleton.Hips, Hips, Rotations.Euler(HipsTurn));

    private BonePose ChestPose => HipsPose.Then(Skeleton.Chest, Rotations.Euler(ChestTurn));

    /// <summary>This pose with the hands on points of the figure's own space, such as a keyboard.</summary>
    public FigurePose Holding(Xyz left, Xyz right) =>
        this with
        {
            LeftHand = ChestPose.ToRest(left),
            RightHand = ChestPose.ToRest(right),
        };

    /// <summary>This pose with the right hand at a point of the resting body, and the left mirroring it.</summary>
    public FigurePose Hands(double x, double y, double z) => this with { LeftHand = (-x, y, z), RightHand = (x, y, z) };

    /// <summary>This pose with the right ankle at a point and pitched, and the left mirroring it.</summary>
    public FigurePose Feet(double x, double y, double z, double pitch = 0) =>
        this with
        {
            LeftFoot = (-x, y, z),
            RightFoot = (x, y, z),
            LeftFootTurn = (pitch, -7, 0),
            RightFootTurn = (pitch, 7, 0),
        };

    public FigurePose Moved(Xyz offset) =>
        this with
        {
            Hips = Hips.Plus(offset),
            LeftFoot = LeftFoot.Plus(offset),
            RightFoot = RightFoot.Plus(offset),
        };

    public FigurePose Towards(FigurePose other, float share) =>
        new()
        {
            Hips = Mix(Hips, other.Hips, share),
            HipsTurn = Mix(HipsTurn, other.HipsTurn, share),
            ChestTurn = Mix(ChestTurn, other.ChestTurn, share),
            HeadTurn = Mix(HeadTurn, other.HeadTurn, share),
            TressesTurn = Mix(TressesTurn, other.TressesTurn, share),
            LeftHand = Mix(LeftHand, other.LeftHand, share),
            RightHand = Mix(RightHand, other.RightHand, share),
            LeftGrip = Mix(LeftGrip, other.LeftGrip, share),
            RightGrip = Mix(RightGrip, other.RightGrip, share),
            LeftFoot = Mix(LeftFoot, other.LeftFoot, share),
            RightFoot = Mix(RightFoot, other.RightFoot, share),
            LeftFootTurn = Mix(LeftFootTurn, other.LeftFootTurn, share),
            RightFootTurn = Mix(RightFootTurn, other.RightFootTurn, share),
            KneesApart = double.Lerp(KneesApart, other.KneesApart, share),
            ElbowsApart = double.Lerp(ElbowsApart, other.ElbowsApart, share),
            Eyes = double.Lerp(Eyes, other.Eyes, share),
            Mouth = double.Lerp(Mouth, other.Mouth, share),
        };

    public void Apply(Rig rig)
    {
        var (hips, chest) = (HipsPose, ChestPose);
        rig[Skeleton.Hips].LocalPosition = hips.Position;
        rig[Skeleton.Hips].LocalRotation = hips.Rotation;
        rig[Skeleton.Chest].LocalEuler = ChestTurn;
        rig[Skeleton.Head].LocalEuler = HeadTurn;
        rig[Skeleton.Tresses].LocalEuler = TressesTurn;
        rig[Skeleton.Eyes].LocalScale = new Vector3(1, (float)Eyes, 1);
        rig[Skeleton.Mouth].LocalScale = new Vector3(1, (float)Mouth, 1);

        Skeleton.LeftArm.Reach(rig, chest, chest.FromRest(LeftHand), Rotations.Euler(LeftGrip), (float)ElbowsApart);
        Skeleton.RightArm.Reach(rig, chest, chest.FromRest(RightHand), Rotations.Euler(RightGrip), (float)-ElbowsApart);
        Skeleton.LeftLeg.Reach(rig, hips, LeftFoot, Rotations.Euler(LeftFootTurn), (float)-KneesApart);
        Skeleton.RightLeg.Reach(rig, hips, RightFoot, Rotations.Euler(RightFootTurn), (float)KneesApart);
        DrapeSkirts(rig);
    }

    private void DrapeSkirts(Rig rig)
    {
        float Raised(Limb leg) => rig[leg.Upper].LocalRotation.Rotate(-Vector3.UnitY).Z;
        var lap = (float)Ramp(Math.Min(Raised(Skeleton.LeftLeg), Raised(Skeleton.RightLeg)), 0.3, 0.9);
        var lying = (float)Ramp(-HipsTurn.Vector.X, 30, 80);
        var draped = Vector3.Lerp(Vector3.One, new Vector3(0.92f, 1, 0.58f), Math.Max(lap, lying));
        foreach (var skirt in Skeleton.Skirts)
            rig[skirt].LocalScale = draped;
    }
}
