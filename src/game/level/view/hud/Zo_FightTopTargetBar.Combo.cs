/*
 * Keeps the combo chain alive between serves: AddCombo lengthens it and refills its time, and
 * StepCombo, which Tick also runs, drains that time and redraws both meters.
 */
namespace LadleLane.Game;

public sealed partial class Zo_FightTopTargetBar
{
    private const int m_CurrentClickCountMax = 5;
    private const float m_CurrentClickTickMax = 2;
    private const float ComboGraceSeconds = 0.1f;

    [ZoUIObject("ani/commbo/proobj/SkillProgress/batter")] public Image? m_ComboBar;
    [ZoUIObject("ani/commbo/proobj/time_bg/bar")] public Image? m_ComboIcon;

    private int m_CurrentClickCount;
    private float m_CurrentClickTick;

    /// <summary>Counts a served dish into the chain and returns the chain's length; the sixth dish begins a new one.</summary>
    public int AddCombo()
    {
        // Runs from 1 to 5: 4 % 5 + 1 = 5, then 5 % 5 + 1 = 1.
        m_CurrentClickCount = m_CurrentClickCount % m_CurrentClickCountMax + 1;
        // Starts at 2.1 seconds, so the clamped time meter stays full for the first 0.1.
        m_CurrentClickTick = m_CurrentClickTickMax + ComboGraceSeconds;
        StepCombo();
        return m_CurrentClickCount;
    }

    private void StepCombo()
    {
        // A paused level must not cost the player the chain.
        if (m_CurrentClickCount > 0 && !Zo_FightManager.Instance.IsPause)
        {
            m_CurrentClickTick -= Time.Delta;
        }

        if (m_CurrentClickTick < 0)
        {
            m_CurrentClickCount = 0;
            m_CurrentClickTick = 0;
        }

        m_ComboBar?.FillAmount = m_CurrentClickCount / (float)m_CurrentClickCountMax;
        m_ComboIcon?.FillAmount = Maths.Clamp01(m_CurrentClickTick / m_CurrentClickTickMax);
    }
}
