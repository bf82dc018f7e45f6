using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Mudguard.Tools.TidyLayout;

/// <summary>A parsed file and the parts the passes look at: its one namespace (if any) and its top-level types.</summary>
public readonly struct CompilationUnitSyntaxTree(SyntaxTree tree)
{
    public SyntaxTree Tree { get; } = tree;
    public CompilationUnitSyntax Root => (CompilationUnitSyntax)Tree.GetRoot();

    public IReadOnlyList<BaseNamespaceDeclarationSyntax> Namespaces =>
        Root.DescendantNodes(n => n is CompilationUnitSyntax or BaseNamespaceDeclarationSyntax).OfType<BaseNamespaceDeclarationSyntax>().ToList();

    /// <summary>Types declared directly in the file or in its namespace (not nested in another type).</summary>
    public IReadOnlyList<MemberDeclarationSyntax> Types =>
        Root.DescendantNodes(n => n is CompilationUnitSyntax or BaseNamespaceDeclarationSyntax)
            .OfType<MemberDeclarationSyntax>()
            .Where(m => m is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax)
            .ToList();

    public bool HasDiagnosticsErrors => Tree.GetDiagnostics().Any(d => d.Severity == DiagnosticSeverity.Error);

    public static string NameOf(MemberDeclarationSyntax type) => type switch
    {
        BaseTypeDeclarationSyntax t => t.Identifier.ValueText,
        DelegateDeclarationSyntax d => d.Identifier.ValueText,
        _ => throw new ArgumentException("not a type", nameof(type)),
    };

    public static int ArityOf(MemberDeclarationSyntax type) => type switch
    {
        TypeDeclarationSyntax t => t.TypeParameterList?.Parameters.Count ?? 0,
        DelegateDeclarationSyntax d => d.TypeParameterList?.Parameters.Count ?? 0,
        _ => 0,
    };

    public static bool IsPartial(MemberDeclarationSyntax type) =>
        type.Modifiers.Any(m => m.ValueText == "partial");

    /// <summary>The file name a type is named by: Name.cs, or Name{T}.cs for a generic one.</summary>
    public static string FileStemOf(MemberDeclarationSyntax type)
    {
        var name = NameOf(type);
        var tp = type switch
        {
            TypeDeclarationSyntax t => t.TypeParameterList,
            DelegateDeclarationSyntax d => d.TypeParameterList,
            _ => null,
        };
        return tp == null ? name : name + "{" + string.Join(",", tp.Parameters.Select(p => p.Identifier.ValueText)) + "}";
    }
}
