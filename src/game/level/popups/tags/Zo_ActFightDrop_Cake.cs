/*
 * Chooses the cake, gift and win target that StreakTag draws and animates, from the streak's
 * reward rows.
 */
namespace LadleLane.Game;

/// <summary>The tag of the stack-the-cake streak: the cake gains a layer with every reward.</summary>
[Template("Assets/Dazized/Act_WinStreakCake/fight/Prefab/ActDrop_Cake.prefab", Awaits = ["icon:" + TierUp])]
public sealed class Zo_ActFightDrop_Cake() : StreakTag(LevelStreak.Cake, TierUp)
{
    private const string TierUp = "activityicon_ddg_up";
    private const int WholeCake = 6;

    [ZoUIObject("Slider/gift")] private Image m_gift = null!;

    protected override int ShowTier(int phase, int wins)
    {
        var rows = LevelStreak.Cake.Rows;
        // The tier is the phase's first row needing more wins than the player has; when none is
        // left, the last row of all stands in.
        if ((rows.Find(row => row.phase == phase && row.level > wins) ?? rows.LastOrDefault()) is not { } tier)
        {
            ZoDebug.LogError("叠蛋糕活动配置数据为空");
            // A target of 0 leaves the bar empty and the count blank.
            return 0;
        }

        int index = Math.Min(rows.IndexOf(tier), WholeCake - 1);
        // Row index 2 shows dp_cake_2, then dp_cake_3, with gift3. Once the wins reach the tier's
        // level, both pictures are dp_cake_6.
        int layers = wins >= tier.level ? WholeCake : index;
        m_bql_0.Sprite = Picture($"dp_cake_{layers}");
        m_bql_1.Sprite = Picture($"dp_cake_{Math.Min(layers + 1, WholeCake)}");
        m_gift.Sprite = Picture($"gift{index + 1}");
        m_gift.Node.SetActive(!tier.IsAwardObtained());
        return tier.level;
    }
}
