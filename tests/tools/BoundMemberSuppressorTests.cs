/*
 * Checks that BoundMemberSuppressor silences warnings for the right fields and no others. The test
 * compiles a small source text in memory, runs the suppressor beside an analyzer that reports
 * every field's name, and lists the fields whose warning was not suppressed. The compiler itself
 * supplies the never-assigned warning, and an in-memory text supplies the list of fixed names.
 */
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;
using LadleLane.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace LadleLane.Tests;

public class BoundMemberSuppressorTests
{
    /// <summary>
    /// The mark attribute must have the full name the suppressor looks up. Path carries the mark
    /// and Button only inherits from Path, so both count as binding, while Note does not. All reads
    /// the fields and nothing assigns them, which is what brings CS0649 for each.
    /// </summary>
    private const string Source = """
        namespace LadleLane.Engine
        {
            [System.AttributeUsage(System.AttributeTargets.Class)]
            public sealed class BindsByReflectionAttribute : System.Attribute;
        }

        [LadleLane.Engine.BindsByReflection] public class PathAttribute : System.Attribute;
        public sealed class ButtonAttribute : PathAttribute;
        public sealed class NoteAttribute : System.Attribute;

        public class Holder
        {
            [Path] private object? bound;
            [Button] private object? boundThroughBase;
            [Note] private object? noted;
            private object? plain;
            private object? m_Fixed;

            public object?[] All() => [bound, boundThroughBase, noted, plain, m_Fixed];
        }
        """;

    /// <summary>Which fields keep the warning, of a field never assigned and of a name out of the house form.</summary>
    [Theory]
    [InlineData("CS0649", "noted plain m_Fixed")]
    [InlineData("IDE1006", "bound boundThroughBase noted plain")]
    public async Task OnlyBoundMembersAndFixedNamesAreExcused(string id, string kept)
    {
        var tree = CSharpSyntaxTree.ParseText(Source, new CSharpParseOptions(LanguageVersion.Preview));
        // The assemblies of the running .NET runtime serve as references, so the probe needs no
        // reference files of its own.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create("probe", [tree], references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // The suppressor finds the file by its name and skips the line starting with #, leaving
        // Holder.m_Fixed as the only fixed name.
        var options = new AnalyzerOptions([new Text("FixedNames.txt", "# the design's\nHolder.m_Fixed\n")]);
        // Suppressed diagnostics have to be reported as well, or they would be missing from the
        // results and the count of five below would fail.
        var analysed = compilation.WithAnalyzers([new BoundMemberSuppressor(), new EveryFieldMisnamed()],
            new CompilationWithAnalyzersOptions(options, null, concurrentAnalysis: false, logAnalyzerExecutionTime: false,
                reportSuppressedDiagnostics: true));

        // Gets the compiler's diagnostics together with the analyzers'; CS0649 comes from the
        // compiler.
        var diagnostics = (await analysed.GetAllDiagnosticsAsync()).Where(diagnostic => diagnostic.Id == id).ToList();
        // One for each field of Holder, which proves that the warning was raised everywhere before
        // asking where it was silenced.
        Assert.Equal(5, diagnostics.Count);
        // The diagnostics are sorted by position to match declaration order, and each span's text
        // is the field's name. For CS0649 the two bound fields drop out; m_Fixed stays, since a
        // fixed name excuses only the naming rule.
        Assert.Equal(kept, string.Join(' ', diagnostics.Where(diagnostic => !diagnostic.IsSuppressed)
            .OrderBy(diagnostic => diagnostic.Location.SourceSpan.Start).Select(diagnostic => tree.GetText().ToString(diagnostic.Location.SourceSpan))));
    }

    /// <summary>Stands in for the naming rule, which lives in the SDK: it reports every field.</summary>
    [DiagnosticAnalyzer(LanguageNames.CSharp)]
    [SuppressMessage("MicrosoftCodeAnalysisCorrectness", "RS1036", Justification = "Never loaded by a compiler, only run here.")]
    [SuppressMessage("MicrosoftCodeAnalysisCorrectness", "RS1041", Justification = "Never loaded by a compiler, only run here.")]
    [SuppressMessage("MicrosoftCodeAnalysisReleaseTracking", "RS2008", Justification = "It borrows the SDK rule's id.")]
    private sealed class EveryFieldMisnamed : DiagnosticAnalyzer
    {
        /// <summary>
        /// The id must equal the one the suppressor handles for fixed names, or nothing would be
        /// matched.
        /// </summary>
        private static readonly DiagnosticDescriptor _rule =
            new("IDE1006", "Naming", "Naming rule violation", "Style", DiagnosticSeverity.Warning, isEnabledByDefault: true);

        public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [_rule];

        public override void Initialize(AnalysisContext context)
        {
            context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
            context.EnableConcurrentExecution();
            // Reports at the field's identifier, from which the suppressor finds the member and
            // the test reads its name.
            context.RegisterSymbolAction(field => field.ReportDiagnostic(Diagnostic.Create(_rule, field.Symbol.Locations[0])), SymbolKind.Field);
        }
    }

    /// <summary>
    /// An additional file held in memory; the suppressor compares only the file name part of its
    /// path.
    /// </summary>
    private sealed class Text(string path, string content) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(content);
    }
}
