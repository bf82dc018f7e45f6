/*
 * Small read-only values for world-space queries: a ray, the hit it yields and an axis-aligned
 * box. A hit stores its collider and geometry, and looks up object, transform and body through
 * that collider on each access.
 */
using System.Numerics;

namespace Mudguard.Engine;

/// <summary>A ray in world space; the direction is kept normalised.</summary>
public readonly struct Ray3D
{
    public Ray3D(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        var len = direction.Length();
        // Dividing a zero direction would give NaN, so lengths up to 1e-12 fall back to +Z; (0, 0,
        // 5) becomes (0, 0, 1).
        Direction = len > 1e-12f ? direction / len : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
    public override string ToString() => $"Ray3D({Origin} -> {Direction})";
}

/// <summary>What a ray cast hit.</summary>
public readonly struct RaycastHit3D
{
    public RaycastHit3D(Collider3D collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider; Point = point; Normal = normal; Distance = distance;
    }

    public Collider3D Collider { get; }
    /// <summary>
    /// A default hit has a null collider, so this, Transform and Body throw on it.
    /// </summary>
    public SceneObject Object => Collider.Owner;
    public Transform Transform => Collider.Owner.Transform;
    /// <summary>The body the collider belongs to, or null for a static collider.</summary>
    public Body3D? Body => Collider.AttachedBody;
    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    public float Distance { get; }
}

/// <summary>An axis-aligned box in world space.</summary>
public readonly struct Bounds3D
{
    /// <summary>
    /// Corners are stored unsorted; with min above max on any axis, Contains rejects every point.
    /// </summary>
    public Bounds3D(Vector3 min, Vector3 max) { Min = min; Max = max; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => (Max - Min) * 0.5f;
    public bool Contains(Vector3 p) => p.X >= Min.X && p.Y >= Min.Y && p.Z >= Min.Z && p.X <= Max.X && p.Y <= Max.Y && p.Z <= Max.Z;
    /// <summary>
    /// Clamps each axis separately, so a point inside comes back unchanged.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 p) => Vector3.Clamp(p, Min, Max);
    public Bounds3D Encapsulate(Bounds3D o) => new(Vector3.Min(Min, o.Min), Vector3.Max(Max, o.Max));
}
