using System.Reflection;
using System.Text.Json;
using System.Xml;

namespace LadleLane.Engine;

/// <summary>Loads content by address. The same address and type always give the same object.</summary>
public static class Assets
{
    private static readonly Dictionary<(Type, string), object> _cache = [];

    public static ContentFolder Content { get; private set; } = new();

    /// <summary>Takes content from these folders from now on, and forgets what was loaded.</summary>
    /// <param name="addressPrefixes">The game's leading address folders that content/ leaves out.</param>
    /// <param name="folders">The folders, the later in front.</param>
    public static void Mount(IReadOnlyList<string> addressPrefixes, params string[] folders)
    {
        Content = new ContentFolder(addressPrefixes, folders);
        _cache.Clear();
        Markup.ForgetFiles();
    }

    /// <summary>Whether the address leads to a file of any kind.</summary>
    public static bool Exists(string? address) => address != null && Content.Contains(Content.StemOf(address));

    public static bool Exists<T>(string? address) => address != null && Content.Contains(Content.StemOf(address), ExtensionOf(typeof(T)));

    public static string? ReadText(string address, string extension) => Content.Read(Content.StemOf(address) + extension);

    /// <summary>A built-in text of content/resources/, or null.</summary>
    public static string? Resource(string name) => ReadText("resources/" + name, ".json");

    /// <summary>Completes in the next frame, in the order asked. A malformed file is also logged, whoever catches the failure.</summary>
    /// <exception cref="AssetException">The asset is missing or malformed.</exception>
    public static async Task<T> LoadAsync<T>(string address) where T : class
    {
        await Wait.NextFrame();
        try
        {
            return Load<T>(address);
        }
        catch (AssetException failure) when (!failure.IsMissing)
        {
            Log.Error(failure.Message);
            throw;
        }
    }

    /// <summary>Loads at once. A template is loaded as a <see cref="Node"/>.</summary>
    /// <exception cref="AssetException">The asset is missing or malformed.</exception>
    public static T Load<T>(string address) where T : class => (T)Load(typeof(T), address);

    public static object Load(Type type, string address)
    {
        string stem = Content.StemOf(address);
        string query = address.Split('?', 2).ElementAtOrDefault(1) ?? "";
        var key = (type, $"{stem.ToLowerInvariant()}?{query}");
        if (_cache.TryGetValue(key, out object? asset))
            return asset;

        string file = stem.ToLowerInvariant() + ExtensionOf(type);
        string text = Content.Read(file) ?? throw new AssetException($"no {type.Name} at \"{address}\" (content/{file})") { IsMissing = true };
        string name = Path.GetFileName(stem);
        return _cache[key] = type == typeof(Node) ? TemplateBuilder.Build(file, name) : Read(type, new AssetSource(file, text, query), name, address);
    }

    private static string ExtensionOf(Type type) =>
        type == typeof(Node) ? ".xml" : type.GetCustomAttribute<AssetFileAttribute>()?.Extension ?? ".json";

    private static object Read(Type type, AssetSource source, string name, string address)
    {
        try
        {
            object? result = type.IsDefined(typeof(AssetFileAttribute))
                ? type.GetMethod("Read", [typeof(AssetSource)])!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [source], null)
                : Json.Read(source.Text, type);
            if (result is Asset asset)
            {
                (asset.Name, asset.Address) = (name, address);
                asset.RunLoaded();
            }

            return result ?? throw new FormatException("the file holds nothing");
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            long line = failure switch
            {
                JsonException json => json.LineNumber + 1 ?? 1,
                XmlException xml => xml.LineNumber,
                _ => 1,
            };
            throw new AssetException(source.File, line, failure.Message, failure);
        }
    }
}
