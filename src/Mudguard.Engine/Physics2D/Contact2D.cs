using System.Numerics;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

/// <summary>
/// A touch between two colliders as one side sees it. <see cref="Collider"/> is the side being
/// told, <see cref="OtherCollider"/> the one it touches. The normal points from the other collider
/// towards this one (the way this one is pushed); the relative velocity is the other body's
/// velocity minus this body's at the first contact point, taken before the step's push for a begin.
/// </summary>
public sealed class Contact2D
{
    internal Contact2D(Collider2D collider, Collider2D other, IReadOnlyList<Vector2> points, Vector2 normal, Vector2 relativeVelocity)
    {
        Collider = collider;
        OtherCollider = other;
        Points = points;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    public Collider2D Collider { get; }
    public Collider2D OtherCollider { get; }
    /// <summary>The object of the other collider (its name, tag, layer and parents).</summary>
    public SceneObject Other => OtherCollider.Owner;
    public RigidBody2D? Body => Collider.AttachedBody;
    public RigidBody2D? OtherBody => OtherCollider.AttachedBody;
    /// <summary>World contact points; empty for an end.</summary>
    public IReadOnlyList<Vector2> Points { get; }
    public Vector2 Point => Points.Count > 0 ? Points[0] : Vector2.Zero;
    public Vector2 Normal { get; }
    public Vector2 RelativeVelocity { get; }

    public override string ToString() => $"{Collider.Name} touching {OtherCollider.Name}";
}
