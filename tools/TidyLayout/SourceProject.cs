namespace Mudguard.Tools.TidyLayout;

/// <summary>A folder of C# sources; with a root namespace, its namespaces follow its folders.</summary>
public sealed record SourceProject(string Folder, string? RootNamespace)
{
    /// <summary>The project's .cs files, outside bin and obj, in a stable order.</summary>
    public IEnumerable<string> Files(string repo)
    {
        var dir = Path.Combine(repo, Folder);
        if (!Directory.Exists(dir)) return [];
        return Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories)
            .Where(f => !IsBuildOutput(Path.GetRelativePath(dir, f)))
            .Order(StringComparer.Ordinal);
    }

    static bool IsBuildOutput(string relative)
    {
        var first = relative.Split(Path.DirectorySeparatorChar)[0];
        return first is "bin" or "obj";
    }

    /// <summary>The namespace a file in <paramref name="file"/>'s folder should declare.</summary>
    public string ExpectedNamespace(string repo, string file)
    {
        var rel = Path.GetRelativePath(Path.Combine(repo, Folder), Path.GetDirectoryName(file)!);
        if (rel == ".") return RootNamespace!;
        var parts = rel.Split(Path.DirectorySeparatorChar).Select(Identifier);
        return RootNamespace + "." + string.Join('.', parts);
    }

    /// <summary>A folder name as a namespace part: letters, digits and '_' only, not starting with a digit.</summary>
    public static string Identifier(string folder)
    {
        var chars = folder.Select(c => char.IsLetterOrDigit(c) || c == '_' ? c : '_').ToArray();
        var s = new string(chars);
        return s.Length > 0 && char.IsDigit(s[0]) ? "_" + s : s;
    }
}
