/*
 * Keeps three lists in step: the language codes, the button images and the button texts, where one
 * index means the same language in each. Init fills the two button lists, and OnShow highlights
 * the current language. A tap comes in through Choose, which rejects a language without a table,
 * moves the highlight and calls OnChangeLanguage. That loads the language under the loading
 * overlay and then refreshes the labels and sprite fonts.
 */
namespace LadleLane.Game;

/// <summary>Lets the player pick one of the nine interface languages; the texts on screen change at once.</summary>
[Template(Address)]
public partial class ZoDialog_popup_language : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_language.prefab";

    /// <summary>The codes in list order, matching the buttons.</summary>
    public static readonly string[] Languages = ["zhcn", "en", "fr", "jp", "ko", "es", "ptbr", "zhtw", "ger"];

    /// <summary>
    /// The channels are fractions of 255. The normal text colour, for example, is 140, 82, 47 and
    /// the selected background 134, 205, 33.
    /// </summary>
    private static readonly Color m_BackgroundColor = new(1, 1, 1, 1);
    private static readonly Color m_TextColor = new(0.5490196f, 0.3215686f, 0.1843137f, 1);
    private static readonly Color m_BackgroundSelectedColor = new(0.5254902f, 0.8039216f, 0.1294118f, 1);
    private static readonly Color m_TextSelectedColor = new(1, 0.9607843f, 0.8901961f, 1);

    [ZoUIObject("Bg/content/btn_purchase_zhcn")] private Image m_btn_purchase_zhcn = null!;
    [ZoUIObject("Bg/content/btn_purchase_zhcn/Text")] private Text m_txt_purchase_zhcn = null!;
    /// <summary>
    /// The English field follows the naming of the others, but its node path is btn_language_en.
    /// </summary>
    [ZoUIObject("Bg/content/btn_language_en")] private Image m_btn_purchase_en = null!;
    [ZoUIObject("Bg/content/btn_language_en/Text")] private Text m_txt_purchase_en = null!;
    [ZoUIObject("Bg/content/btn_purchase_fr")] private Image m_btn_purchase_fr = null!;
    [ZoUIObject("Bg/content/btn_purchase_fr/Text")] private Text m_txt_purchase_fr = null!;
    [ZoUIObject("Bg/content/btn_purchase_jp")] private Image m_btn_purchase_jp = null!;
    [ZoUIObject("Bg/content/btn_purchase_jp/Text")] private Text m_txt_purchase_jp = null!;
    [ZoUIObject("Bg/content/btn_purchase_ko")] private Image m_btn_purchase_ko = null!;
    [ZoUIObject("Bg/content/btn_purchase_ko/Text")] private Text m_txt_purchase_ko = null!;
    [ZoUIObject("Bg/content/btn_purchase_es")] private Image m_btn_purchase_es = null!;
    [ZoUIObject("Bg/content/btn_purchase_es/Text")] private Text m_txt_purchase_es = null!;
    [ZoUIObject("Bg/content/btn_purchase_ptbr")] private Image m_btn_purchase_ptbr = null!;
    [ZoUIObject("Bg/content/btn_purchase_ptbr/Text")] private Text m_txt_purchase_ptbr = null!;
    [ZoUIObject("Bg/content/btn_purchase_zhtw")] private Image m_btn_purchase_zhtw = null!;
    [ZoUIObject("Bg/content/btn_purchase_zhtw/Text")] private Text m_txt_purchase_zhtw = null!;
    [ZoUIObject("Bg/content/btn_purchase_ger")] private Image m_btn_purchase_ger = null!;
    [ZoUIObject("Bg/content/btn_purchase_ger/Text")] private Text m_txt_purchase_ger = null!;

    /// <summary>
    /// Filled in the order of Languages. Adding or moving a language means changing the array and
    /// both lists together, or the wrong button lights up.
    /// </summary>
    private readonly List<Image> m_BtnImageList = [];
    private readonly List<Text> m_BtnTextList = [];

    public static Task Show() => ZoUIDialogManager.ShowDialog<ZoDialog_popup_language>(Address);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // If Init runs again on the same object, the filled list is kept; adding once more would
        // double it from nine entries to eighteen.
        if (m_BtnImageList.Count == 0)
        {
            m_BtnImageList.AddRange([
                m_btn_purchase_zhcn, m_btn_purchase_en, m_btn_purchase_fr, m_btn_purchase_jp, m_btn_purchase_ko,
                m_btn_purchase_es, m_btn_purchase_ptbr, m_btn_purchase_zhtw, m_btn_purchase_ger,
            ]);
        }

        if (m_BtnTextList.Count == 0)
        {
            m_BtnTextList.AddRange([
                m_txt_purchase_zhcn, m_txt_purchase_en, m_txt_purchase_fr, m_txt_purchase_jp, m_txt_purchase_ko,
                m_txt_purchase_es, m_txt_purchase_ptbr, m_txt_purchase_zhtw, m_txt_purchase_ger,
            ]);
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        PaintCurrent();
    }

    /// <summary>
    /// Takes any set of images and texts, and the two need not have the same length, since each is
    /// walked separately.
    /// </summary>
    public static void UnSelected(IEnumerable<Image> imgs, IEnumerable<Text> texts)
    {
        foreach (var image in imgs)
        {
            image.Color = m_BackgroundColor;
        }

        foreach (var text in texts)
        {
            text.Color = m_TextColor;
        }
    }

    public static void Selected(Image img, Text text)
    {
        img.Color = m_BackgroundSelectedColor;
        text.Color = m_TextSelectedColor;
    }

    /// <summary>
    /// Resets every button first, so the previous highlight needs no tracking.
    /// </summary>
    private void PaintCurrent()
    {
        UnSelected(m_BtnImageList, m_BtnTextList);
        // IndexOf gives -1 for a language outside the list, and then no button is highlighted. For
        // "fr" it gives 2, the third image and the third text.
        if (Array.IndexOf(Languages, ZoLanguageManager.Instance.CurrentLan()) is >= 0 and var index)
        {
            Selected(m_BtnImageList[index], m_BtnTextList[index]);
        }
    }

    private void Choose(string lan)
    {
        // Checked before any painting, so a refused tap leaves the old highlight in place and the
        // language unchanged.
        if (!ZoLanguageManager.HasTable(lan))
        {
            // Without its texts every label would go blank, so the choice waits until the table ships.
            ZoDebug.LogWarning($"没有语言配置:{lan}");
            return;
        }

        // There is no check for -1 here, so lan must be one of Languages; the button handlers pass
        // only such codes.
        var index = Array.IndexOf(Languages, lan);
        UnSelected(m_BtnImageList, m_BtnTextList);
        // The highlight moves at once, before the language has finished loading.
        Selected(m_BtnImageList[index], m_BtnTextList[index]);
        OnChangeLanguage(lan);
    }

    private void OnChangeLanguage(string lan)
    {
        // The code is trimmed before the length test, so a blank one returns before the overlay is
        // shown.
        lan = lan.Trim();
        if (lan.Length == 0)
        {
            return;
        }

        OperationLoading.Show();
        // The help module is told straight away; it does not wait for the language to load.
        ZoAIHelper.Instance.UpdateLanguage(lan);
        ZoLanguageManager.Instance.SetLanguage(lan, () =>
        {
            // The refresh waits for SetLanguage's callback, so the labels are redrawn once the new
            // language is set. The overlay goes last and covers the screen until both refreshes
            // are done.
            ZoUILangText.OnRefreshAllZoUILanText();
            ZoUILangSpriteFont.OnRefreshAllZoUILanSpriteFont();
            OperationLoading.Remove();
        });
    }
}
