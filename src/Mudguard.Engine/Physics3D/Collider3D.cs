using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// A 3D collision volume. It belongs to the nearest body on its object or its parents; without
/// one it is static. Sizes are in the object's local units and follow its world (lossy) scale.
/// </summary>
public abstract class Collider3D : Component
{
    Vector3 center;
    bool isTrigger;
    float friction = 0.6f, bounciness;

    internal int Sequence;
    internal Physics3DWorld? World;
    internal ColliderShape? Shape;
    /// <summary>The body this collider moves with, null when static.</summary>
    internal Body3D? Host;
    /// <summary>The solver body that carries a static collider.</summary>
    internal RigidBody? StaticBody;
    internal bool DirtyQueued;
    internal bool Registered;
    internal bool StructureDirty = true;
    internal Vector3 BuiltScale;
    internal Vector3 BuiltOffset;
    internal Quaternion BuiltRotation = Quaternion.Identity;

    /// <summary>Offset of the volume's centre in the object's local frame.</summary>
    public Vector3 Center { get => center; set { center = value; Changed(); } }

    /// <summary>A trigger is passed through; it reports enter, stay and exit instead of contacts.</summary>
    public bool IsTrigger { get => isTrigger; set { if (isTrigger == value) return; isTrigger = value; Changed(); } }

    /// <summary>Sliding friction; a body uses the largest of its solid colliders'.</summary>
    public float Friction { get => friction; set { friction = MathF.Max(0, value); Changed(); } }

    /// <summary>0 (no bounce) to 1; a body uses the largest of its solid colliders'.</summary>
    public float Bounciness { get => bounciness; set { bounciness = Math.Clamp(value, 0f, 1f); Changed(); } }

    /// <summary>The body this collider moves with, or null when it is static.</summary>
    public Body3D? AttachedBody => Host;

    /// <summary>World bounds as the solver sees them (empty at the object's position when not in the world).</summary>
    public Bounds Bounds
    {
        get
        {
            World?.Sync();
            if (Shape == null) return Bounds.MinMax(Transform.Position, Transform.Position);
            var box = Shape.WorldBoundingBox;
            return Bounds.MinMax(box.Min.N(), box.Max.N());
        }
    }

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit3D hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        World?.Sync();
        if (Shape == null) return false;
        var o = ray.Origin.J(); var d = ray.Direction.J();
        if (!Shape.RayCast(in o, in d, out var n, out var lambda) || lambda <= 0 || lambda > maxDistance) return false;
        hit = new RaycastHit3D(this, ray.GetPoint(lambda), n.N(), lambda);
        return true;
    }

    /// <summary>The solver shape in the collider's own frame, already scaled; <paramref name="axis"/> turns it inside that frame.</summary>
    internal abstract RigidBodyShape BuildShape(Vector3 lossyScale, out Quaternion axis);

    protected void Changed()
    {
        StructureDirty = true;
        World?.MarkDirty(this);
    }

    Action? movedHandler, layerHandler;
    internal Action OnMovedHandler(Physics3DWorld w) => movedHandler ??= () => w.OnColliderMoved(this);
    internal Action OnLayerHandler(Physics3DWorld w) => layerHandler ??= () => { StructureDirty = true; w.MarkDirty(this); };

    protected internal override void OnEnabled() => Physics3DWorld.Current.AddCollider(this);
    protected internal override void OnDisabled() => World?.RemoveCollider(this);

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
