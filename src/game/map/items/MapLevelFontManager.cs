/*
 * Loads the level-number font and one material for each colour, then hands out those copies by
 * key. CacheFontMaterial has to finish before the markers are drawn, because FontAsset and
 * GetFontMaterial only read what it has stored and load nothing themselves.
 */
namespace LadleLane.Game;

/// <summary>The font of the level numbers on every map, and its five colours.</summary>
public sealed class MapLevelFontManager : SingleTon<MapLevelFontManager>
{
    public const string Blue = "blue", Pink = "pink", Yellow = "yellow", Gray = "gray", Green = "green";

    private const string FontAddress = "Assets/Font/font_ui.asset";

    /// <summary>The colours in the order they are loaded.</summary>
    private static readonly (string Key, string Address)[] _materials =
    [
        (Blue, "Assets/Font/map_level_font_blue.mat"),
        (Pink, "Assets/Font/map_level_font_pink.mat"),
        (Yellow, "Assets/Font/map_level_font_yellow.mat"),
        (Gray, "Assets/Font/map_level_font_gray.mat"),
        (Green, "Assets/Font/map_level_font_green.mat"),
    ];

    private readonly Dictionary<string, Material> _cacheFontMaterialDictionary = [];
    private Font? _fontAsset;

    public Font? FontAsset
    {
        get => _fontAsset;
        set => _fontAsset = value;
    }

    /// <summary>
    /// Gives null for a key that is not one of the five, and for a colour that has not been loaded
    /// yet.
    /// </summary>
    public Material? GetFontMaterial(string key) => _cacheFontMaterialDictionary.GetValueOrDefault(key);

    public async Task CacheFontMaterial()
    {
        // Entries in the dictionary mean that loading has begun before, so later calls keep the
        // copies already handed out.
        if (_cacheFontMaterialDictionary.Count > 0)
            return;

        foreach (var (key, address) in _materials)
            _cacheFontMaterialDictionary[key] = await LoadCopy<Material>(address);
        FontAsset = await LoadCopy<Font>(FontAddress);
    }

    private static async Task<T> LoadCopy<T>(string address) where T : Asset => (await Assets.LoadAsync<T>(address)).Copy();
}
