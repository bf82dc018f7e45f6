/*
 * Welds two bodies at the anchor, which is taken from local to world space when the joint is
 * created, and reports the weld's impulses.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;

/// <summary>Holds the two bodies together as one.</summary>
public sealed class FixedJoint3D : Joint3D
{
    WeldJoint? weld;

    internal override Joint Create(Physics3DWorld w, RigidBody a, RigidBody b)
    {
        weld = new WeldJoint(w.J, a, b, Transform.TransformPoint(Anchor).J());
        return weld;
    }

    /// <summary>
    /// Both impulses read zero until Create has made a weld.
    /// </summary>
    internal override Vector3 LinearImpulse => weld?.BallSocket.Impulse.N() ?? Vector3.Zero;
    internal override Vector3 AngularImpulse => weld?.FixedAngle.Impulse.N() ?? Vector3.Zero;
}
