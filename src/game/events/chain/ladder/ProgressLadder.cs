/*
 * Draws five consecutive levels as steps with a bar, and animates the bar between two levels of
 * one stage. Init must run first, as it fills the steps; OnUpdateUI then sets the still picture.
 * PlayAniIncrease or PlayAniDecrease stores the start, the target and a first pause, and Tick does
 * the rest frame by frame. Climb and Fall share Approach, which moves the bar, and recolour a step
 * only once the bar has reached it.
 */
using static LadleLane.Game.Zo_Popup_ActProgressAni;

namespace LadleLane.Game;

/// <summary>The five steps of a chain's current stage, with a bar that climbs after a win and falls back after a loss.</summary>
public abstract class ProgressLadder : ZoUIComponent
{
    public const int Steps = 5;

    private const float StepWidth = 100;
    private const float m_AniSpeed = 1.5f;
    private const float m_AniWaitSecondsValue = 0.3f;
    private const float LongPauseSeconds = 0.8f;

    protected Zo_PopSprites m_PopSprites = null!;

    [ZoUIObject("Pro")] private Node _pro = null!;
    [ZoUIObject("Indicator")] private Node m_Indicator = null!;
    [ZoUIObject("PIcon_1")] private Zo_Popup_ActProgressItem m_PIcon_1 = null!;
    [ZoUIObject("PIcon_2")] private Zo_Popup_ActProgressItem m_PIcon_2 = null!;
    [ZoUIObject("PIcon_3")] private Zo_Popup_ActProgressItem m_PIcon_3 = null!;
    [ZoUIObject("PIcon_4")] private Zo_Popup_ActProgressItem m_PIcon_4 = null!;
    [ZoUIObject("PIcon_5")] private Zo_Popup_ActProgressItem m_PIcon_5 = null!;

    private Zo_Popup_ActProgressItem[] _steps = [];
    private Zo_Popup_ActProgressEnum m_ProgressEnum;
    private Zo_Popup_ActProgressAni m_AniStatus;
    private bool m_AniLoop;
    private float m_AniCurrentProgress, m_AniWaitSeconds;
    private int m_AniInitLv, m_AniCurrentLv, m_AniStartLv, m_AniTargetLv;

    public void Init(Zo_PopSprites spriteAtlas)
    {
        AssignNodes();
        m_PopSprites = spriteAtlas;
        _steps = [m_PIcon_1, m_PIcon_2, m_PIcon_3, m_PIcon_4, m_PIcon_5];
        Array.ForEach(_steps, step => step.Init());
    }

    public virtual void OnUpdateUI(int shipLevel, Zo_Popup_ActProgressEnum itemEnum)
    {
        m_ProgressEnum = itemEnum;
        m_Indicator.SetActive(itemEnum == Zo_Popup_ActProgressEnum.Confirm);
        int level = Math.Max(shipLevel, 1), start = StageStart(level);
        foreach (var (index, step) in _steps.Index())
            step.OnUpdateUI(start + index, level);
        SetBar((level - start) * StepWidth);
    }

    /// <summary>
    /// Null when the level lies outside the five steps: from start 1, levels 1 to 5 have a step and
    /// level 6 has none.
    /// </summary>
    public Zo_Popup_ActProgressItem? GetItemBuyLv(int startLv, int lv) => _steps.ElementAtOrDefault(lv - startLv);

    public void PlayAniIncrease(int currentLv, int nextLv)
    {
        if (currentLv < nextLv)
            Play(AniIncrease, currentLv, nextLv, loop: false, m_AniWaitSecondsValue);
    }

    /// <summary>
    /// Does nothing when the level stays the same, as when level 1 is lost and is played again.
    /// </summary>
    public void PlayAniDecrease(int currentLv, int nextLv, bool loop)
    {
        if (nextLv >= 0 && nextLv < currentLv)
            Play(AniDecrease, currentLv, nextLv, loop, LongPauseSeconds);
    }

    /// <summary>The level that the first step shows while this one is played.</summary>
    protected abstract int StageStart(int level);

    protected override void Tick()
    {
        if (m_AniStatus == None)
            return;

        if (m_AniWaitSeconds > 0)
            m_AniWaitSeconds -= Time.Delta;
        else if (m_AniStatus == AniIncrease)
            Climb();
        else if (m_AniCurrentLv >= m_AniTargetLv)
            Fall();
        else
            EndFall();
    }

    private void Play(Zo_Popup_ActProgressAni way, int currentLv, int nextLv, bool loop, float pause)
    {
        m_AniStartLv = StageStart(currentLv);
        // The bar can't run across stages, so when the target lies in another one the current step
        // just turns green and no animation starts.
        if (StageStart(nextLv) != m_AniStartLv)
        {
            GetItemBuyLv(m_AniStartLv, currentLv)?.PlayAniToGreen();
            return;
        }

        (m_AniStatus, m_AniLoop, m_AniWaitSeconds) = (way, loop, pause);
        (m_AniInitLv, m_AniCurrentLv, m_AniTargetLv) = (currentLv, currentLv, nextLv);
        m_AniCurrentProgress = (currentLv - m_AniStartLv) * StepWidth;
    }

    private void Climb()
    {
        if (Approach() is not { } step)
            return;

        if (m_AniCurrentLv == m_AniTargetLv)
            step.PlayAniToYellow();
        else
            step.PlayAniToGreen();
        m_AniWaitSeconds = m_AniWaitSecondsValue;
        // The second limit stops the climb at the fifth step when the target lies beyond it. From
        // 2 to 3, step 2 turns green, step 3 yellow, and the counter at 4 ends the run.
        if (++m_AniCurrentLv > Math.Min(m_AniTargetLv, m_AniStartLv + Steps - 1))
            m_AniStatus = None;
    }

    private void Fall()
    {
        if (Approach() is not { } step)
            return;

        // Compares before counting down, so the counter ends one below the target, which sends
        // Tick to EndFall after the long pause. From 3 to 1, steps 3 and 2 turn grey and step 1
        // yellow.
        bool isLast = m_AniCurrentLv-- == m_AniTargetLv;
        if (isLast)
            step.PlayAniToYellow();
        else
            step.PlayAniToGray();
        m_AniWaitSeconds = isLast ? LongPauseSeconds : m_AniWaitSecondsValue;
    }

    private void EndFall()
    {
        m_AniStatus = None;
        if (!m_AniLoop)
            return;

        // The fall has recoloured the steps, so they are redrawn at the first level before it
        // plays again.
        OnUpdateUI(m_AniInitLv, m_ProgressEnum);
        PlayAniDecrease(m_AniInitLv, m_AniTargetLv, loop: true);
    }

    /// <summary>Moves the bar towards the step whose turn it is, and yields that step once the bar is there.</summary>
    private Zo_Popup_ActProgressItem? Approach()
    {
        float mark = (m_AniCurrentLv - m_AniStartLv) * StepWidth, stride = StepWidth * m_AniSpeed * Time.Delta;
        // Limits the move to one stride, 150 units a second, in either direction. Within reach the
        // clamp returns the mark itself, so the exact comparison below succeeds.
        m_AniCurrentProgress = Math.Clamp(mark, m_AniCurrentProgress - stride, m_AniCurrentProgress + stride);
        SetBar(m_AniCurrentProgress);
        return m_AniCurrentProgress == mark ? GetItemBuyLv(m_AniStartLv, m_AniCurrentLv) : null;
    }

    private void SetBar(float width)
    {
        _pro.SetUI_Width(width);
        // Shifts by half the full width of 500, so the indicator runs from -250 to 250 and stands
        // at -50 for a bar of 200.
        m_Indicator.SetUI_X(width - Steps * StepWidth / 2);
    }
}
