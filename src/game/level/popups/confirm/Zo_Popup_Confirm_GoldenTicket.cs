/*
 * Writes two scores of the running fight into the give-up confirmation, reading both from
 * Zo_FightManager on each OnUpdateUI and calculating nothing itself.
 */
namespace LadleLane.Game;

/// <summary>Shows the pass points that the level is worth now and at the next try.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_GoldenTicket : GiveUpConfirmation
{
    internal const string Address = "Assets/Dazized/Act_GoldenTicket/fight/prefab/popup_goldenticket_warn.prefab";

    private const int LoweredWorthText = 9304011;

    [ZoUIObject("Bg/content/Text")] private ZoUILangText m_Text = null!;
    [ZoUIObject("Bg/content/icon/Txt_1")] private Text _worth = null!;
    [ZoUIObject("Bg/content/icon_1/Txt_1")] private Text _loweredWorth = null!;

    protected override void OnUpdateUI()
    {
        var run = Zo_FightManager.Instance;
        // Despite its ending, GoldenTicketCurrentGetScoreDesc is used as the lowered score: it
        // fills the gap in the sentence and the second number below.
        m_Text.SetTextId(LoweredWorthText, run.GoldenTicketCurrentGetScoreDesc);
        _worth.Value = $"{run.GoldenTicketCurrentGetScore}";
        _loweredWorth.Value = $"{run.GoldenTicketCurrentGetScoreDesc}";
    }
}
