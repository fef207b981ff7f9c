/*
 * Binds each language button to Choose with a fixed code. The code must appear in Languages,
 * because Choose uses its position there to find the button to highlight; an unknown one would
 * give the index -1.
 */
namespace LadleLane.Game;

// One button a language.
public partial class ZoDialog_popup_language
{
    [ZoUIButton("Bg/btn_close", scale: false)]
    private void OnBtn_Close() => OnClose();

    [ZoUIButton("Bg/content/btn_purchase_zhcn")]
    private void OnBtn_Language_zhcn() => Choose("zhcn");

    /// <summary>
    /// This node is called btn_language_en while the others start with btn_purchase; the image and
    /// text fields for English use the same path.
    /// </summary>
    [ZoUIButton("Bg/content/btn_language_en")]
    private void OnBtn_Language_en() => Choose("en");

    [ZoUIButton("Bg/content/btn_purchase_fr")]
    private void OnBtn_Language_fr() => Choose("fr");

    [ZoUIButton("Bg/content/btn_purchase_jp")]
    private void OnBtn_Language_jp() => Choose("jp");

    [ZoUIButton("Bg/content/btn_purchase_ko")]
    private void OnBtn_Language_ko() => Choose("ko");

    [ZoUIButton("Bg/content/btn_purchase_es")]
    private void OnBtn_Language_es() => Choose("es");

    [ZoUIButton("Bg/content/btn_purchase_ptbr")]
    private void OnBtn_Language_ptbr() => Choose("ptbr");

    [ZoUIButton("Bg/content/btn_purchase_zhtw")]
    private void OnBtn_Language_zhtw() => Choose("zhtw");

    [ZoUIButton("Bg/content/btn_purchase_ger")]
    private void OnBtn_Language_ger() => Choose("ger");
}
