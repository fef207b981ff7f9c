/*
 * Shows the current instrument of the music-festival streak beside the one that follows it.
 * ShowTier picks the row of the streak's table for the phase, sets a dim and a lit picture for
 * both instruments and hands back the row's level. ShowProgress then fills the lit picture of the
 * current one.
 */
namespace LadleLane.Game;

/// <summary>The tag of the music-festival streak: each phase has an instrument, which lights up as the bar fills.</summary>
[Template("Assets/Dazized/Act_WinStreakMusicFestival/fight/Prefab/ActDrop_Music.prefab", Awaits = ["icon:" + TierUp])]
public sealed class Zo_ActFightDrop_Music() : StreakTag(LevelStreak.Music, TierUp)
{
    private const string TierUp = "activityicon_up";
    private const int Instruments = 4;
    private const float FanfareDelay = 0.45f;

    [ZoUIObject("icon/ani/bql_0/icon")] private Image m_bql_0_icon = null!;
    [ZoUIObject("icon/ani/bql_1/icon")] private Image m_bql_1_icon = null!;

    protected override int ShowTier(int phase, int wins)
    {
        var rows = LevelStreak.Music.Rows;
        if (rows.Count == 0)
        {
            ZoDebug.LogError("音乐节活动配置数据为空");
            return 0;
        }

        // Phases count from 1, so phase must be at least 1. A phase past the table stays on its
        // last row: with 4 rows, phase 6 reads rows[3].
        var tier = rows[Math.Min(phase, rows.Count) - 1];
        ShowInstrument(m_bql_0, m_bql_0_icon, tier.phase);
        // At the last instrument both places show number 4, as there is no picture set for a
        // fifth.
        ShowInstrument(m_bql_1, m_bql_1_icon, Math.Min(tier.phase + 1, Instruments));
        return tier.level;
    }

    protected override void ShowProgress(float share)
    {
        base.ShowProgress(share);
        // The lit picture is revealed over the dim one by the same share as the bar.
        m_bql_0_icon.FillAmount = share;
    }

    protected override void OnTierUp() =>
        ZoDazizedSoundsManager.Instance.PlaySoundDelay((int)Enum_CD11_Sounds_gt.首次达到阶段节点, FanfareDelay);

    private void ShowInstrument(Image dim, Image lit, int phase)
    {
        dim.Sprite = Picture($"music{phase}_d");
        lit.Sprite = Picture($"music{phase}_l");
    }
}
