using System.Numerics;

namespace FowlPlay.Engine.Core;

/// <summary>Placement of a scene object: local position, rotation and scale under its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>The scene object this placement belongs to.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent placement, or null for a root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>Children in order.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Number of children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation { get => _localRotation; set => _localRotation = Quaternion.Normalize(value); }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    /// <summary>Local rotation as game angles in degrees (see <see cref="Angles"/>).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.FromRotation(_localRotation);
        set => _localRotation = Angles.ToRotation(value);
    }

    /// <summary>World rotation as game angles in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Angles.FromRotation(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    /// <summary>Matrix from local space to the parent's space (row-vector convention of System.Numerics).</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Matrix from local space to world space.</summary>
    public Matrix4x4 LocalToWorld => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    /// <summary>Matrix from world space to local space.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.LocalToWorld);
        set => _localPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The object's forward direction (−Z) in the world.</summary>
    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);

    /// <summary>The object's right direction (+X) in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The object's up direction (+Y) in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>A point in local space taken to world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point taken to local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>A local direction turned into the world (scale ignored).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>A world direction turned into local space (scale ignored).</summary>
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Turns the object by game angles (degrees) about its own axes or the world's.</summary>
    public void Rotate(Vector3 degrees, Space relativeTo = Space.Self)
    {
        var turn = Angles.ToRotation(degrees);
        if (relativeTo == Space.Self) LocalRotation = _localRotation * turn;
        else Rotation = turn * Rotation;
    }

    /// <summary>Turns the object about an axis by an angle in degrees, positive turning clockwise seen along the axis.</summary>
    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), -degrees * Angles.Deg2Rad);
        if (relativeTo == Space.Self) LocalRotation = _localRotation * turn;
        else Rotation = turn * Rotation;
    }

    /// <summary>Moves the object by an offset in world space or along its own axes.</summary>
    public void Translate(Vector3 offset, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(offset) : offset;

    /// <summary>Turns the object so its forward points at a world position.</summary>
    public void LookAt(Vector3 target) => Rotation = Angles.LookRotation(target - Position, Vector3.UnitY);

    /// <summary>Reparents the object, by default keeping its world placement.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot become a child of its own descendant.");
        }
        Vector3 worldPosition = Position;
        Quaternion worldRotation = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = SceneObject.ActiveInHierarchy;
        SceneObject.DetachFromParentOrScene();
        Parent = parent;
        parent?._children.Add(this);
        SceneObject.AttachedToParent();
        SceneObject.HierarchyActivityMayHaveChanged(wasActive);
        if (!keepWorldPlacement) return;
        Position = worldPosition;
        Rotation = worldRotation;
        Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
        _localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
    }

    /// <summary>The product of the scales up the chain (exact when no parent is rotated against a non-uniform scale).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    /// <summary>The child with that object name, or null.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.SceneObject.Name == name) return child;
        }
        return null;
    }

    /// <summary>The index of this placement among its parent's children.</summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? -1;

    internal void RemoveChild(Transform child) => _children.Remove(child);

    internal void ClearParent() => Parent = null;

    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;
}
