using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>A burst of particles at a time after the emitter starts playing.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
