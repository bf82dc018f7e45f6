using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>A half line from an origin along a unit direction, in world units; the direction is normalised.</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        var len = direction.Length();
        Direction = len > 1e-12f ? direction / len : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
