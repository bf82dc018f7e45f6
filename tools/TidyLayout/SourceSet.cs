/*
 * Loads the sources of the given projects once, then serves text and syntax trees from memory.
 * TypeSplitter runs first and NamespaceFixer then reads its results through the same set, new
 * files included. Nothing reaches the disk until Save, which Main skips under --check.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Mudguard.Tools.TidyLayout;

/// <summary>The sources of all projects held in memory while the passes change them; written out once at the end.</summary>
public sealed class SourceSet
{
    static readonly CSharpParseOptions Options = new(LanguageVersion.Preview);

    readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    readonly Dictionary<string, SyntaxTree> trees = new(StringComparer.Ordinal);
    readonly HashSet<string> removed = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> original = new(StringComparer.Ordinal);

    public SourceSet(string repo, IEnumerable<SourceProject> projects, MoveLog log)
    {
        Repo = repo;
        Log = log;
        foreach (var p in projects)
            foreach (var f in p.Files(repo))
            {
                texts[f] = File.ReadAllText(f);
                original[f] = texts[f];
                ProjectOf[f] = p;
            }
    }

    public string Repo { get; }
    public MoveLog Log { get; }
    public Dictionary<string, SourceProject> ProjectOf { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// A sorted copy, so a pass can call Write and Remove while it loops over the paths.
    /// </summary>
    public IReadOnlyList<string> Paths => texts.Keys.Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// A removed path counts as free although its file is still on disk until Save; the disk check
    /// also finds files that were not loaded.
    /// </summary>
    public bool Exists(string path) => texts.ContainsKey(path) || (!removed.Contains(path) && File.Exists(path));

    public string Text(string path) => texts[path];

    public CompilationUnitSyntaxTree Tree(string path)
    {
        if (!trees.TryGetValue(path, out var t))
        {
            t = CSharpSyntaxTree.ParseText(texts[path], Options, path);
            trees[path] = t;
        }
        // The tree is parsed on first use and kept until Write or Remove drops it.
        return new CompilationUnitSyntaxTree(t);
    }

    public void Write(string path, string text, SourceProject project)
    {
        texts[path] = text;
        trees.Remove(path);
        // Otherwise a path removed and then written back with its original text would be deleted
        // by Save and skipped as unchanged.
        removed.Remove(path);
        ProjectOf[path] = project;
    }

    public void Remove(string path)
    {
        texts.Remove(path);
        trees.Remove(path);
        removed.Add(path);
    }

    /// <summary>Writes changed and new files, deletes removed ones; an unchanged file is not touched.</summary>
    public void Save()
    {
        foreach (var path in removed) if (File.Exists(path)) File.Delete(path);
        foreach (var (path, text) in texts)
        {
            if (original.TryGetValue(path, out var was) && was == text) continue;
            File.WriteAllText(path, text);
        }
    }
}
