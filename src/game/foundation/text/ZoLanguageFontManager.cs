namespace LadleLane.Game;

/// <summary>Maps the font names that the language tables ask for to fonts.</summary>
public class ZoLanguageFontManager : Component
{
    public List<CfgFont> m_LanguageFontList = [];

    public static ZoLanguageFontManager? Instance
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    public Font GetLanguageFont(string fontname) => m_LanguageFontList.Find(entry => entry.fontName == fontname)?.font ?? Font.Default;

    protected override void Created() => Instance = this;

    /// <summary>A font and the name it goes by.</summary>
    public class CfgFont
    {
        public string fontName = "";
        public Font? font;
    }
}
