using System.Numerics;

namespace Mudguard.Engine.Physics3D;

/// <summary>One point of a touch: where, and the normal pointing from the other collider towards this one.</summary>
public readonly record struct ContactPoint3D(Vector3 Point, Vector3 Normal, float Separation);
