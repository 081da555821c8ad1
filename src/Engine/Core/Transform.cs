using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Position, z rotation and scale of an object relative to its parent, and its place among its siblings.
/// Sibling order is draw order on canvases (later siblings on top). A z scale of 0 is treated as 1 when building
/// matrices, so flattened objects still draw and collide.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Vector3 _localEulerAngles;
    private Vector3 _localScale = Vector3.One;

    /// <summary>The parent transform, or null for a root object.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The children in sibling order.</summary>
    public ListView<Transform> Children => new(_children);

    /// <summary>Number of children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The topmost ancestor (itself for a root).</summary>
    public Transform Root => Parent is null ? this : Parent.Root;

    /// <summary>Position relative to the parent.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    /// <summary>Euler angles in degrees relative to the parent, kept as written (only z turns a 2D object).</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set => _localEulerAngles = value;
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorldMatrix);
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            if (Matrix4x4.Invert(Parent.LocalToWorldMatrix, out var inverse))
            {
                LocalPosition = Vector3.Transform(value, inverse);
            }
        }
    }

    /// <summary>World z rotation in degrees, normalised to 0..360.</summary>
    public float WorldRotationZ
    {
        get => Normalize(RawWorldRotationZ);
        set => LocalEulerAngles = LocalEulerAngles with { Z = value - (Parent?.RawWorldRotationZ ?? 0f) };
    }

    /// <summary>World Euler angles; only z is composed through the parents, x and y are the local ones.</summary>
    public Vector3 EulerAngles
    {
        get => LocalEulerAngles with { Z = WorldRotationZ };
        set => WorldRotationZ = value.Z;
    }

    /// <summary>The world scale, as far as a 2D transform chain can express it.</summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : LocalScale * Parent.LossyScale;

    private float RawWorldRotationZ => LocalEulerAngles.Z + (Parent?.RawWorldRotationZ ?? 0f);

    /// <summary>Matrix from this object's local space to world space.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            var local = LocalMatrix;
            return Parent is null ? local : local * Parent.LocalToWorldMatrix;
        }
    }

    /// <summary>Matrix from this object's local space to its parent's space.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var scale = LocalScale;
            var z = scale.Z == 0f ? 1f : scale.Z;
            return Matrix4x4.CreateScale(scale.X, scale.Y, z)
                * Matrix4x4.CreateRotationZ(LocalEulerAngles.Z * (MathF.PI / 180f))
                * Matrix4x4.CreateTranslation(LocalPosition);
        }
    }

    /// <summary>Turns a point from this object's local space into world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    /// <summary>Turns a world point into this object's local space (unchanged when the matrix cannot be inverted).</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : world;

    /// <summary>Moves by a world offset.</summary>
    public void Translate(Vector3 by) => Position += by;

    /// <summary>Turns about the z axis by the given degrees.</summary>
    public void RotateZ(float degrees) => LocalEulerAngles += new Vector3(0f, 0f, degrees);

    /// <summary>Child by sibling index.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>This object's index among its siblings (roots: among the scene's roots).</summary>
    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? GameObject.Scene?.IndexOfRoot(GameObject) ?? 0;

    /// <summary>Moves this object to a sibling index (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.Scene?.MoveRoot(GameObject, index);
            return;
        }

        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    /// <summary>Draws this object on top of its siblings.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Draws this object behind its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a slash-separated path of child names ("Panel/Done").</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current._children.FirstOrDefault(c => c.GameObject.Name == part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>True when this transform is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Makes this object a child of <paramref name="parent"/> (null: a root of its scene), as the last sibling.
    /// With <paramref name="worldPositionStays"/> it keeps its world position, rotation and scale.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent || (parent is not null && parent.IsChildOf(this)))
        {
            return;
        }

        var worldPosition = Position;
        var worldRotation = RawWorldRotationZ;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;

        Detach();
        Parent = parent;
        if (parent is null)
        {
            GameObject.Scene?.AddRoot(GameObject);
        }
        else
        {
            parent._children.Add(this);
            GameObject.MoveToScene(parent.GameObject.Scene);
        }

        if (worldPositionStays)
        {
            Position = worldPosition;
            LocalEulerAngles = LocalEulerAngles with { Z = worldRotation - (parent?.RawWorldRotationZ ?? 0f) };
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), LocalScale.Z);
        }

        OnParentChanged();
        GameObject.Host.Lifecycle.HierarchyActivityChanged(GameObject, wasActive);
    }

    /// <summary>Called after the parent changed; rect transforms refresh their layout here.</summary>
    protected virtual void OnParentChanged()
    {
    }

    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            GameObject.Scene?.RemoveRoot(GameObject);
        }

        Parent = null;
    }

    internal void AttachChildDirect(Transform child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;

    private static float Normalize(float degrees)
    {
        var d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }

    internal override void CopyFrom(Component source, Func<object?, object?> remap)
    {
        var t = (Transform)source;
        _localPosition = t._localPosition;
        _localEulerAngles = t._localEulerAngles;
        _localScale = t._localScale;
    }
}
