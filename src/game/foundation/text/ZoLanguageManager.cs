namespace LadleLane.Game;

/// <summary>Holds the current language and answers its texts by id.</summary>
public class ZoLanguageManager : ZoSingleton<ZoLanguageManager>, IZoLanguageManager
{
    private const string DefaultLanguage = "en";
    internal const int FontNameText = 9999999;

    private string m_CurrentLanguage = DefaultLanguage;
    private bool m_Inited;

    public delegate void LanguageChangedDelegate();

    /// <summary>Called after a switch that changed the language.</summary>
    public LanguageChangedDelegate? Delegate { get; set; }

    private static CD_LanCfg.Helper Table => CD_LanCfg.Helper.DataInstance;

    /// <summary>Starts in the player's choice, else the system's language, else English: the first that has a table.</summary>
    public async Task Init()
    {
        if (m_Inited)
        {
            return;
        }

        m_Inited = true;
        string[] wanted = [GUserData.Instance.GetConfigValueStringP1_OnlySave(PlayerValue.Language).Trim(), GetPhoneLanguage()];
        m_CurrentLanguage = wanted.FirstOrDefault(HasTable, DefaultLanguage);
        await LoadLanData();
        ZoUILangText.SetZoLanguageManager(this);
        ZoUILangSpriteFont.SetZoLanguageManager(this);
    }

    public static bool HasTable(string language) => Assets.Exists(AddressOf(language));

    public async Task LoadLanData()
    {
        // The old texts stay readable during the load, so a label refreshed meanwhile never shows a bare id.
        var address = AddressOf(m_CurrentLanguage);
        var file = await ZoAsyncLoader.LoadAssetAsync<TextAsset>(address);
        Table.ClearData();
        if (file != null)
        {
            Table.LoadJsonFromString(file.Text);
        }

        Table.CacheLanCfg(address);
        Font.Default.Language = HanFormsOf(m_CurrentLanguage);
        ZoDebug.Log("加载语言配置数据...完成");
    }

    public async void SetLanguage(string lan, Action? complete)
    {
        await SetLanguageAsync(lan);
        complete?.Invoke();
    }

    public async Task SetLanguageAsync(string lan)
    {
        var changed = lan != m_CurrentLanguage;
        m_CurrentLanguage = lan;
        GUserData.Instance.SetConfigValueStringP1(PlayerValue.Language, lan, true);
        await LoadLanData();
        if (changed)
        {
            Delegate?.Invoke();
        }
    }

    public string GetLanString(int id) => Table.GetStringById(id);

    public bool HasLanString(int id) => Table.TryGetStringById(id, out _);

    /// <summary>The id's text, or the given one while the language's texts are not loaded.</summary>
    public string GetLanStringOr(int id, string fallback) => Table.TryGetStringById(id, out string text) ? text : fallback;

    public Font GetLanFont() => ZoLanguageFontManager.Instance?.GetLanguageFont(GetLanString(FontNameText)) ?? Font.Default;

    public bool IsChinese() => m_CurrentLanguage == "zhcn";

    public string CurrentLan() => m_CurrentLanguage;

    public CD_LanCfg? GetLanCfgByOldId(int oldid) => Table.data.Find(row => row.oldid == oldid);

    public string GetPhoneLanguage()
    {
        string[] tags = App.SystemLanguage.Split('-', '_');
        return tags[0].ToLowerInvariant() switch
        {
            "zh" => IsTraditionalChinese(tags) ? "zhtw" : "zhcn",
            "fr" => "fr",
            "ja" => "jp",
            "ko" => "ko",
            "es" => "es",
            "pt" => "ptbr",
            "de" => "ger",
            _ => DefaultLanguage,
        };
    }

    /// <summary>The regional forms of Han characters, and the typefaces for kana and Hangul, that a text without a font of its own falls back on.</summary>
    private static string HanFormsOf(string language) => language switch
    {
        "jp" => "ja",
        "ko" => "ko",
        "zhtw" => "zh-TW",
        _ => "zh-CN",
    };

    private static bool IsTraditionalChinese(string[] tags) =>
        !tags.Contains("Hans", StringComparer.OrdinalIgnoreCase)
        && tags.Any(tag => tag.ToUpperInvariant() is "HANT" or "TW" or "HK" or "MO");

    private static string AddressOf(string language) => $"Assets/Dazized/CDLan/CD9_Lan_{language}.json";
}
