/*
 * Keeps settings in a dictionary that is read from the file at first use and held in memory from
 * then on. Setters and deletions go through Change, which edits the dictionary, marks it dirty and
 * queues Save for the end of the frame. Integers are stored as text.
 */
using System.Text.Json;

namespace LadleLane.Engine;

/// <summary>A few integers and texts kept by key in one small file. Every change is written at the end of its frame.</summary>
public static class Prefs
{
    private static Dictionary<string, string>? _values;
    private static bool _isDirty;

    /// <summary>
    /// A reset forgets the values without saving, so the next access reads the file again.
    /// </summary>
    static Prefs() => Loop.Resetting += () => (_values, _isDirty) = (null, false);

    private static string FilePath => Path.Combine(App.DataPath, "preferences.json");

    private static Dictionary<string, string> Values => _values ??= Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key reads as "", which does not parse, so it gives the fallback just as "abc"
    /// would.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out int value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => SetString(key, $"{value}");

    public static void SetString(string key, string value) => Change(all => all[key] = value);

    public static void DeleteKey(string key) => Change(all => all.Remove(key));

    public static void DeleteAll() => Change(all => all.Clear());

    public static void Save()
    {
        // Three changes in one frame cause one write: the first Save clears the flag and later
        // ones return here.
        if (!_isDirty)
            return;
        _isDirty = false;
        Loop.Guard(() => Host.Files.WriteText(FilePath, Json.Write(Values, indented: true)));
    }

    private static void Change(Action<Dictionary<string, string>> change)
    {
        change(Values);
        _isDirty = true;
        Loop.EndOfFrame(Save);
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A file holding only the JSON null also starts empty.
            return Host.Files.Exists(FilePath) ? Json.Read<Dictionary<string, string>>(Host.Files.ReadText(FilePath)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences are unreadable and start empty: {exception.Message}");
            return [];
        }
    }
}
