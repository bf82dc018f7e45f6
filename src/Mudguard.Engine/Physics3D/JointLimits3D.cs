using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Mudguard.Engine.Physics3D;

/// <summary>Angular limits of a hinge, in degrees from the pose at the time the joint was made.</summary>
public record struct JointLimits3D(float Min, float Max);
