/*
 * Gives the player a last choice between returning and quitting, under the running level's title.
 * Returning only closes this dialog, while quitting clears the event data, asks for an
 * interstitial, closes, and then reports the result and leaves the run. One flag, set by the first
 * quit press, blocks both buttons from then on.
 */
namespace LadleLane.Game;

/// <summary>Asks once more before a level is left at the cost of its stamina.</summary>
[Template(Address)]
public sealed class Zo_Popup_Quit : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_quit.prefab";

    [ZoUIObject("Bg/title/Text")] private ZoUILangText m_level_text = null!;

    private LevelType m_LevelType;
    private bool _FlagOnQuit;

    public static Task<Zo_Popup_Quit?> Show(LevelType type) =>
        ZoUIDialogManager.ShowDialog<Zo_Popup_Quit>(Address, popup => popup.m_LevelType = type);

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsCloseAni = ZoUIDialogOptionsCloseAni.默认动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        // Row and map place come from the run itself; without FightData the title is left as it
        // stands.
        if (Zo_FightManager.Instance is { FightData: { } rules } run)
            LevelLabel.Write(m_level_text, m_LevelType, rules.m_LevelCfg, run.MapLevelConfig);
        CurrencyBar.Instance?.Hide();
    }

    public override bool OnEscapePressed()
    {
        OnBtn_btn_play();
        return true;
    }

    [ZoUIButton("Bg/btn_play")]
    private void OnBtn_btn_play()
    {
        if (!_FlagOnQuit)
            FinishClosing();
    }

    [ZoUIButton("Bg/btn_quit")]
    private void OnBtn_btn_quit()
    {
        if (_FlagOnQuit)
            return;
        _FlagOnQuit = true;
        Zo_FightManager.OnClearAllActData();
        ZoInterstitialAdsManager.Instance.showInterstitial("main");
        // The report and the exit are left to the close callback, not run straight after the
        // press.
        OnClose(() =>
        {
            OVTPro_SGameEvent.Instance.SendEvent_LevelResult(OVTPro_SGameEvent.LevelQuit);
            Zo_FightManager.Instance.OnQuitFight();
        });
    }
}
