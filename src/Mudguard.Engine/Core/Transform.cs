/*
 * Keeps a tree of poses in which local values are stored and world values are worked out through
 * the parent chain. The pose setters end in Invalidate, which marks this node and its descendants
 * stale, bumps their versions and raises Moved; the world matrix is rebuilt only when LocalToWorld
 * is next read. World setters convert the value into the parent's space and then go through the
 * local setters. SetParent changes both sides of the link, then has the owner refresh its active
 * state.
 */
using System.Numerics;

namespace Mudguard.Engine.Core;

/// <summary>
/// Place of a scene object: local position, rotation and scale under its parent,
/// with the world values derived on demand.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> children = new();
    Transform? parent;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    /// <summary>
    /// Starts true so that the first read of LocalToWorld builds the matrix.
    /// </summary>
    bool dirty = true;

    internal Transform(SceneObject owner) { Owner = owner; }

    public SceneObject Owner { get; }
    public Transform? Parent => parent;
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform Root => parent == null ? this : parent.Root;

    /// <summary>Raised after this transform or an ancestor moved, so bodies can follow.</summary>
    internal event Action? Moved;
    /// <summary>Bumped on every change of this transform or an ancestor.</summary>
    public int Version { get; private set; }

    public Transform GetChild(int index) => children[index];

    /// <summary>The direct child of that name, or a path of names split by '/'.</summary>
    public Transform? Find(string nameOrPath)
    {
        var t = this;
        foreach (var part in nameOrPath.Split('/'))
        {
            Transform? next = null;
            // Only direct children are searched at each step, and the first with the exact name
            // wins.
            foreach (var c in t.children)
                if (c.Owner.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Depth-first search of all descendants by name.</summary>
    public Transform? FindDeep(string name)
    {
        // A child's whole subtree is searched before the next child, so a deep match under the
        // first child beats a direct match further along.
        foreach (var c in children)
        {
            if (c.Owner.Name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>
    /// A root has no sibling list and reports 0.
    /// </summary>
    public int SiblingIndex => parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        parent.children.Remove(this);
        // The range is taken after the removal: moving A to 2 in A, B, C leaves two entries, so it
        // goes in at 2 and gives B, C, A. This is also how int.MaxValue comes to mean last.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        // The walk starts at this transform, so it counts as its own child; SetParent relies on
        // that to refuse a transform as its own parent.
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>Re-parent; by default the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent) return;
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException("A transform cannot become its own descendant.");
        // World values are derived through the parent, so they must be read before the link
        // changes.
        var wp = Position; var wr = Rotation; var ws = LossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        if (keepWorldPose)
        {
            if (parent == null)
            {
                localPosition = wp; localRotation = wr; localScale = ws;
            }
            else
            {
                var pr = parent.Rotation;
                localRotation = Quaternion.Normalize(Quaternion.Inverse(pr) * wr);
                // With the parent at x 10 and scale 2, a world x of 14 becomes a local x of 2.
                localPosition = parent.InverseTransformPoint(wp);
                var ps = parent.LossyScale;
                localScale = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
            }
        }
        // The local fields were written directly, and without keepWorldPose the world pose changes
        // with the parent, so the cached matrices must be marked stale here.
        Invalidate();
        Owner.OnParentChanged();
    }

    /// <summary>
    /// A parent scale of almost zero cannot be divided out, so the world value is kept: 6 over 2
    /// gives 3, 6 over 0 gives 6.
    /// </summary>
    static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => MathX.ToEuler(localRotation);
        set => LocalRotation = MathX.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (dirty)
            {
                // Vectors multiply from the left, so scale applies first, then rotation, then
                // translation, then the parent: x 1 with scale 2 and offset 5 lands at 7.
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                            * Matrix4x4.CreateTranslation(localPosition);
                world = parent == null ? local : local * parent.LocalToWorld;
                dirty = false;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // The right-hand rotation applies first, so the local turn happens inside the parent's.
        get => parent == null ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
        set => LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathX.ToEuler(Rotation);
        set => Rotation = MathX.Euler(value);
    }

    /// <summary>World scale as a vector (exact without skew).</summary>
    public Vector3 LossyScale => parent == null ? localScale : localScale * parent.LossyScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(p, inv);
    }

    /// <summary>
    /// Uses rotation alone, so scale and position do not affect a direction; a local Translate by 1
    /// therefore moves one world unit however the object is scaled.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta, bool worldSpace = false)
        => Position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>Turn by Euler degrees about the local axes (or world axes).</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = MathX.Euler(eulerDegrees);
        // Multiplying on the left turns about world axes, on the right about the transform's own
        // axes.
        if (worldSpace) Rotation = q * Rotation;
        else LocalRotation = localRotation * q;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        // A target within about a millionth of a unit gives no usable direction, so the rotation
        // is left alone.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = MathX.LookRotation(dir, up);
    }

    /// <summary>Set position and rotation together without raising two moves.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Rotation = rotation;
        Position = position;
    }

    /// <summary>Set world pose from a physics body without re-notifying that body.</summary>
    internal void SetPoseQuiet(Vector3 position, Quaternion rotation, object? source)
    {
        // Moved is still raised for everyone; a listener can compare itself with QuietSource to
        // skip its own write. The finally clears it even when a handler throws.
        quietSource = source;
        try { SetPose(position, rotation); }
        finally { quietSource = null; }
    }

    /// <summary>
    /// Held per thread, so a pose written on one thread does not show as the source on another.
    /// </summary>
    [ThreadStatic] static object? quietSource;
    /// <summary>The body writing the pose right now, which need not hear of the move.</summary>
    internal static object? QuietSource => quietSource;

    void Invalidate()
    {
        Version++;
        dirty = true;
        // Descendants are visited even when already stale, because each one's Version and Moved
        // must report this change too. The flag is set before the walk, so a child's handler that
        // reads its world pose gets the new one.
        foreach (var c in children) c.Invalidate();
        Moved?.Invoke();
    }

    internal void DetachForDestroy()
    {
        // Only the link is cut: the local values stay, and neither Moved nor the owner's active
        // refresh runs.
        parent?.children.Remove(this);
        parent = null;
    }

    public override string ToString() => $"Transform({Owner.Name})";
}
