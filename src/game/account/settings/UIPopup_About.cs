/*
 * Opens the privacy and protocol pages, in a general and a children's version, by passing a ZoURL
 * address to the SDK manager's showWebsite. Init settles which entries are visible, and the button
 * handlers keep no state.
 */
namespace LadleLane.Game;

/// <summary>About the game, with the legal pages.</summary>
[Template(Address)]
public class UIPopup_About : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_about.prefab";

    [ZoUIObject("Bg/content/links/btn_kidsprivacy")] private Node btnKidsPrivacy = null!;
    [ZoUIObject("Bg/content/links/btn_kidsprotocol")] private Node btnKidsProtocol = null!;
    [ZoUIObject("Bg/content/btn_erase")] private Node m_Button_Erasedata = null!;

    public static Task Show() => ZoUIDialogManager.ShowDialog<UIPopup_About>(Address);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // Only the node is switched off; OnEraseData stays bound and still opens the erase dialog
        // when it is called.
        m_Button_Erasedata.SetActive(false);
        // Both children's links are switched on from code, so the active state saved in the prefab
        // does not matter.
        btnKidsPrivacy.SetActive(true);
        btnKidsProtocol.SetActive(true);
    }

    public override void OnShow()
    {
        base.OnShow();
        // Without a currency bar instance the call is skipped and the dialog opens all the same.
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseClicked() => OnClose();

    [ZoUIButton("Bg/content/links/btn_privacy")]
    private void OnPrivacy() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.PRIVACY);

    [ZoUIButton("Bg/content/links/btn_protocol")]
    private void OnProtocol() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.PROTOCOL);

    [ZoUIButton("Bg/content/links/btn_kidsprivacy")]
    private void OnKidsPrivacy() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.KIDS_PRIVACY);

    [ZoUIButton("Bg/content/links/btn_kidsprotocol")]
    private void OnKidsProtocol() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.KIDS_PROTOCOL);

    /// <summary>Hidden by the dialog; opened directly in tests.</summary>
    [ZoUIButton("Bg/content/btn_erase")]
    private void OnEraseData() => UIPopup_EraseData.Show(() => { }).Forget();
}
