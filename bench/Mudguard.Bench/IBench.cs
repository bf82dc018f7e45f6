using System.Diagnostics;
using System.Reflection;

namespace Mudguard.Bench;

/// <summary>A measured case: set up once, then one call of <see cref="Run"/> is one sample.</summary>
public interface IBench
{
    string Name { get; }
    void Setup();
    void Run();
    int Samples => 300;
    /// <summary>Warm-up runs; tiered compilation needs a while before timings settle.</summary>
    int Warmup => 1500;
}
