using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace LadleLane.Analyzers;

/// <summary>
/// Silences the build's warnings that do not hold for a member bound by reflection, and the naming rule for a member
/// whose name the design fixes; every other member gets every warning.
/// </summary>
/// <remarks>
/// A binding attribute is one whose class, or a base of it, carries the engine's <c>BindsByReflectionAttribute</c>: the
/// binder sets a field so marked and calls a method so marked with the arguments it chooses, so the compiler cannot see
/// the use. The fixed names are the lines "Type.member" of the project's additional file <c>FixedNames.txt</c>.
/// </remarks>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class BoundMemberSuppressor : DiagnosticSuppressor
{
    private const string MarkName = "LadleLane.Engine.BindsByReflectionAttribute";
    private const string FixedNamesFile = "FixedNames.txt";

    private static readonly SuppressionDescriptor _neverAssigned = Bound("CS0649", "the binder assigns it");
    private static readonly SuppressionDescriptor _unusedMember = Bound("IDE0051", "the binder uses it");
    private static readonly SuppressionDescriptor _unreadMember = Bound("IDE0052", "the binder reads it");
    private static readonly SuppressionDescriptor _unusedParameter = Bound("IDE0060", "the binder fixes the signature");
    private static readonly SuppressionDescriptor _fixedName =
        new("LLIDE1006", "IDE1006", $"The design fixes the name: it is listed in {FixedNamesFile}");

    private static readonly ImmutableArray<SuppressionDescriptor> _bound =
        [_neverAssigned, _unusedMember, _unreadMember, _unusedParameter];

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } =
        [_neverAssigned, _unusedMember, _unreadMember, _unusedParameter, _fixedName];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        var mark = context.Compilation.GetTypeByMetadataName(MarkName);
        HashSet<string>? fixedNames = null;
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            var member = MemberAt(context, diagnostic);
            if (member == null)
                continue;
            if (diagnostic.Id == _fixedName.SuppressedDiagnosticId)
            {
                fixedNames ??= FixedNames(context);
                if (fixedNames.Contains(member.ContainingType.Name + "." + member.Name))
                    context.ReportSuppression(Suppression.Create(_fixedName, diagnostic));
                continue;
            }

            var descriptor = _bound.FirstOrDefault(each => each.SuppressedDiagnosticId == diagnostic.Id);
            if (descriptor != null && mark != null && IsBound(member, mark))
                context.ReportSuppression(Suppression.Create(descriptor, diagnostic));
        }
    }

    private static SuppressionDescriptor Bound(string id, string why) => new("LL" + id, id, "Bound by reflection: " + why);

    /// <summary>The field, property or method that a diagnostic is about, or whose parameter it is about.</summary>
    private static ISymbol? MemberAt(SuppressionAnalysisContext context, Diagnostic diagnostic)
    {
        var tree = diagnostic.Location.SourceTree;
        if (tree == null)
            return null;
        var model = context.GetSemanticModel(tree);
        for (var node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan); node != null; node = node.Parent)
        {
            var symbol = model.GetDeclaredSymbol(node, context.CancellationToken);
            if (symbol is IFieldSymbol or IPropertySymbol or IMethodSymbol)
                return symbol;
        }

        return null;
    }

    private static bool IsBound(ISymbol member, INamedTypeSymbol mark) =>
        member.GetAttributes().Any(attribute => IsMarked(attribute.AttributeClass, mark));

    private static bool IsMarked(INamedTypeSymbol? type, INamedTypeSymbol mark)
    {
        for (; type != null; type = type.BaseType)
        {
            if (type.GetAttributes().Any(attribute => SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, mark)))
                return true;
        }

        return false;
    }

    private static HashSet<string> FixedNames(SuppressionAnalysisContext context)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in context.Options.AdditionalFiles)
        {
            if (!string.Equals(Path.GetFileName(file.Path), FixedNamesFile, StringComparison.OrdinalIgnoreCase))
                continue;
            foreach (TextLine line in file.GetText(context.CancellationToken)?.Lines ?? (IEnumerable<TextLine>)[])
            {
                string name = line.ToString().Trim();
                if (name.Length > 0 && name[0] != '#')
                    names.Add(name);
            }
        }

        return names;
    }
}
