using System.Numerics;

namespace Mudguard.Engine.Physics3D;

/// <summary>The ground under a wheel: where, its normal, the suspension force and the slips.</summary>
public readonly record struct WheelHit3D(Vector3 Point, Vector3 Normal, float Force, Collider3D Collider,
    Vector3 ForwardDir, Vector3 SidewaysDir, float ForwardSlip, float SidewaysSlip);
