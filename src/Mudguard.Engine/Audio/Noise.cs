namespace Mudguard.Engine.Audio;

/// <summary>Seeded white noise (xorshift), the same sequence for the same seed on every machine.</summary>
public struct Noise
{
    uint state;
    public Noise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next value in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Next value in 0..1.</summary>
    public float Unit() => (Next() + 1f) * 0.5f;
}
