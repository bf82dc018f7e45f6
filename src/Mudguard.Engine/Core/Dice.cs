namespace Mudguard.Engine.Core;

/// <summary>The game's pseudo-random source; seedable so rides and tests repeat.</summary>
public static class Dice
{
    static Random rng = new();
    public static void Seed(int seed) => rng = new Random(seed);
    /// <summary>Float in [min, max).</summary>
    public static float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);
    /// <summary>Int in [min, max) (max exclusive).</summary>
    public static int Range(int min, int max) => max <= min ? min : rng.Next(min, max);
    public static float Value => (float)rng.NextDouble();
}
