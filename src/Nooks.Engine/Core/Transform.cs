using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Position, rotation and scale relative to the parent. World convention: x right, y up,
/// z forward; Euler angles in degrees applied z, then x, then y; a positive yaw turns
/// forward towards +x, i.e. the view turns right.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> _children = new();
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Vector3 _euler;
    bool _eulerValid = true;
    Matrix4x4 _localToWorld = Matrix4x4.Identity;
    bool _worldDirty = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    /// <summary>Bumped on every change of this transform or an ancestor; renderers and colliders cache by it.</summary>
    public int Version { get; private set; }

    public void SetParent(Transform? parent, bool keepWorld = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{Object.Name} cannot be parented under its own descendant");
        var world = LocalToWorldMatrix;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorld)
        {
            var parentWorld = parent?.LocalToWorldMatrix ?? Matrix4x4.Identity;
            Matrix4x4.Invert(parentWorld, out var inv);
            Matrix4x4.Decompose(world * inv, out var s, out var r, out var t);
            _localScale = s;
            _localRotation = r;
            _localPosition = t;
            _eulerValid = false;
        }
        MarkDirty();
        Object.World.OnParentChanged(Object);
    }

    public int SiblingIndex => Parent == null ? 0 : Parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Object.World.StructureChanged();
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); _eulerValid = false; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local Euler angles in degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get
        {
            if (!_eulerValid)
            {
                _euler = EulerMath.ToEuler(_localRotation);
                _eulerValid = true;
            }
            return _euler;
        }
        set
        {
            _euler = new Vector3(EulerMath.Wrap(value.X), EulerMath.Wrap(value.Y), EulerMath.Wrap(value.Z));
            _localRotation = EulerMath.FromEuler(_euler);
            _eulerValid = true;
            MarkDirty();
        }
    }

    /// <summary>Rotates about one of this transform's own axes by the given degrees.</summary>
    public void Rotate(Vector3 localAxis, float degrees)
    {
        var euler = LocalEulerAngles;
        // A pure yaw about the local up axis stays exact in Euler form, so limits compare cleanly.
        if (localAxis == Vector3.UnitY && euler.X == 0 && euler.Z == 0)
        {
            LocalEulerAngles = new Vector3(0, euler.Y + degrees, 0);
            return;
        }
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(localAxis), degrees * MathF.PI / 180f);
        LocalRotation = _localRotation * turn;
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Row-vector matrix (System.Numerics convention): world = local * LocalToWorldMatrix.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                _localToWorld = Parent == null ? LocalMatrix : LocalMatrix * Parent.LocalToWorldMatrix;
                _worldDirty = false;
            }
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(LocalToWorldMatrix, out var inv);
            return inv;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set
        {
            if (Parent == null) LocalPosition = value;
            else LocalPosition = Vector3.Transform(value, Parent.WorldToLocalMatrix);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = Parent; p != null; p = p.Parent) s *= p._localScale;
            return s;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    // The list's own struct enumerator, so a foreach over a transform's children allocates nothing.
    public List<Transform>.Enumerator GetEnumerator() => _children.GetEnumerator();

    void MarkDirty()
    {
        _worldDirty = true;
        Version++;
        foreach (var child in _children) child.MarkDirty();
    }
}
