namespace LadleLane.Game;

/// <summary>Base of the shared holders that read a table from JSON text of the form {"data":[rows]}.</summary>
public abstract class TableHelper<THelper, TRow> where THelper : TableHelper<THelper, TRow>, new()
{
    private static THelper? _instance;

    public List<TRow> data = [];

    static TableHelper() => Loop.Resetting += () => _instance = null;

    public static THelper DataInstance => _instance ??= new THelper();

    /// <summary>Reads a built-in resource; on failure logs it and keeps the rows.</summary>
    public bool LoadJsonResources(string path) => Load(Assets.Resource(path), $"{path}, ");

    /// <summary>Reads a text; on failure logs it and keeps the rows.</summary>
    public bool LoadJsonFromString(string json) => Load(json, "");

    private bool Load(string? json, string source)
    {
        try
        {
            if (Json.Read<Document>(json ?? throw new FileNotFoundException())?.data is { } rows)
            {
                data = rows;
                return true;
            }

            Log.Error($"{source}Get JSON Null!");
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or FileNotFoundException)
        {
            Log.Error($"{source}JSON Decode Error!");
        }

        return false;
    }

    private sealed record Document(List<TRow>? data);
}
