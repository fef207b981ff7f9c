namespace LadleLane.Game;

/// <summary>Something to tap in a kitchen: it reports presses and counts quick ones into double and treble taps.</summary>
public partial class Zo_FightTouchObject : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Action? m_TouchDownCallback;
    public Action? m_TouchedDoubleCallback;
    public Action? m_TouchedTrebleCallback;

    [Authored] private float m_DoubleTouchTime = 0.3f;
    private bool m_Touched;
    private int m_TouchedCount;
    private float m_LastTouchTime;
    private bool m_NeedResetTouchCount;

    public int TouchedCount => m_TouchedCount;

    /// <summary>A press belongs to a series when it follows the last one within this many seconds.</summary>
    public float DoubleTouchTime
    {
        get => m_DoubleTouchTime;
        set => m_DoubleTouchTime = value;
    }

    /// <summary>The player has chosen the treble tap, not the double tap, for throwing food away.</summary>
    public static bool DiscardsOnTrebleTap => GUserData.Instance.GetConfigValueIntP1(PlayerValue.DiscardMode, 0) != 0;

    /// <summary>Whether a double tap, or with <paramref name="treble"/> a treble tap, throws food away now.</summary>
    public static bool TapDiscards(bool treble) => Zo_FightManager.Instance.EnableTouch && DiscardsOnTrebleTap == treble;

    public void SetToucheDownCallbackAction(Action? cb) => m_TouchDownCallback = cb;

    public void SetTouchedDoubleCallbackAction(Action? cb) => m_TouchedDoubleCallback = cb;

    public void SetTouchedTrebleCallbackAction(Action? cb) => m_TouchedTrebleCallback = cb;

    /// <summary>Makes the next press begin a new series.</summary>
    public void ResetTouchCount() => m_NeedResetTouchCount = true;

    /// <summary>Forgets every press and swell so far, as a new copy of the template knows none: a look that is shown again.</summary>
    public void ForgetPresses()
    {
        (m_Touched, m_TouchedCount, m_LastTouchTime, m_NeedResetTouchCount) = (false, 0, 0, false);
        ForgetSwell();
    }

    public void OnPointerDown(PointerEvent pointer) => OnTouchDown();

    public void OnPointerUp(PointerEvent pointer) => OnTouchUp();

    public void OnPointerExit(PointerEvent pointer) => OnTouchCancel();

    public virtual void OnTouchDown()
    {
        if (Zo_FightManager.Instance.FightState != Zo_FightState.Start)
        {
            return;
        }

        m_Touched = true;
        EaseTo(_pressedScale);
        OnUpdateAnimation();
        m_TouchDownCallback?.Invoke();
        CountPress();
    }

    public virtual void OnTouchCancel()
    {
        m_Touched = false;
        ChangeDefaultScale();
    }

    public virtual void OnTouchUp()
    {
        if (m_Touched)
        {
            m_Touched = false;
            OnTouched();
        }

        ChangeDefaultScale();
    }

    /// <summary>A hook for a press that was released on the node.</summary>
    public virtual void OnTouched()
    {
    }

    public virtual void OnTouchedDouble() => m_TouchedDoubleCallback?.Invoke();

    public virtual void OnTouchedTreble() => m_TouchedTrebleCallback?.Invoke();

    private void CountPress()
    {
        var inSeries = Time.RealTime - m_LastTouchTime < m_DoubleTouchTime;
        var press = inSeries ? m_TouchedCount + 1 : 1;
        m_LastTouchTime = Time.RealTime;
        m_TouchedCount = press % 3;
        if (press == 2)
        {
            OnTouchedDouble();
        }
        else if (press == 3)
        {
            OnTouchedTreble();
        }

        if (m_NeedResetTouchCount)
        {
            m_NeedResetTouchCount = false;
            m_TouchedCount = 0;
        }
    }
}
