using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

/// <summary>The solver shape of one collider, tagged with its owner for filters and queries.</summary>
internal sealed class ColliderShape : TransformedShape
{
    public ColliderShape(Collider3D owner, RigidBodyShape shape, JVector translation, JMatrix transform)
        : base(shape, translation, transform)
    {
        Owner = owner;
        Trigger = owner.IsTrigger;
        Layer = owner.Owner.Layer;
    }

    public readonly Collider3D Owner;
    public readonly bool Trigger;
    public readonly int Layer;
}
