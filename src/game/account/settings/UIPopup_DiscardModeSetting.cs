/*
 * Stores the discard gesture under PlayerValue.DiscardMode in GUserData and shows it as a tick on
 * one of two rows. OnShow paints the ticks from the stored value, and a tap goes through Choose,
 * which repaints and saves. The settings dialog reads the same value through IsTripleTap to pick
 * its gesture picture.
 */
namespace LadleLane.Game;

/// <summary>Chooses whether a double or a triple tap throws a cooked food away.</summary>
[Template(Address)]
public class UIPopup_DiscardModeSetting : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_discardmode.prefab";
    /// <summary>
    /// These numbers are what is saved, so changing them would give existing saves another meaning.
    /// The double tap is also the default when nothing is stored.
    /// </summary>
    private const int DoubleTap = 0;
    private const int TripleTap = 1;

    [ZoUIObject("Bg/content/btn/tick")] private Node m_Touch2Flag = null!;
    [ZoUIObject("Bg/content/btn1/tick")] private Node m_Touch3Flag = null!;

    public static Task Show() => ZoUIDialogManager.ShowDialog<UIPopup_DiscardModeSetting>(Address);

    /// <summary>Whether the stored choice is the triple tap; any other value shows the double tap.</summary>
    public static bool IsTripleTap => GUserData.Instance.GetConfigValueIntP1(PlayerValue.DiscardMode, DoubleTap) == TripleTap;

    public override void OnShow()
    {
        base.OnShow();
        Tick(IsTripleTap);
    }

    [ZoUIButton("Bg/btn_close", scale: false)]
    private void OnCloseClicked() => OnClose();

    [ZoUIButton("Bg/content/btn", scale: false)]
    private void OnTouchSelect2() => Choose(DoubleTap);

    [ZoUIButton("Bg/content/btn1", scale: false)]
    private void OnTouchSelect3() => Choose(TripleTap);

    private void Choose(int mode)
    {
        // The tick follows the argument, not the store, so it can be painted before the value is
        // written.
        Tick(mode == TripleTap);
        GUserData.Instance.SetConfigValueIntP1(PlayerValue.DiscardMode, mode, true);
    }

    /// <summary>
    /// Both nodes are set from one flag, so exactly one tick shows: false lights the double tap
    /// row, true the triple tap row.
    /// </summary>
    private void Tick(bool tripleTap)
    {
        m_Touch2Flag.SetActive(!tripleTap);
        m_Touch3Flag.SetActive(tripleTap);
    }
}
