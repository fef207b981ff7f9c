namespace LadleLane.Game;

/// <summary>The level tables of one kitchen, shared by all its levels. A table that could not be loaded is null.</summary>
public sealed partial class Zo_FightConfig
{
    public const string ScriptFile = "/CF9.json";

    public static readonly string[] RequiredFiles =
        ["/CF1.json", "/CF2_1.json", "/CF2_2.json", "/CF3.json", "/CF4.json", "/CF5.json", "/CF6.json"];

    public int WorldId, DazizedId;
    public LevelType levelType;
    public CF1.Helper? m_CF1_Cfg;
    public CF2_1.Helper? m_CF2_1_Level;
    public CF2_2.Helper? m_CF2_2_LevelCfg;
    public CF3.Helper? m_CF3_Device;
    public CF4.Helper? m_CF4_Food;
    public CF5.Helper? m_CF5_Craft;
    public CF6.Helper? m_CF6_Upgrade;
    public CF9.Helper? m_VisualConfig;

    public bool Loaded => m_CF1_Cfg != null && m_CF2_1_Level != null && m_CF2_2_LevelCfg != null
        && m_CF3_Device != null && m_CF4_Food != null && m_CF5_Craft != null && m_CF6_Upgrade != null;

    public bool IsVisualConfigLoaded => m_VisualConfig != null;

    public CF2_1? GetLevelConfigByLevelStar(int level, int star) => m_CF2_1_Level?.GetLevelCfg(level, star);

    public CF4? GetFoodCfgById(int id) => m_CF4_Food?.GetFoodById(id);

    /// <summary>Whether the device is driven by the kitchen's scripts instead of the fixed cooking rules.</summary>
    public bool IsScripted(int deviceId) => m_VisualConfig?.IsVisualLogic(deviceId) == true;

    /// <summary>Loads the packaged tables; <paramref name="path"/> is a folder pattern that takes world and kitchen.</summary>
    public async Task LoadDazizedData(int wid, int dazizedId, string path, LevelType type)
    {
        (WorldId, DazizedId, levelType) = (wid, dazizedId, type);
        string basepath = string.Format(path, wid, dazizedId);
        ZoDebug.Log($"[LoadDazizedData]{type},加载餐厅配置数据:{basepath}");
        await ZoAsyncLoader.LoadAssetListAsync<TextAsset>(
            [.. RequiredFiles.Select(file => basepath + file)],
            (index, _, _, asset) => ReadTable(RequiredFiles[index], asset?.Text));
        await LoadVisualConfig(wid, dazizedId, basepath + ScriptFile);
        CountDeviceUnlockData();
    }

    public async Task LoadVisualConfig(int wid, int dazizedId, string assetPath)
    {
        m_VisualConfig = null;
        if (await ZoAsyncLoader.IsAddressResourceExists(assetPath))
            ReadTable(ScriptFile, (await ZoAsyncLoader.LoadAssetAsync<TextAsset>(assetPath))?.Text);
    }

    /// <summary>Takes the text of one table file; null leaves the table absent.</summary>
    public void ReadTable(string file, string? json)
    {
        if (json == null)
            return;
        _ = Path.GetFileNameWithoutExtension(file) switch
        {
            nameof(CF1) => m_CF1_Cfg = CF1.Helper.Parse(json),
            nameof(CF2_1) => m_CF2_1_Level = CF2_1.Helper.Parse(json),
            nameof(CF2_2) => m_CF2_2_LevelCfg = CF2_2.Helper.Parse(json),
            nameof(CF3) => m_CF3_Device = CF3.Helper.Parse(json),
            nameof(CF4) => m_CF4_Food = CF4.Helper.Parse(json),
            nameof(CF5) => m_CF5_Craft = CF5.Helper.Parse(json),
            nameof(CF6) => m_CF6_Upgrade = CF6.Helper.Parse(json),
            nameof(CF9) => (object)(m_VisualConfig = CF9.Helper.Parse(json)),
            _ => throw new ArgumentException($"{file} is no kitchen table", nameof(file)),
        };
    }
}
