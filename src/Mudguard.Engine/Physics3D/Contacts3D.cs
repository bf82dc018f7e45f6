using System.Numerics;

namespace Mudguard.Engine;

/// <summary>One point of a touch: where, and the normal pointing from the other collider towards this one.</summary>
public readonly record struct ContactPoint3D(Vector3 Point, Vector3 Normal, float Separation);

/// <summary>A touch between two colliders as seen from one of them.</summary>
public sealed class Contact3D
{
    internal Contact3D(Collider3D self, Collider3D other, IReadOnlyList<ContactPoint3D> points, Vector3 relativeVelocity)
    {
        Collider = self; Other = other; Points = points; RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider whose object receives the call.</summary>
    public Collider3D Collider { get; }
    public Collider3D Other { get; }
    public SceneObject OtherObject => Other.Owner;
    public Transform OtherTransform => Other.Owner.Transform;
    public Body3D? Body => Collider.AttachedBody;
    public Body3D? OtherBody => Other.AttachedBody;
    /// <summary>Contact points; empty when the touch began and ended inside one step.</summary>
    public IReadOnlyList<ContactPoint3D> Points { get; }
    /// <summary>Velocity of the other side minus this side's, taken when the touch was found (before it was resolved).</summary>
    public Vector3 RelativeVelocity { get; }
    public Vector3 Normal => Points.Count > 0 ? Points[0].Normal : Vector3.Zero;
    public override string ToString() => $"{Collider.Owner.Name} x {Other.Owner.Name}";
}

/// <summary>Solid touches of the colliders on this object (or of the body on this object).</summary>
public interface IContact3DHandler
{
    void OnContactBegin3D(Contact3D contact) { }
    void OnContactStay3D(Contact3D contact) { }
    void OnContactEnd3D(Contact3D contact) { }
}

/// <summary>Trigger volumes entered, stayed in and left, on either side of the pair.</summary>
public interface ITrigger3DHandler
{
    void OnTriggerEnter3D(Collider3D other) { }
    void OnTriggerStay3D(Collider3D other) { }
    void OnTriggerExit3D(Collider3D other) { }
}

/// <summary>Pointer pressed and released on a 3D collider of this object.</summary>
public interface IPointerHandler3D
{
    void OnPointerDown() { }
    void OnPointerUp() { }
}
