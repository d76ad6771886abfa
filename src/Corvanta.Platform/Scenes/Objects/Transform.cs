namespace Corvanta.Platform;

/// <summary>
/// An object's pose relative to its parent. World values are computed when read and kept until something moves.
/// </summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isStale = true;

    /// <summary>
    /// Raised when the world pose goes stale, through this transform or an ancestor. It is not raised again until
    /// the pose has been read, so a listener only notes the move and reads the pose later.
    /// </summary>
    public event Action? Moved;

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
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null && !isStale ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The product of the scales from the root down; exact unless a rotated child has an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale
    {
        get
        {
            Recompute();
            return worldScale;
        }
    }

    /// <summary>For row vectors, as System.Numerics multiplies them.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>All zero while a scale of zero leaves no inverse.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Sets the three local values with one comparison and one notice, as a bone is posed in every frame.</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (!(Keep(ref localPosition, position) & Keep(ref localRotation, rotation) & Keep(ref localScale, scale)))
            MarkStale();
    }

    public void LookAt(Vector3 target) => Forward = target - Position;

    /// <summary>Turns by Euler angles about the transform's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    private void Change<T>(ref T value, T changed) where T : IEquatable<T>
    {
        if (!Keep(ref value, changed))
            MarkStale();
    }

    /// <summary>Whether the value was equal already; if not, it takes the new one.</summary>
    private static bool Keep<T>(ref T value, T changed) where T : IEquatable<T>
    {
        if (value.Equals(changed))
            return true;

        value = changed;
        return false;
    }

    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.MarkStale();
    }

    private void Recompute()
    {
        if (!isStale)
            return;

        isStale = false;
        localToWorld = Matrix4x4.Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
    }
}
