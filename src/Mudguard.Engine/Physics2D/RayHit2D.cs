using System.Numerics;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

/// <summary>What a 2D ray hit: the collider (null when nothing), where, the surface normal and how far.</summary>
public readonly struct RayHit2D
{
    internal RayHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider; Point = point; Normal = normal; Distance = distance; Fraction = fraction;
    }

    public Collider2D? Collider { get; }
    public SceneObject? Object => Collider?.Owner;
    public Transform? Transform => Collider?.Transform;
    public RigidBody2D? Body => Collider?.AttachedBody;
    public Vector2 Point { get; }
    /// <summary>Unit normal of the surface hit, pointing back out of it (against the ray when it started inside).</summary>
    public Vector2 Normal { get; }
    /// <summary>World units from the ray's origin.</summary>
    public float Distance { get; }
    /// <summary>Distance as a share of the ray's length.</summary>
    public float Fraction { get; }
    public bool Hit => Collider != null;

    public static implicit operator bool(RayHit2D h) => h.Hit;

    public override string ToString() => Hit ? $"hit {Object?.Name} at {Point} d={Distance}" : "no hit";
}
