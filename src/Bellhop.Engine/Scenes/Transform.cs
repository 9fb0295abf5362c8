namespace Bellhop.Engine.Scenes;

/// <summary>A placement relative to a parent. The world placement is worked out only when somebody asks for it.</summary>
public abstract class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;

    // A stale object has only stale descendants, which lets a repeated move skip the whole subtree.
    private bool isStale = true;

    private protected Transform()
    {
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

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Space?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Space is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Space.Rotation) * value);
    }

    /// <summary>The scale in the world; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Space is null ? localScale : localScale * Space.WorldScale;

    /// <summary>Setting it turns the object upright towards the direction; a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Directions.Forward, Rotation);
        set
        {
            if (value.LengthSquared() > 1e-20f)
                Rotation = Rotations.Look(value);
        }
    }

    public Vector3 Right => Vector3.Transform(Directions.Right, Rotation);

    public Vector3 Up => Vector3.Transform(Directions.Up, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    private protected abstract Transform? Space { get; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An axis scaled to nothing reads as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));
        return Divide(offset, WorldScale, Vector3.Zero);
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Puts the object on its parent's origin, unturned and unscaled.</summary>
    public void ResetPlacement() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private protected static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, value / by);

    private protected void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        OnInvalidated();
    }

    private protected abstract void OnInvalidated();

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        var space = Space;
        worldMatrix = space is null ? local : local * space.WorldMatrix;
        worldRotation = space is null ? localRotation : space.worldRotation * localRotation;
        isStale = false;
    }
}
