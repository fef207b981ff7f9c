using Microsoft.CodeAnalysis;

namespace LadleLane.Rename;

/// <summary>Finds the next private field or test method whose name is not in the house form.</summary>
internal static class Candidates
{
    public static async Task<Candidate?> FirstAsync(Solution solution, IReadOnlySet<string> kept, IReadOnlySet<string> done)
    {
        foreach (var project in solution.Projects)
        {
            var compilation = await project.GetCompilationAsync();
            if (compilation == null)
                continue;
            bool tests = project.Name.EndsWith(".Tests", StringComparison.Ordinal);
            foreach (var type in TypesOf(compilation.Assembly.GlobalNamespace))
            {
                foreach (var member in type.GetMembers())
                {
                    string? wanted = WantedName(member, tests);
                    if (wanted == null || wanted == member.Name || kept.Contains(KeyOf(member)) || done.Contains(FullKeyOf(member)))
                        continue;
                    bool clashes = type.GetMembers(wanted).Length > 0;
                    return new Candidate(member, wanted, clashes);
                }
            }
        }

        return null;
    }

    /// <summary>The name by which the list of fixed names knows a member: its type's name, a dot, its own.</summary>
    public static string KeyOf(ISymbol member) => $"{member.ContainingType.Name}.{member.Name}";

    /// <summary>A member's name with its type's namespace and outer types, which no other member shares.</summary>
    public static string FullKeyOf(ISymbol member) => $"{member.ContainingType.ToDisplayString()}.{member.Name}";

    private static string? WantedName(ISymbol member, bool tests)
    {
        if (member.IsImplicitlyDeclared || !member.Locations.Any(location => location.IsInSource))
            return null;
        return member switch
        {
            IFieldSymbol { DeclaredAccessibility: Accessibility.Private, IsConst: true } constant => HouseNames.Constant(constant.Name),
            IFieldSymbol { DeclaredAccessibility: Accessibility.Private } field => HouseNames.PrivateField(field.Name),
            IMethodSymbol method when tests && IsTest(method) => HouseNames.Pascal(method.Name),
            _ => null,
        };
    }

    /// <summary>A method that the test framework runs: its mark is, or derives from, its "Fact".</summary>
    private static bool IsTest(IMethodSymbol method) => method.GetAttributes().Any(attribute =>
    {
        for (var type = attribute.AttributeClass; type != null; type = type.BaseType)
        {
            if (type.ToDisplayString() == "Xunit.FactAttribute")
                return true;
        }

        return false;
    });

    private static IEnumerable<INamedTypeSymbol> TypesOf(INamespaceOrTypeSymbol container)
    {
        foreach (var member in container.GetMembers())
        {
            if (member is INamespaceSymbol space)
            {
                foreach (var type in TypesOf(space))
                    yield return type;
            }
            else if (member is INamedTypeSymbol type && type.Locations.Any(location => location.IsInSource))
            {
                yield return type;
                foreach (var nested in TypesOf(type))
                    yield return nested;
            }
        }
    }
}
