using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>One live particle, in world space (or the emitter's space when not simulated in world).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Life01 => Lifetime <= 0 ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
}
