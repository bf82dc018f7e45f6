using System.Numerics;

namespace Mudguard.Engine.Physics3D;

/// <summary>The suspension spring: force per metre of compression beyond the target, damping per metre per second.</summary>
public record struct SuspensionSpring3D(float Spring, float Damper, float TargetPosition);
