using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Mudguard.Engine.Physics3D;

/// <summary>A hinge spring: torque per radian towards <see cref="TargetPosition"/> degrees, and damping per radian per second.</summary>
public record struct JointSpring3D(float Spring, float Damper, float TargetPosition);
