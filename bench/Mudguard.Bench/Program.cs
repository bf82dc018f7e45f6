/*
 * Finds the IBench types of this assembly by reflection and times them in name order, or passes
 * the other arguments to ColdSceneBuild if the first is "cold". Any other first argument selects
 * benches by a part of their name, ignoring case.
 */
using System.Diagnostics;
using System.Reflection;

namespace Mudguard.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.FirstOrDefault() == "cold") return ColdSceneBuild.Run(args.Skip(1));
        var filter = args.FirstOrDefault() ?? "";
        // OrderBy drains the query before the first Setup, so even benches the filter drops are
        // constructed and need a public parameterless constructor.
        var benches = Assembly.GetExecutingAssembly().GetTypes()
            .Where(t => typeof(IBench).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
            .Select(t => (IBench)Activator.CreateInstance(t)!)
            .Where(b => b.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(b => b.Name);
        Mudguard.Engine.Core.Log.Quiet = true;
        foreach (var b in benches)
        {
            b.Setup();
            var warm = Stopwatch.StartNew();
            // Goes on until both the run count and 1.5 seconds are reached.
            for (int i = 0; i < b.Warmup || warm.Elapsed.TotalSeconds < 1.5; i++) b.Run();
            var samples = new double[b.Samples];
            var sw = new Stopwatch();
            for (int i = 0; i < samples.Length; i++)
            {
                sw.Restart();
                b.Run();
                samples[i] = sw.Elapsed.TotalMilliseconds;
            }
            Array.Sort(samples);
            // With 300 sorted samples, the median is element 150 and p90 element 270.
            Console.WriteLine($"{b.Name,-48} median {samples[samples.Length / 2]:0.000} ms  p90 {samples[(int)(samples.Length * 0.9)]:0.000} ms  ({samples.Length} samples)");
        }
        return 0;
    }
}
