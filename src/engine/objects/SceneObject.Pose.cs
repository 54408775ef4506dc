/*
 * Stores the local pose and caches the world pose that follows from it and the parents. Every
 * setter, world ones included, ends in Change, which writes a local part and marks the object and
 * its descendants as moved. Reading the world pose calls RefreshPose, which brings the parent up
 * to date and then rebuilds matrix and rotation, so several changes cost one rebuild. ToLocal and
 * InheritedScale serve the world setters by taking the parents' share out of a value.
 */
namespace PlaitQuest.Engine;

// Space is left-handed: x right, y up, z forward. The world pose is worked out only when somebody reads it.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    /// <summary>
    /// Stale while moved is true, so read both through the properties, which refresh them.
    /// </summary>
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool moved = true;
    private int poseVersion;

    /// <summary>
    /// A bone inherits its parent's scale axis by axis, however it is turned, and so is never sheared: stretching
    /// one bone of a chain along x lengthens every bone below it.
    /// </summary>
    public bool IsBone
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse leaves the local part.
        // Normalizing matters because Inverted is an inverse only at length 1.
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>How long its three axes are in the world, negative where mirrored.</summary>
    public Vector3 WorldScale
    {
        get => InheritedScale() * localScale;
        // Under an inherited scale of 2, asking for 3 stores 1.5. An axis inherited as 0 can't be
        // divided out and keeps its local scale.
        set => LocalScale = Divide(value, InheritedScale(), otherwise: localScale);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that followers can skip what stands still.</summary>
    public int PoseVersion
    {
        get
        {
            // Refreshed first because the number rises on a rebuild, not on a change: three moves
            // between two reads raise it by one.
            RefreshPose();
            return poseVersion;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // A bone is undone in one go from its world rotation and axis lengths, without the
        // parent's ToLocal.
        if (IsBone)
            return Divide(
                Rotation.Inverted * (worldPoint - Position),
                AxisLengths(WorldMatrix),
                otherwise: Vector3.Zero
            );
        // Undoes position, rotation and scale, from the root down. Unturned at (1, 0, 0) with
        // scale 2, the point (5, 0, 0) becomes (2, 0, 0). An axis scaled to 0 gives 0.
        var offset = (parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Divide(localRotation.Inverted * offset, localScale, otherwise: Vector3.Zero);
    }

    /// <summary>Turns it about its own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AxisAngle(axis, degrees);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Quaternion.Look(target - Position);
    }

    private Vector3 InheritedScale()
    {
        if (parent is null)
            return Vector3.One;
        if (IsBone)
            return AxisLengths(parent.WorldMatrix);
        // Measures the parent's stretch along this object's own axes: after a quarter turn about
        // z, a parent stretched along x lengthens this object's y.
        var scale = AxisLengths(Matrix4x4.CreateFromQuaternion(localRotation) * parent.WorldMatrix);
        // Lengths carry no sign, so each ancestor's mirroring is multiplied back in; two along the
        // same axis cancel out.
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.parent)
            scale *= Vector3.CopySign(Vector3.One, ancestor.localScale);
        return scale;
    }

    private static Vector3 AxisLengths(in Matrix4x4 axes) => new(axes.X.Length(), axes.Y.Length(), axes.Z.Length());

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 otherwise) =>
        new(
            by.X == 0 ? otherwise.X : value.X / by.X,
            by.Y == 0 ? otherwise.Y : value.Y / by.Y,
            by.Z == 0 ? otherwise.Z : value.Z / by.Z
        );

    private void Change<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        ThrowIfDestroyed();
        // An equal value leaves the cache and PoseVersion alone, so rewriting the same pose
        // doesn't wake followers.
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    // Everything under a moved object is marked too, so an already marked branch can be skipped.
    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshPose()
    {
        ThrowIfDestroyed();
        if (!moved)
            return;
        if (parent is null)
            (worldMatrix, worldRotation) = (Compose(localPosition, localRotation, localScale), localRotation);
        else
        {
            // Reading parent.Rotation refreshes the parent, and the plain field parent.worldMatrix
            // below relies on that; it could be stale if read first.
            worldRotation = parent.Rotation * localRotation;
            // The parent's matrix shears a turned child under uneven scale; a bone is composed
            // afresh from position, rotation and scale, which can't shear.
            worldMatrix = IsBone
                ? Compose(parent.ToWorld(localPosition), worldRotation, InheritedScale() * localScale)
                : Compose(localPosition, localRotation, localScale) * parent.worldMatrix;
        }
        moved = false;
        poseVersion++;
    }
}
