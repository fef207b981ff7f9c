namespace LadleLane.Engine;

/// <summary>The files under content/. Only files that were found there can be read, so no address leads outside.</summary>
public sealed class ContentFolder
{
    private readonly Dictionary<string, Func<string>> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _stems = new(StringComparer.OrdinalIgnoreCase);
    private readonly string[] _addressPrefixes;

    /// <summary>A folder of nothing, whose addresses are plain paths.</summary>
    public ContentFolder() : this([])
    {
    }

    /// <summary>A file in a later folder takes the place of one with the same path in an earlier one.</summary>
    /// <param name="addressPrefixes">The leading folders, in order, that an address may name and content/ leaves out.</param>
    /// <param name="folders">The folders, the later in front.</param>
    public ContentFolder(IReadOnlyList<string> addressPrefixes, params string[] folders)
    {
        this._addressPrefixes = [.. addressPrefixes];
        foreach (string folder in folders)
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                Add(Path.GetRelativePath(folder, file).Replace('\\', '/'), () => File.ReadAllText(file));
        }
    }

    /// <summary>Every file's path, with its extension, in order.</summary>
    public IEnumerable<string> Files => _files.Keys.Order(StringComparer.Ordinal);

    /// <summary>The file of an address, less its extension: with the prefixes "Assets/" and "Dazized/",
    /// "Assets/Dazized/UI/Shop.prefab" is "UI/Shop".</summary>
    public string StemOf(string address)
    {
        string path = address.Split('?')[0];
        foreach (string prefix in _addressPrefixes)
        {
            if (path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                path = path[prefix.Length..];
        }

        // A price such as "pack.499" is part of the name.
        string extension = Path.GetExtension(path);
        return extension is [_, var first, ..] && char.IsLetter(first) ? path[..^extension.Length] : path;
    }

    /// <summary>Adds a file that exists only in memory.</summary>
    public void Add(string path, string text) => Add(path, () => text);

    public bool Remove(string path) => _files.Remove(path) & _stems.Remove(Path.ChangeExtension(path, null));

    public bool Contains(string stem) => _stems.Contains(stem);

    public bool Contains(string stem, string extension) => _files.ContainsKey(stem + extension);

    public string? Read(string path) => _files.GetValueOrDefault(path)?.Invoke();

    private void Add(string path, Func<string> read)
    {
        _files[path] = read;
        _stems.Add(Path.ChangeExtension(path, null));
    }
}
