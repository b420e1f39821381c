namespace Korvane.Engine;

/// <summary>The place of a scene object in the hierarchy and in space.</summary>
public class Transform : Entity
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;
    private bool stale = true;

    /// <summary>
    /// Goes up whenever a child is added, removed or moved among its siblings, or an object is switched on or off:
    /// what keeps the shape of a tree can compare it rather than walk the tree again.
    /// </summary>
    public static int HierarchyChanges { get; internal set; }

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent
    {
        get;
        private set
        {
            field = value;
            SceneObject.SightChanges++;
        }
    }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: index it in per-frame code, and copy it before changing the hierarchy in a loop.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            HierarchyChanges++;
        }
    }

    public virtual Vector3 LocalPosition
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
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; exact unless an ancestor is both rotated and scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>All zeroes while the transform is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose may have, so that caches can tell when they are out of date.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    internal sealed override bool IsDestroyed => Object.IsDestroyed;

    /// <summary>Keeps the local pose unless told otherwise. Under a spawned parent, a detached object spawns.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Object} cannot be put under itself.");

        (Vector3 position, Quaternion facing, Vector3 scale) = keepWorldPose
            ? (Position, Rotation, WorldScale)
            : default;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        HierarchyChanges++;
        Invalidate();
        OnParentChanged();

        if (keepWorldPose)
        {
            SetPositionAndRotation(position, facing);
            Vector3 inherited = parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }

        Object.OnReparented();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>True for <paramref name="ancestor"/> itself and for anything below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (Transform child in children)
            if ((child.Object.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        return null;
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion facing)
    {
        Position = position;
        Rotation = facing;
    }

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Forward = point - Position;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public override string ToString() => Object.ToString();

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
        HierarchyChanges++;
    }

    protected virtual void OnParentChanged() { }

    private void Change<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    // Below a stale transform everything is stale already, so the walk stops there.
    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        for (int i = 0; i < children.Count; i++)
            children[i].Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        version++;
        stale = false;
    }
}
