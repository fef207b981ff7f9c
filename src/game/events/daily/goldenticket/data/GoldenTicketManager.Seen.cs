/*
 * Remembers in the player's store which popups were shown and how far the page's displays have
 * moved, apart from the level really reached. The gap between the two is what the page can still
 * animate. ResetAwardStatusAndClearScore deletes the levels and positions, while the popup and
 * guide flags go only with ResetAllGoldenTicketData.
 */
namespace LadleLane.Game;

// What the player has been shown so far.
public sealed partial class GoldenTicketManager
{
    public const string GoldenTicketLastProgressPercentKey = "GoldenTicketLastProgressPercentKey";
    public const string GoldenTicketLastScrollRectPositionXKey = "GoldenTicketLastScrollRectPositionXKey";

    private const string MainPopupDisplayedKey = "GoldenTicketMainPopupDisplayedKey";
    private const string GuideKey = "GoldenTicketActivityGuideKey";
    private const string LastLevelKey = "GoldenTicketLastLevelKey";
    private const string MainProgressLevelKey = "GoldenTicketLastMainProgressLevelKey";
    private const string LatestPhasePackLevelKey = "LatestShowPhasePackLevelKey";
    private const string PhasePackDisplayedLevelKey = "GoldenTicketPhasePackDisplayedLevelKey_";

    public bool IsMainPopupDisplayed() => Store.ReadBool(MainPopupDisplayedKey);

    public void SetMainPopupDisplayed(bool displayed) => Store.WriteBool(MainPopupDisplayedKey, displayed);

    /// <summary>
    /// True until SetShowGuidePopup stores false, and true again once a full reset deletes the key.
    /// </summary>
    public bool NeedShowGuidePopup() => Store.ReadBool(GuideKey, true);

    public void SetShowGuidePopup(bool needShow) => Store.WriteBool(GuideKey, needShow);

    /// <summary>The level that the page's badge has counted up to.</summary>
    public int GetLastLevel() => Store.ReadInt(LastLevelKey);

    public void UpdateLastLevel(int level) => Store.WriteInt(LastLevelKey, level);

    /// <summary>The level that the page's strip has travelled to; rewards beyond it cannot be claimed yet.</summary>
    public int GetMainProgressLastLevel() => Store.ReadInt(MainProgressLevelKey);

    /// <summary>
    /// Writes whatever it is given, even a lower level, which would unlight waiting rewards above
    /// it at their next UpdateView.
    /// </summary>
    public void UpdateMainProgressLastLevel(int level) => Store.WriteInt(MainProgressLevelKey, level);

    public int GetLatestShowPhasePackLevel() => Store.ReadInt(LatestPhasePackLevelKey);

    public void UpdateLatestShowPhasePackLevel(int lv) => Store.WriteInt(LatestPhasePackLevelKey, lv);

    public int GetUserLevelCountWhenPhasePackDisplay() => Store.ReadInt(PhasePackDisplayedLevelKey);

    /// <summary>
    /// Records the level within the pass, from GetCurrentActLevel, at the time of the call.
    /// </summary>
    public void UpdateUserLevelWhenPhasePackDisplay() => Store.WriteInt(PhasePackDisplayedLevelKey, GetCurrentActLevel());
}
