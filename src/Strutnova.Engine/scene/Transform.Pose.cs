using System.Runtime.CompilerServices;

namespace Strutnova.Engine;

public partial class Transform
{
    private const float SmallestScale = 1e-12f;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition)
            {
                localPosition = value;
                MarkMoved();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value != localRotation)
            {
                localRotation = value;
                MarkMoved();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
            {
                localScale = value;
                MarkMoved();
            }
        }
    }

    /// <summary>In degrees; read back in the range 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The stretch along this object's own axes. A turned child of an unevenly scaled parent is also sheared.</summary>
    public Vector3 WorldScale
    {
        get => InheritedScale * localScale;
        set => LocalScale = Divide(value, InheritedScale, fallback: localScale);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed, so that others can cache by it.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    private Vector3 InheritedScale
    {
        get
        {
            if (Parent is null)
            {
                return Vector3.One;
            }

            return new Vector3(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

            float Along(Vector3 axis) => Vector3.Dot(Parent.TransformVector(localRotation * axis), Rotation * axis);
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void ResetLocalPose() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Turns about this object's own axes by these degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>Undoes each level by itself, which also works under a scale of 0, where the matrix has no inverse.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => InverseTransformPoint(world, null);

    /// <summary>A point given in the space of <paramref name="ancestor"/>, in this one's: the world's when it is null.</summary>
    /// <remarks>The same steps as from the world, so that a point brought part of the way once gives the same answer to the bit.</remarks>
    internal Vector3 InverseTransformPoint(Vector3 inAncestor, Transform? ancestor)
    {
        if (ReferenceEquals(this, ancestor))
        {
            return inAncestor;
        }

        var inParent = Parent is null ? inAncestor : Parent.InverseTransformPoint(inAncestor, ancestor);
        var turned = Quaternion.Conjugate(localRotation) * (inParent - LocalPosition);

        // Most levels are not scaled, and dividing by one changes no bit.
        return localScale == Vector3.One ? turned : Divide(turned, localScale, fallback: Vector3.Zero);
    }

    /// <summary>For subclasses whose <see cref="LocalPosition"/> depends on something else.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected void MarkMoved()
    {
        // Refreshing goes from the root down, so the children of a stale transform are stale already.
        if (!isStale)
        {
            MarkTreeMoved();
        }
    }

    private void MarkTreeMoved()
    {
        isStale = true;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].MarkMoved();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) => new(
        MathF.Abs(by.X) > SmallestScale ? value.X / by.X : fallback.X,
        MathF.Abs(by.Y) > SmallestScale ? value.Y / by.Y : fallback.Y,
        MathF.Abs(by.Z) > SmallestScale ? value.Z / by.Z : fallback.Z);

    // Poses are read far more often than they change: the check is made where they are read, and only the work is a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Refresh()
    {
        if (isStale)
        {
            Recompute();
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Recompute()
    {
        // Scaling the rows of the turn is what multiplying by a scale matrix does, to the bit, and a quarter of the work: the
        // product's other terms are all zeros, of which at least one is +0, and adding +0 only turns a -0 into a 0.
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X = (local.X * localScale.X) + Vector4.Zero;
        local.Y = (local.Y * localScale.Y) + Vector4.Zero;
        local.Z = (local.Z * localScale.Z) + Vector4.Zero;
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        version++;
        isStale = false;
    }
}
