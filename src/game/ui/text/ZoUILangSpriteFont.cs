/*
 * Picks a font by language for the text on its node. The first Tick, or a scene-wide refresh,
 * calls OnUpdateLanguageFont, which looks up the current language in the component's own list and
 * hands the result to UpdateSpriteFont. The instances share one static language manager, which a
 * loop reset clears.
 */
namespace LadleLane.Game;

/// <summary>Gives the text on its node the font listed for the current language.</summary>
public class ZoUILangSpriteFont : Component
{
    private static IZoLanguageManager? m_ZoLanguageManager;

    public Font? m_DefaultSpriteFont;
    public List<ZoUILanSpriteFontData> m_LanSpriteFontList = [];

    private bool m_NeedUpdateLanguageSpriteFont = true;
    private bool m_UpdateLanguageSpriteFontDefault = true;

    static ZoUILangSpriteFont() => Loop.Resetting += () => m_ZoLanguageManager = null;

    public static void SetZoLanguageManager(IZoLanguageManager? lm) => m_ZoLanguageManager = lm;

    public static void OnRefreshAllZoUILanSpriteFont()
    {
        foreach (var component in Scene.FindComponents<ZoUILangSpriteFont>(true))
        {
            component.OnUpdateLanguageFont();
        }
    }

    public virtual void OnUpdateLanguageFont()
    {
        if (m_ZoLanguageManager?.CurrentLan() is { } language)
        {
            // Cleared only once a language is known, so until then Tick asks again each frame.
            m_NeedUpdateLanguageSpriteFont = false;
            // An entry without a font falls back to the default just as a missing entry does.
            UpdateSpriteFont(m_LanSpriteFontList.Find(entry => entry.lan == language)?.font ?? m_DefaultSpriteFont);
        }
        else if (m_UpdateLanguageSpriteFontDefault)
        {
            // Applied once, so the retries while no language is known do not write the default
            // font again.
            m_UpdateLanguageSpriteFontDefault = false;
            UpdateSpriteFont(m_DefaultSpriteFont);
        }
    }

    public virtual void UpdateSpriteFont(Font? spriteFont) => GetComponent<Text>()?.Font = spriteFont;

    protected override void Tick()
    {
        if (m_NeedUpdateLanguageSpriteFont)
        {
            OnUpdateLanguageFont();
        }
    }
}
