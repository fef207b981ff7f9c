namespace LadleLane.Game;

/// <summary>The font of the level numbers on every map, and its five colours.</summary>
public sealed class MapLevelFontManager : SingleTon<MapLevelFontManager>
{
    public const string Blue = "blue", Pink = "pink", Yellow = "yellow", Gray = "gray", Green = "green";

    private const string FontAddress = "Assets/Font/font_ui.asset";

    private readonly Dictionary<string, Material> _cacheFontMaterialDictionary = [];

    public Font? FontAsset { get; set; }

    public Material? GetFontMaterial(string key) => _cacheFontMaterialDictionary.GetValueOrDefault(key);

    public async Task CacheFontMaterial()
    {
        if (_cacheFontMaterialDictionary.Count > 0)
            return;

        foreach (string key in new[] { Blue, Pink, Yellow, Gray, Green })
            _cacheFontMaterialDictionary[key] = await LoadCopy<Material>($"Assets/Font/map_level_font_{key}.mat");
        FontAsset = await LoadCopy<Font>(FontAddress);
    }

    private static async Task<T> LoadCopy<T>(string address) where T : Asset => (await Assets.LoadAsync<T>(address)).Copy();
}
