using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Mudguard.Engine.Physics3D;

/// <summary>A hinge motor: target speed in degrees per second and the largest torque it may use.</summary>
public record struct JointMotor3D(float TargetVelocity, float Force);
