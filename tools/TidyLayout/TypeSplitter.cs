using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static Mudguard.Tools.TidyLayout.CompilationUnitSyntaxTree;

namespace Mudguard.Tools.TidyLayout;

/// <summary>
/// One type per file, named after it. A file keeps the type it is named after (Name.cs, or Name.Part.cs
/// for a part of a partial type); every other type goes to a file of its own beside it, with the same
/// usings and namespace. A part of a partial type goes to Name.Part.cs, the part named after the file
/// it came from. A file left without types is removed.
/// </summary>
public sealed class TypeSplitter(SourceSet sources, MoveLog log)
{
    public void Run()
    {
        foreach (var path in sources.Paths) Split(path);
    }

    void Split(string path)
    {
        var unit = sources.Tree(path);
        // A file-local type belongs to the file it is in.
        var types = unit.Types.Where(t => !t.Modifiers.Any(m => m.ValueText == "file")).ToList();
        if (types.Count == 0) return;
        if (unit.HasDiagnosticsErrors) { log.Note(path, "it does not parse"); return; }
        if (unit.Namespaces.Count > 1) { log.Note(path, "more than one namespace in it"); return; }

        var stem = Path.GetFileNameWithoutExtension(path);
        var stemHead = stem.Split('.')[0];
        var dir = Path.GetDirectoryName(path)!;
        var keeper = types.FirstOrDefault(t => NameOf(t) == stem || FileStemOf(t) == stem)
            ?? types.FirstOrDefault(t => IsPartial(t) && NameOf(t) == stemHead && stem.Contains('.'));
        // A lone type under another name takes the file's place under its own name.
        if (keeper == null && types.Count == 1 && !IsPartial(types[0]))
        {
            var to = Path.Combine(dir, NameOf(types[0]) + ".cs");
            if (sources.Exists(to)) { log.Note(path, $"{NameOf(types[0])}.cs is taken"); return; }
            sources.Write(to, sources.Text(path), sources.ProjectOf[path]);
            sources.Remove(path);
            log.Renamed(path, to);
            return;
        }

        var moving = types.Where(t => t != keeper).ToList();
        if (moving.Count == 0) return;
        var text = sources.Text(path);
        var taken = new List<TextSpan2>();
        foreach (var type in moving)
        {
            var to = TargetFor(type, stem, dir);
            if (to == null) { log.Note(path, $"no free file name for {NameOf(type)}"); continue; }
            sources.Write(to, FileFor(unit, type, text), sources.ProjectOf[path]);
            taken.Add(new TextSpan2(type.FullSpan.Start, type.FullSpan.End));
            log.Moved(NameOf(type), path, to);
        }
        if (taken.Count == 0) return;
        if (taken.Count == unit.Types.Count && OnlyTypesInside(unit))
        {
            sources.Remove(path);
            log.Deleted(path);
            return;
        }
        var sb = new StringBuilder(text);
        foreach (var span in taken.OrderByDescending(s => s.Start)) Cut(sb, span.Start, span.End);
        sources.Write(path, Tidy(sb.ToString()), sources.ProjectOf[path]);
    }

    /// <summary>Name.cs, else (for a part of a partial type, or when Name.cs is taken by another part) Name.Part.cs.</summary>
    string? TargetFor(MemberDeclarationSyntax type, string fromStem, string dir)
    {
        var name = NameOf(type);
        var plain = Path.Combine(dir, (ArityOf(type) == 0 ? name : FileStemOf(type)) + ".cs");
        if (ArityOf(type) > 0 && !sources.Exists(Path.Combine(dir, name + ".cs"))) plain = Path.Combine(dir, name + ".cs");
        if (!sources.Exists(plain)) return plain;
        if (!IsPartial(type)) return null;
        var part = fromStem.Contains('.') ? fromStem[(fromStem.IndexOf('.') + 1)..] : fromStem;
        var named = Path.Combine(dir, name + "." + part + ".cs");
        for (int i = 2; sources.Exists(named); i++) named = Path.Combine(dir, name + "." + part + i + ".cs");
        return named;
    }

    static bool OnlyTypesInside(CompilationUnitSyntaxTree unit)
    {
        var root = unit.Root;
        if (root.AttributeLists.Count > 0) return false;
        var members = unit.Namespaces.Count == 1 ? unit.Namespaces[0].Members : root.Members;
        return members.All(m => m is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax);
    }

    /// <summary>The new file: the old file's header, usings and namespace around the one type.</summary>
    static string FileFor(CompilationUnitSyntaxTree unit, MemberDeclarationSyntax type, string text)
    {
        var root = unit.Root;
        var sb = new StringBuilder();
        var headerEnd = root.Externs.Count + root.Usings.Count > 0
            ? root.Usings.Concat<SyntaxNode>(root.Externs).Max(u => u.FullSpan.End)
            : 0;
        sb.Append(text, 0, headerEnd);
        var body = type.ToFullString().TrimStart('\r', '\n');
        if (unit.Namespaces.Count == 0)
        {
            if (sb.Length > 0) sb.AppendLine();
            sb.Append(body);
            return Tidy(sb.ToString());
        }
        var ns = unit.Namespaces[0];
        if (sb.Length > 0) sb.AppendLine();
        if (ns is FileScopedNamespaceDeclarationSyntax fs)
        {
            sb.Append("namespace ").Append(fs.Name.ToString()).AppendLine(";");
            foreach (var u in fs.Usings) sb.Append(u.ToFullString());
            sb.AppendLine();
            sb.Append(body);
        }
        else
        {
            var block = (NamespaceDeclarationSyntax)ns;
            sb.Append("namespace ").AppendLine(block.Name.ToString());
            sb.AppendLine("{");
            foreach (var u in block.Usings) sb.Append(u.ToFullString());
            sb.Append(body);
            if (!body.EndsWith('\n')) sb.AppendLine();
            sb.AppendLine("}");
        }
        return Tidy(sb.ToString());
    }

    /// <summary>One newline at the end, none at the start.</summary>
    internal static string Tidy(string text)
    {
        var nl = text.Contains("\r\n", StringComparison.Ordinal) ? "\r\n" : "\n";
        return text.TrimStart('\r', '\n').TrimEnd() + nl;
    }

    /// <summary>Cuts a span out; where that leaves two blank lines together, one goes too.</summary>
    static void Cut(StringBuilder sb, int start, int end)
    {
        sb.Remove(start, end - start);
        bool BlankLineAt(int i)
        {
            // i is the start of a line: it is blank up to its newline.
            int j = i;
            while (j < sb.Length && (sb[j] == ' ' || sb[j] == '\t' || sb[j] == '\r')) j++;
            return j < sb.Length && sb[j] == '\n';
        }
        int lineStart = start;
        while (lineStart > 0 && sb[lineStart - 1] != '\n') lineStart--;
        if (lineStart != start) return;
        int prev = lineStart - 1;
        while (prev > 0 && sb[prev - 1] != '\n') prev--;
        while (lineStart < sb.Length && BlankLineAt(lineStart) && prev >= 0 && prev < lineStart && BlankLineAt(prev))
        {
            int e = lineStart;
            while (sb[e] != '\n') e++;
            sb.Remove(lineStart, e - lineStart + 1);
        }
    }

    readonly record struct TextSpan2(int Start, int End);
}
