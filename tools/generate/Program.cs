namespace LadleLane.Generate;

/// <summary>Writes the long regular tables under content/ from their designs: dotnet run --project tools/generate -- VERB.</summary>
internal static class Program
{
    private static readonly SortedDictionary<string, Action<ContentWriter>> _verbs = new()
    {
        ["levels"] = LevelTables.Write,
        ["map"] = MapTables.Write,
        ["worlds"] = WorldWriter.Write,
    };

    private static int Main(string[] args)
    {
        if (args is not [var verb] || !_verbs.TryGetValue(verb, out var write) || !Directory.Exists("content"))
        {
            Console.Error.WriteLine($"usage, in the repository's root: generate {string.Join('|', _verbs.Keys)}");
            return 2;
        }

        write(new ContentWriter("content"));
        return 0;
    }
}
