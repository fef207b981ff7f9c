namespace LadleLane.Generate;

/// <summary>Writes files under the content folder.</summary>
internal sealed class ContentWriter(string folder)
{
    /// <summary>Writes one row a line, without the columns that are at their default.</summary>
    public void Table<TRow>(string file, IEnumerable<TRow> rows) where TRow : new()
    {
        var blank = new TRow();

        // The id comes first, also when a base class declares it.
        var columns = typeof(TRow).GetFields().Where(column => !column.IsStatic).OrderBy(column => column.Name != "id").ToList();
        var lines = rows.Select(row => Json.Write(columns
            .Where(column => !Equals(column.GetValue(row), column.GetValue(blank)))
            .ToDictionary(column => column.Name, column => column.GetValue(row))));
        Text(file, $"{{\"data\":[\n{string.Join(",\n", lines)}\n]}}\n");
    }

    public void Text(string file, string text)
    {
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        Console.WriteLine(path);
    }
}
