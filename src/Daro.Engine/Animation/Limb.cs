namespace Daro.Engine.Animation;

/// <summary>An arm or leg of two bones that hang straight down at rest and end at <paramref name="Tip"/>.</summary>
/// <param name="BendsForward">The middle joint points forward like a knee, not back like an elbow.</param>
public sealed record Limb(Bone Upper, Bone Lower, Bone Tip, bool BendsForward)
{
    public Bone[] Bones => [Upper, Lower, Tip];

    /// <summary>Bends the limb so that its tip is on, or stretched towards, a target, and turns the tip.</summary>
    /// <param name="parent">Where the bone that the limb hangs on is, in the space of the target and the turn.</param>
    /// <param name="twist">Degrees by which the middle joint swings round the line to the target.</param>
    public void Reach(Rig rig, BonePose parent, Vector3 target, Quaternion tipTurn, float twist = 0)
    {
        var line = parent.ToRest(target) - Upper.Joint;
        var (upper, lower) = (Upper.Joint.DistanceTo(Lower.Joint), Lower.Joint.DistanceTo(Tip.Joint));
        var span = Math.Clamp(line.Length(), 0.01f, upper + lower);
        var way = BendsForward ? -1 : 1;

        var direction = line.Direction();
        var aim = Quaternion.Normalize(new Quaternion(Vector3.Cross(-Vector3.UnitY, direction), 1.0001f - direction.Y));
        var upperTurn = aim * Rotations.Euler(way * Corner(upper, span, lower), twist, 0);
        var lowerTurn = Rotations.Euler(-way * (180 - Corner(upper, lower, span)), 0, 0);

        rig[Upper].LocalRotation = upperTurn;
        rig[Lower].LocalRotation = lowerTurn;
        rig[Tip].LocalRotation = Quaternion.Conjugate(parent.Rotation * upperTurn * lowerTurn) * tipTurn;
    }

    /// <summary>The angle between two sides of a triangle.</summary>
    private static float Corner(float side, float other, float opposite) =>
        float.RadiansToDegrees(
            MathF.Acos(Math.Clamp((side * side + other * other - opposite * opposite) / (2 * side * other), -1, 1))
        );
}
