using System.Numerics;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;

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
