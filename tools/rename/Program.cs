using LadleLane.Rename;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.MSBuild;
using Microsoft.CodeAnalysis.Rename;

// Renames private fields to "_camelCase", private constants to PascalCase and test methods to PascalCase without
// underscores, across a solution and with every use, leaving alone the names that the list names as fixed.
// With --dry-run it only lists what it would rename.
bool dryRun = args.Contains("--dry-run");
args = [.. args.Where(arg => arg != "--dry-run")];
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: rename SOLUTION FIXED-NAMES-FILE [--dry-run]");
    return 2;
}

var kept = new HashSet<string>(File.ReadLines(args[1]).Where(line => line.Length > 0 && line[0] != '#'), StringComparer.Ordinal);
using var workspace = MSBuildWorkspace.Create(new Dictionary<string, string> { ["Configuration"] = "Release" });
var solution = await workspace.OpenSolutionAsync(args[0]);
foreach (var problem in workspace.Diagnostics.Where(problem => problem.Kind == WorkspaceDiagnosticKind.Failure))
    Console.Error.WriteLine(problem.Message);

// A rename on code that does not compile, or whose packages are not restored, misses the uses it cannot bind.
foreach (var project in solution.Projects)
{
    var errors = (await project.GetCompilationAsync())?.GetDiagnostics()
        .Where(error => error.Severity == DiagnosticSeverity.Error && !error.IsWarningAsError).ToList();
    if (errors is { Count: > 0 })
    {
        Console.Error.WriteLine($"{project.Name} does not compile; build the solution first. {errors[0]}");
        return 1;
    }
}
var skipped = new HashSet<string>(StringComparer.Ordinal);
int renamed = 0;
while (await Candidates.FirstAsync(solution, kept, skipped) is { } found)
{
    if (found.Clashes)
    {
        Console.WriteLine($"kept {Candidates.KeyOf(found.Symbol)}: {found.Wanted} is taken");
        skipped.Add(Candidates.FullKeyOf(found.Symbol));
        continue;
    }

    Console.WriteLine($"{Candidates.KeyOf(found.Symbol)} -> {found.Wanted}\t{found.Symbol.Locations[0].SourceTree?.FilePath}");
    if (!dryRun)
        solution = await Renamer.RenameSymbolAsync(solution, found.Symbol, new SymbolRenameOptions(), found.Wanted);
    skipped.Add(Candidates.FullKeyOf(found.Symbol));
    renamed++;
}

if (!dryRun && !workspace.TryApplyChanges(solution))
{
    Console.Error.WriteLine("the changes could not be written");
    return 1;
}

Console.WriteLine($"{(dryRun ? "would rename" : "renamed")} {renamed}");
return 0;
