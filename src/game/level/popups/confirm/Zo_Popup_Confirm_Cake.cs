namespace LadleLane.Game;

/// <summary>Shows the cake streak's bar falling past the gifts of its phase.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_Cake : GiveUpConfirmation
{
    internal const string Address = "Assets/Dazized/Act_WinStreakCake/fight/Prefab/popup_Confirm_Cake.prefab";

    private const float FallPerSecond = 268;

    /// <summary>The bar's height at each reward of a phase.</summary>
    private static readonly float[] Heights = [116, 268, 424];

    [ZoUIObject("")] private Zo_Popup_SpriteAssets m_Assets = null!;
    [ZoUIObject("Bg/content/bar")] private Node m_Bar = null!;
    [ZoUIObject("Bg/content/bar/slider_content/Slider/FillArea")] private Node m_ProgressArea = null!;
    [ZoUIObject("Bg/content/timeLimited/time_text")] private ZoUILangText m_time_text = null!;

    public override void OnUpdateDialog(float dt)
    {
        m_time_text.SetText(m_ActConfig is null ? "" : Zo_ActFightDrop.TimeLeft(m_ActConfig));
        m_ProgressArea.SetHeight(Math.Max(0, m_ProgressArea.Size.Y - FallPerSecond * dt));
    }

    protected override void OnUpdateUI()
    {
        var (phase, wins) = LevelStreak.Cake.Now;
        var rows = WinStreakDataManager.Instance.GetPhaseActivityData(StreakType.Cake).Take(Heights.Length).ToList();
        if (rows.Count == 0)
        {
            ZoDebug.LogError("叠蛋糕活动配置数据为空");
            return;
        }

        int reached = Math.Max(0, rows.FindLastIndex(row => row.level <= wins));
        m_ProgressArea.SetHeight(Math.Min(Heights[reached] * wins / rows[reached].level, Heights[^1]));
        for (int n = 1; n <= rows.Count; n++)
        {
            var gift = m_Bar.Find($"gift_{n}")!.GetComponent<Image>()!;
            gift.Sprite = m_Assets.GetSpriteByName($"gift{(phase - 1) * Heights.Length + n}") ?? gift.Sprite;
            gift.Node.Find("tick")!.SetActive(rows[n - 1].IsAwardObtained());
            m_Bar.Find($"num_{n}")!.GetComponent<Text>()!.Value = $"{rows[n - 1].level}";
        }
        OnUpdateDialog(0);
    }
}
