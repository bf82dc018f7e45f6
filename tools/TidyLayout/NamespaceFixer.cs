using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static Mudguard.Tools.TidyLayout.CompilationUnitSyntaxTree;

namespace Mudguard.Tools.TidyLayout;

/// <summary>
/// Makes each file's namespace follow its folder, then adds, inside each file's namespace, the using
/// directives for the moved types it names, so the build stays green. Usings go inside the namespace
/// so they win over the outer ones, as the old namespace's own members did. A type whose name is also
/// the name of a namespace is brought in by an alias. Parts of one partial type stay in one namespace.
/// </summary>
public sealed class NamespaceFixer(SourceSet sources, MoveLog log)
{
    /// <summary>A moved type: its simple name, where it was and where it is now.</summary>
    readonly record struct Move(string Name, string From, string To, bool Extension = false);

    public void Run()
    {
        var fileNs = new Dictionary<string, (string Old, string New)>(StringComparer.Ordinal);
        foreach (var path in sources.Paths)
        {
            var project = sources.ProjectOf[path];
            var unit = sources.Tree(path);
            var nss = unit.Namespaces;
            var old = nss.Count == 1 ? nss[0].Name.ToString() : "";
            if (project.RootNamespace == null || nss.Count != 1 || unit.HasDiagnosticsErrors)
            {
                if (project.RootNamespace != null && nss.Count != 1) log.Note(path, "not one namespace in it");
                fileNs[path] = (old, old);
                continue;
            }
            fileNs[path] = (old, project.ExpectedNamespace(sources.Repo, path));
        }

        KeepPartialsTogether(fileNs);

        var moves = new List<Move>();
        // Every type, moved or not: a file that leaves its old namespace stops seeing the ones that stayed.
        foreach (var (path, (oldNs, newNs)) in fileNs)
            foreach (var t in sources.Tree(path).Types)
            {
                moves.Add(new Move(NameOf(t), oldNs, newNs));
                // Extension methods are named by the method, not by their class.
                if (t is ClassDeclarationSyntax c)
                    foreach (var m in c.Members.OfType<MethodDeclarationSyntax>())
                        if (m.ParameterList.Parameters.FirstOrDefault()?.Modifiers.Any(x => x.ValueText == "this") == true)
                            moves.Add(new Move(m.Identifier.ValueText, oldNs, newNs, true));
            }
        var allNamespaces = fileNs.Values.Select(v => v.New).Where(n => n.Length > 0).SelectMany(Prefixes).ToHashSet(StringComparer.Ordinal);
        var byName = moves.GroupBy(m => m.Name).ToDictionary(g => g.Key, g => g.Distinct().ToList(), StringComparer.Ordinal);
        var byFull = moves.Where(m => m.From != m.To && !m.Extension).GroupBy(m => m.From + "." + m.Name).ToDictionary(g => g.Key, g => g.First().To, StringComparer.Ordinal);

        foreach (var path in sources.Paths)
        {
            var (oldNs, newNs) = fileNs[path];
            var text = sources.Text(path);
            var unit = sources.Tree(path);
            var edits = new List<(int Start, int End, string With)>();

            var aliases = unit.Root.Usings.Concat(unit.Namespaces.Count == 1 ? unit.Namespaces[0].Usings : default)
                .Where(u => u.Alias != null && u.Name != null)
                .GroupBy(u => u.Alias!.Name.Identifier.ValueText)
                .ToDictionary(g => g.Key, g => g.First().Name!.ToString(), StringComparer.Ordinal);

            // Fully qualified names of moved types.
            foreach (var q in unit.Root.DescendantNodes().Where(n => n is QualifiedNameSyntax or MemberAccessExpressionSyntax))
            {
                if (q.Parent is QualifiedNameSyntax or MemberAccessExpressionSyntax && q.Parent.ChildNodes().First() == q) { }
                var dotted = Dotted(q);
                if (dotted == null) continue;
                var bare = dotted.StartsWith("global::", StringComparison.Ordinal) ? dotted[8..] : dotted;
                if (IsInside(q, edits)) continue;
                var name = bare[(bare.LastIndexOf('.') + 1)..];
                if (byFull.TryGetValue(bare, out var to))
                {
                    edits.Add((q.Span.Start, q.Span.End, (dotted.StartsWith("global::", StringComparison.Ordinal) ? "global::" : "") + to + "." + name));
                    continue;
                }
                // A name qualified through a namespace alias, as E.Color with E = Mudguard.Engine.
                if (dotted.Contains("::", StringComparison.Ordinal)) continue;
                var head = bare.Split('.')[0];
                if (bare.Contains('.') && aliases.TryGetValue(head, out var target))
                {
                    var full = target + bare[head.Length..];
                    if (byFull.TryGetValue(full, out var viaAlias) && viaAlias.StartsWith(target + ".", StringComparison.Ordinal))
                        edits.Add((q.Span.Start, q.Span.End, head + "." + viaAlias[(target.Length + 1)..] + "." + name));
                    continue;
                }
                // A name qualified from an enclosing namespace, as Engine.UI.Text from inside Mudguard.
                foreach (var p in Prefixes(oldNs).Reverse())
                {
                    if (!byFull.TryGetValue(p + "." + bare, out var moved) || !moved.StartsWith(p + ".", StringComparison.Ordinal)) continue;
                    edits.Add((q.Span.Start, q.Span.End, moved[(p.Length + 1)..] + "." + name));
                    break;
                }
            }

            // Usings of old namespaces that are gone: the types they brought in are added back below.
            var oldNamespaces = fileNs.Values.Select(v => v.Old).ToHashSet(StringComparer.Ordinal);
            foreach (var u in unit.Root.Usings.Concat(unit.Namespaces.Count == 1 ? unit.Namespaces[0].Usings : default))
            {
                if (u.Alias != null || u.StaticKeyword != default || u.Name == null) continue;
                var name = u.Name.ToString();
                if (oldNamespaces.Contains(name) && !allNamespaces.Contains(name)) edits.Add((u.FullSpan.Start, u.FullSpan.End, ""));
            }

            // The namespace itself.
            var ns = unit.Namespaces.Count == 1 ? unit.Namespaces[0] : null;
            if (ns != null && oldNs != newNs)
            {
                edits.Add((ns.Name.Span.Start, ns.Name.Span.End, newNs));
                log.Namespace(path, oldNs, newNs);
            }

            // Usings for the moved types it names.
            var visibleOld = VisibleNamespaces(unit, oldNs);
            var visibleNew = Prefixes(newNs).ToHashSet(StringComparer.Ordinal);
            foreach (var u in unit.Root.Usings.Concat(ns?.Usings ?? default)) if (u.Alias == null && u.StaticKeyword == default && u.Name != null) visibleNew.Add(u.Name.ToString());
            var aliased = new HashSet<string>((ns?.Usings ?? default).Concat(unit.Root.Usings).Where(u => u.Alias != null).Select(u => u.Alias!.Name.Identifier.ValueText), StringComparer.Ordinal);
            var addUsings = new SortedSet<string>(StringComparer.Ordinal);
            var addAliases = new SortedDictionary<string, string>(StringComparer.Ordinal);
            foreach (var id in Identifiers(unit.Root))
            {
                if (!byName.TryGetValue(id, out var candidates)) continue;
                // As before the move: the nearest old namespace that saw the name wins.
                var seen = candidates.Where(c => visibleOld.Contains(c.From)).OrderBy(c => visibleOld.IndexOf(c.From)).ToList();
                foreach (var ext in seen.Where(c => c.Extension))
                    if (ext.To != newNs && !visibleNew.Contains(ext.To)) addUsings.Add(ext.To);
                seen.RemoveAll(c => c.Extension);
                if (seen.Count == 0) continue;
                var pick = seen[0];
                var clash = Clashes(id, newNs, allNamespaces);
                if (pick.To == newNs || aliased.Contains(id)) continue;
                if (visibleNew.Contains(pick.To) && seen.Count(c => visibleNew.Contains(c.To)) == 1 && !clash) continue;
                if (seen.Select(c => c.To).Distinct().Count() > 1 || clash) addAliases[id] = pick.To + "." + id;
                else addUsings.Add(pick.To);
            }
            foreach (var u in addUsings.ToList()) if (visibleNew.Contains(u)) addUsings.Remove(u);
            if (addUsings.Count + addAliases.Count > 0)
            {
                var lines = addUsings.Select(u => $"using {u};").Concat(addAliases.Select(a => $"using {a.Key} = {a.Value};")).ToList();
                edits.Add(UsingsInsertion(unit, ns, text, lines));
                log.Usings(path, lines.Select(l => l[6..^1]));
            }

            if (edits.Count == 0) continue;
            var sb = new StringBuilder(text);
            foreach (var e in edits.OrderByDescending(e => e.Start).ThenByDescending(e => e.End)) sb.Remove(e.Start, e.End - e.Start).Insert(e.Start, e.With);
            sources.Write(path, sb.ToString(), sources.ProjectOf[path]);
        }
    }

    /// <summary>All parts of a partial type take the namespace of the part in the file named after it (else the first).</summary>
    void KeepPartialsTogether(Dictionary<string, (string Old, string New)> fileNs)
    {
        var parts = new List<(string Key, string Path, bool Named)>();
        foreach (var path in sources.Paths)
            foreach (var t in sources.Tree(path).Types.Where(IsPartial))
                parts.Add((fileNs[path].Old + "." + NameOf(t), path, Path.GetFileName(path).StartsWith(NameOf(t) + ".", StringComparison.Ordinal)));
        foreach (var g in parts.GroupBy(p => p.Key))
        {
            var homes = g.Select(p => fileNs[p.Path].New).Distinct().ToList();
            if (homes.Count < 2) continue;
            var home = fileNs[(g.FirstOrDefault(p => Path.GetFileNameWithoutExtension(p.Path) == g.Key[(g.Key.LastIndexOf('.') + 1)..]).Path ?? g.First().Path)].New;
            foreach (var p in g)
            {
                if (fileNs[p.Path].New == home) continue;
                log.Note(p.Path, $"a part of {g.Key} lives in another folder: its namespace stays {home}");
                fileNs[p.Path] = (fileNs[p.Path].Old, home);
            }
        }
    }

    /// <summary>A name that is also a namespace beside the file's own chain would be read as that namespace.</summary>
    static bool Clashes(string name, string fileNs, HashSet<string> namespaces) =>
        Prefixes(fileNs).Prepend("").Any(p => namespaces.Contains(p.Length == 0 ? name : p + "." + name));

    /// <summary>The old namespaces whose members a file saw by name, nearest first: its own chain, then its usings.</summary>
    static List<string> VisibleNamespaces(CompilationUnitSyntaxTree unit, string oldNs)
    {
        var list = Prefixes(oldNs).Reverse().ToList();
        var ns = unit.Namespaces.Count == 1 ? unit.Namespaces[0] : null;
        foreach (var u in (ns?.Usings ?? default).Concat(unit.Root.Usings))
            if (u.Alias == null && u.StaticKeyword == default && u.Name != null) list.Add(u.Name.ToString());
        return list;
    }

    static IEnumerable<string> Prefixes(string ns)
    {
        if (ns.Length == 0) yield break;
        var parts = ns.Split('.');
        for (int i = 1; i <= parts.Length; i++) yield return string.Join('.', parts.Take(i));
    }

    /// <summary>Every simple name the file uses, attributes also under their long name.</summary>
    static HashSet<string> Identifiers(CompilationUnitSyntax root)
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        foreach (var n in root.DescendantNodes())
        {
            if (n is SimpleNameSyntax s && !s.Ancestors().Any(a => a is UsingDirectiveSyntax || (a is NameSyntax && a.Parent is BaseNamespaceDeclarationSyntax)) && s.Parent is not BaseNamespaceDeclarationSyntax)
            {
                set.Add(s.Identifier.ValueText);
                if (s.Parent is AttributeSyntax) set.Add(s.Identifier.ValueText + "Attribute");
            }
        }
        return set;
    }

    static string? Dotted(SyntaxNode n) => n switch
    {
        IdentifierNameSyntax i => i.Identifier.ValueText,
        AliasQualifiedNameSyntax a => a.Alias.Identifier.ValueText + "::" + Dotted(a.Name),
        QualifiedNameSyntax q => Dotted(q.Left) is { } l ? l + "." + q.Right.Identifier.ValueText : null,
        MemberAccessExpressionSyntax m when m.IsKind(Microsoft.CodeAnalysis.CSharp.SyntaxKind.SimpleMemberAccessExpression) && m.Name is IdentifierNameSyntax
            => Dotted(m.Expression) is { } l ? l + "." + m.Name.Identifier.ValueText : null,
        _ => null,
    };

    static bool IsInside(SyntaxNode n, List<(int Start, int End, string With)> edits) =>
        edits.Any(e => n.Span.Start >= e.Start && n.Span.End <= e.End);

    /// <summary>After the namespace's own usings, or on the line after a file-scoped namespace; at the file's usings when it has no namespace.</summary>
    static (int, int, string) UsingsInsertion(CompilationUnitSyntaxTree unit, BaseNamespaceDeclarationSyntax? ns, string text, List<string> lines)
    {
        var nl = text.Contains("\r\n", StringComparison.Ordinal) ? "\r\n" : "\n";
        if (ns == null)
        {
            var at = unit.Root.Usings.Count > 0 ? unit.Root.Usings.Last().FullSpan.End : 0;
            return (at, at, string.Concat(lines.Select(l => l + nl)) + (unit.Root.Usings.Count > 0 ? "" : nl));
        }
        var indent = ns is NamespaceDeclarationSyntax ? "    " : "";
        if (ns.Usings.Count > 0)
        {
            var end = ns.Usings.Last().FullSpan.End;
            return (end, end, string.Concat(lines.Select(l => indent + l + nl)));
        }
        var after = ns is FileScopedNamespaceDeclarationSyntax fs ? fs.SemicolonToken.FullSpan.End : ((NamespaceDeclarationSyntax)ns).OpenBraceToken.FullSpan.End;
        var lead = ns is FileScopedNamespaceDeclarationSyntax ? nl : "";
        var tail = ns is FileScopedNamespaceDeclarationSyntax ? "" : nl;
        return (after, after, lead + string.Concat(lines.Select(l => indent + l + nl)) + tail);
    }
}
