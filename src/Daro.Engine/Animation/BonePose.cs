namespace Daro.Engine.Animation;

/// <summary>Where a posed bone is in its body's space.</summary>
public readonly record struct BonePose(Bone Bone, Vector3 Position, Quaternion Rotation)
{
    /// <summary>The pose of a child bone that is turned by <paramref name="turn"/> against this one.</summary>
    public BonePose Then(Bone child, Quaternion turn) => new(child, FromRest(child.Joint), Rotation * turn);

    /// <summary>Where this bone carries a point of the resting body.</summary>
    public Vector3 FromRest(Vector3 point) => Position + Rotation.Rotate(point - Bone.Joint);

    public Vector3 ToRest(Vector3 point) => Bone.Joint + Quaternion.Conjugate(Rotation).Rotate(point - Position);
}
