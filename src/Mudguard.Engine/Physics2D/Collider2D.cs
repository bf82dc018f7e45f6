using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

/// <summary>
/// A shape in the 2D world. It belongs to the nearest rigid body on its object or above it;
/// with none, it stands still as a static piece. Its shape follows the transform's scale.
/// Switching the component off, or deactivating its object, takes it out of the world.
/// </summary>
public abstract class Collider2D : Component
{
    Vector2 offset;
    bool isTrigger;
    float friction = 0.4f, bounciness, density = 1f;

    internal Physics2DWorld? World;
    internal BodyHost? Host;
    /// <summary>The static body made for this collider when no rigid body is above it.</summary>
    internal BodyHost? OwnStaticHost;
    internal readonly List<Fixture> Fixtures = new();
    internal Matrix4x4 BuiltFrom;
    internal bool ShapeDirty = true;
    internal bool Queued, Registered;
    Action? onMoved, onLayer;

    /// <summary>Shift of the shape in the object's local space.</summary>
    public Vector2 Offset { get => offset; set { offset = value; Reshape(); } }

    /// <summary>A trigger reports overlaps but pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            foreach (var f in Fixtures) f.IsSensor = value;
        }
    }

    /// <summary>Surface friction, 0 and up; two surfaces mix as the square root of the product.</summary>
    public float Friction
    {
        get => friction;
        set { friction = MathF.Max(0, value); foreach (var f in Fixtures) f.Friction = friction; ResetContactMaterial(); }
    }

    /// <summary>Bounciness 0 (none) to 1 (full); two surfaces take the larger.</summary>
    public float Bounciness
    {
        get => bounciness;
        set { bounciness = Math.Clamp(value, 0f, 1f); foreach (var f in Fixtures) f.Restitution = bounciness; ResetContactMaterial(); }
    }

    /// <summary>Mass per unit of area; the body's mass is the sum unless it is set.</summary>
    public float Density { get => density; set { density = MathF.Max(0, value); Reshape(); } }

    /// <summary>The rigid body this collider moves with, or null for a static piece.</summary>
    public RigidBody2D? AttachedBody { get { World?.Flush(); return Host?.Owner; } }

    /// <summary>In the world right now (enabled, active and attached).</summary>
    public bool IsInWorld { get { World?.Flush(); return Host != null && Fixtures.Count > 0 && Host.Body.Enabled; } }

    /// <summary>The shapes in the body's frame; <paramref name="toBody"/> maps local points there.</summary>
    internal abstract void BuildShapes(in Matrix4x4 toBody, float density, List<Shape> shapes);

    /// <summary>Marks the shape for a rebuild before the next step or query.</summary>
    protected void Reshape()
    {
        ShapeDirty = true;
        World?.MarkDirty(this);
    }

    /// <summary>True when the point (world xy) lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        World?.Flush();
        var p = point.ToSolver();
        foreach (var f in Fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    void ResetContactMaterial()
    {
        if (Host == null) return;
        for (var e = Host.Body.ContactList; e != null; e = e.Next)
        {
            var c = e.Contact;
            if (c.FixtureA.Tag == this || c.FixtureB.Tag == this) { c.ResetFriction(); c.ResetRestitution(); }
        }
    }

    protected internal override void OnEnabled()
    {
        World = Physics2DWorld.Current;
        onMoved ??= OnMoved;
        onLayer ??= () => World?.LayerChangedOf(this);
        Transform.Moved += onMoved;
        Owner.LayerChanged += onLayer;
        World.Register(this);
    }

    protected internal override void OnDisabled()
    {
        if (onMoved != null) Transform.Moved -= onMoved;
        if (onLayer != null) Owner.LayerChanged -= onLayer;
        World?.Unregister(this);
    }

    protected internal override void OnDestroyed() => World?.Unregister(this);

    void OnMoved()
    {
        var q = Transform.QuietSource;
        if (q != null && Host != null && q == Host.Owner) return;
        World?.MarkDirty(this);
    }
}
