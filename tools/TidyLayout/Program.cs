using System.Diagnostics;

namespace Mudguard.Tools.TidyLayout;

/// <summary>
/// Gives every C# type a file of its own named after it, and makes namespaces follow folders in the
/// engine, the game and the tests. Run from anywhere: <c>dotnet run --project tools/TidyLayout -- [--check] [repo]</c>.
/// </summary>
public static class Program
{
    /// <summary>The projects whose namespaces follow their folders; every other project is only split.</summary>
    static readonly Dictionary<string, string> RootNamespaces = new(StringComparer.Ordinal)
    {
        ["src/Mudguard.Engine"] = "Mudguard.Engine",
        ["src/Mudguard.Game"] = "Mudguard.Game",
        ["tests/Mudguard.Engine.Tests"] = "Mudguard.Engine.Tests",
        ["tests/Mudguard.Game.Tests"] = "Mudguard.Game.Tests",
    };

    /// <summary>Every project folder (one holding a .csproj) under src, tests, bench and tools, so a new tool is never missed.</summary>
    static SourceProject[] Projects(string repo) =>
        new[] { "src", "tests", "bench", "tools" }
            .Select(top => Path.Combine(repo, top))
            .Where(Directory.Exists)
            .SelectMany(Directory.EnumerateDirectories)
            .Where(d => Directory.EnumerateFiles(d, "*.csproj").Any())
            .Select(d => Path.GetRelativePath(repo, d).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)
            .Select(f => new SourceProject(f, RootNamespaces.GetValueOrDefault(f)))
            .ToArray();

    public static int Main(string[] args)
    {
        var check = args.Contains("--check");
        var repo = Path.GetFullPath(args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? FindRepo());
        if (!File.Exists(Path.Combine(repo, "Mudguard.slnx")))
        {
            Console.Error.WriteLine($"no Mudguard.slnx in {repo}: name the repository folder");
            return 2;
        }
        var clock = Stopwatch.StartNew();
        var log = new MoveLog(repo, check);
        var sources = new SourceSet(repo, Projects(repo), log);
        new TypeSplitter(sources, log).Run();
        new NamespaceFixer(sources, log).Run();
        if (!check) sources.Save();
        log.Summary(clock.Elapsed);
        return check && log.Changes > 0 ? 1 : 0;
    }

    static string FindRepo()
    {
        for (var d = new DirectoryInfo(Directory.GetCurrentDirectory()); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Mudguard.slnx"))) return d.FullName;
        return Directory.GetCurrentDirectory();
    }
}
