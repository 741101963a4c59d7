/*
 * Keeps a node's pose as local values and works out the world pose from them only when it is read.
 * Changing a local value marks the node and its descendants stale; reading a world value runs
 * RefreshWorld, which brings the parents up to date first. World setters convert through the
 * parent and store a local value. When SetParent is to keep the world pose, it captures it before
 * the link changes and restores it after marking the node moved.
 */
namespace Daro.Engine.Scenes;

public partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>
    /// The reference points into the cached field, so a caller that keeps it sees later refreshes;
    /// copy the matrix to hold on to one pose.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world. Setting the all-zero quaternion keeps the facing.</summary>
    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set
        {
            if (value != Quaternion.Zero)
                LocalRotation = Quaternion.Normalize(
                    Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
                );
        }
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a turned node lies under an unevenly scaled one.</summary>
    internal Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Facing(point - Position);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A node with a zero scale on some axis has no inverse matrix, and then each point maps to
    /// zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Returns what puts the node back where it now is, once it has another parent.</summary>
    private protected virtual Action CaptureWorldPose()
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        return () =>
        {
            SetPose(position, rotation);
            // World scale 2 under a parent of scale 4 gives 0.5. A zero parent scale gives
            // infinity or NaN, and then the local scale stays as it was.
            var localScale = scale / (Parent?.Scale ?? Vector3.One);
            if (float.IsFinite(localScale.LengthSquared()))
                LocalScale = localScale;
        };
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkMoved();
    }

    // A stale node has only stale descendants, so the walk can stop at one.
    private void MarkMoved()
    {
        // Until RefreshWorld clears the flag, further changes end here, so components hear of the
        // first change after a read and not of each one.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
        foreach (var component in components)
            component.OnMoved();
    }

    private void RefreshWorld()
    {
        if (!worldIsStale)
            return;
        worldIsStale = false;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null)
            return;
        worldMatrix *= Parent.WorldMatrix;
        // Reading Parent.WorldMatrix just before has refreshed the parent's rotation too, so its
        // field can be read directly; keep this order.
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
