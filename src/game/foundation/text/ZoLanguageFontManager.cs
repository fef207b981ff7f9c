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

    /// <summary>Looked up on every text change: a plain loop, so that a ticking countdown makes no predicate.</summary>
    public Font GetLanguageFont(string fontname)
    {
        foreach (var entry in m_LanguageFontList)
        {
            if (entry.fontName == fontname)
                return entry.font ?? Font.Default;
        }

        return Font.Default;
    }

    protected override void Created() => Instance = this;

    /// <summary>A font and the name it goes by.</summary>
    public class CfgFont
    {
        public string fontName = "";
        public Font? font;
    }
}
