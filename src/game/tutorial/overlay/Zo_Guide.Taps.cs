namespace LadleLane.Game;

// What a tap means to the step that is up. The target is a quick button: a slow one would swallow the second half of a double click.
public sealed partial class Zo_Guide
{
    /// <summary>The step that is up has been there long enough to take a tap.</summary>
    public bool TakesTaps =>
        m_EnableTouch && _areTargetsShown && m_CurrentGuide is { m_EnableTouch: true } && m_EnableTouchTick > EnableTouchTick;

    [ZoUIButton(TapTargetPath, quick: true)]
    private void OnTargetTouchCallback() => AdvanceIf(step => step.m_GuideData?.c_enum switch
    {
        GuideAdvance.AnyTap or GuideAdvance.TargetOrDismiss => true,
        GuideAdvance.Target or GuideAdvance.PausedTarget or GuideAdvance.PausedAnyTap when step.OnTouchAuto(this) => true,
        _ => step.OnTouchTarget(this) || step.OnTouchAny(this),
    });

    [ZoUIButton("Background")]
    private void OnBackgroundTouchCallback()
    {
        if (TakesTaps && m_CurrentGuide!.m_GuideData?.c_enum == GuideAdvance.TargetOrDismiss)
            Hide();
        AdvanceIf(step => step.m_GuideData?.c_enum switch
        {
            GuideAdvance.AnyTap => true,
            GuideAdvance.PausedAnyTap when step.OnTouchAuto(this) => true,

            // With nothing to tap the player could never leave.
            GuideAdvance.Target or GuideAdvance.PausedTarget when !m_BtnTarget.ActiveSelf => true,
            _ => step.OnTouchBackground(this) || step.OnTouchAny(this),
        });
    }

    [ZoUIDoubleTouch(TapTargetPath)]
    private void OnTargetTouchCallback_Double() => AdvanceIf(step => step.OnTouchTarget_Double(this));

    [ZoUILongTouch(TapTargetPath)]
    private void OnTargetTouchCallback_Long() => AdvanceIf(step => step.OnTouchTarget_Long(this));

    [ZoUITouchDown(TapTargetPath, quick: true)]
    private void OnTargetTouchCallback_Down() => AdvanceIf(step => step.OnTouchTarget_Down(this));

    [ZoUITouchUp(TapTargetPath, quick: true)]
    private void OnTargetTouchCallback_Up() => AdvanceIf(step => step.OnTouchTarget_Up(this));

    private void AdvanceIf(Func<Zo_GuideCore, bool> isAnswered)
    {
        if (TakesTaps && isAnswered(m_CurrentGuide!))
            OnNext();
    }
}
