using System.Diagnostics;

namespace Mudguard.Tools.TidyLayout;

/// <summary>
/// Gives every C# type a file of its own named after it, and makes namespaces follow folders in the
/// engine, the game and the tests. Run from anywhere: <c>dotnet run --project tools/TidyLayout -- [--check] [repo]</c>.
/// </summary>
public static class Program
{
    /// <summary>Where types are split; those with a root namespace also get namespaces that follow folders.</summary>
    static readonly SourceProject[] Projects =
    [
        new("src/Mudguard.Engine", "Mudguard.Engine"),
        new("src/Mudguard.Game", "Mudguard.Game"),
        new("tests/Mudguard.Engine.Tests", "Mudguard.Engine.Tests"),
        new("tests/Mudguard.Game.Tests", "Mudguard.Game.Tests"),
        new("src/Mudguard.Desktop", null),
        new("tests/SettingsKillProbe", null),
        new("bench/Mudguard.Bench", null),
        new("tools/TidyLayout", null),
    ];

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
        var sources = new SourceSet(repo, Projects, log);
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
