namespace LadleLane.Game;

public partial class ZoUIButton : IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float Debounce = 0.2f;
    private const float QuickDebounce = 0.05f;
    private const float DoubleTouchWindow = 0.3f;

    /// <summary>The pointer is down on some button; the map cameras do not drag meanwhile.</summary>
    public static bool PointerDownInUIButton;

    /// <summary>Some button holds an accepted press; no other press is accepted until it ends.</summary>
    public static bool UIButtonTouched;

    private static Action? m_SoundCallBack;
    private static float m_NextTouchTick;

    private bool m_TouchDown;
    private float m_QuickTouchTick;
    private float? _nextLongTouch;
    private float? _doubleTouchDeadline;

    static ZoUIButton() => Loop.Resetting += () =>
    {
        PointerDownInUIButton = UIButtonTouched = false;
        m_NextTouchTick = 0;
        m_SoundCallBack = null;
    };

    /// <summary>An accepted press is in progress on this button.</summary>
    public bool IsHeld => m_TouchDown;

    private bool IsWaitingAfterTap => !m_CanQuickTouch && m_QuickTouchTick > 0;

    public static bool CanUIButtonTouch(bool quickTouch) => Time.RealTime > m_NextTouchTick + (quickTouch ? QuickDebounce : Debounce);

    public static void UIButtonTouchdown() => m_NextTouchTick = Time.RealTime;

    /// <summary>Sets what runs on every accepted press of any button.</summary>
    public static void SetSoundCallBack(Action? callback) => m_SoundCallBack = callback;

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        PointerDownInUIButton = true;
        if (!m_Enable || IsWaitingAfterTap || !CanUIButtonTouch(m_CanQuickTouch) || UIButtonTouched)
        {
            return;
        }

        UIButtonTouched = true;
        UIButtonTouchdown();
        m_SoundCallBack?.Invoke();
        _isEnlarged = true;
        _nextLongTouch = Time.RealTime + m_LongTouchTick;
        CountDoubleTouch();
        m_TouchDown = true;
        m_TouchDownCallBack?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        // A drag that took the press over: no click follows, and a later refused press must not find this one.
        m_TouchDown &= eventData.IsEligibleForClick;
        if (EndPress())
        {
            m_TouchUpCallBack?.Invoke(m_TouchDown);
        }
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        _isEnlarged = false;
        if (m_TouchDown)
        {
            m_TouchDown = false;
            OnTouchedCallBack();
        }
    }

    public virtual void OnPointerEnter(PointerEvent eventData)
    {
        if (m_Enable)
        {
            m_TouchEnterCallBack?.Invoke();
        }
    }

    public virtual void OnPointerExit(PointerEvent eventData)
    {
        m_TouchDown = false;
        if (EndPress())
        {
            m_TouchExitCallBack?.Invoke();
            m_TouchUpCallBack?.Invoke(false);
        }
    }

    /// <summary>Taps the button from code, past the debounce and the enable flag.</summary>
    public void SimTouched()
    {
        if (this.IsAlive() && !IsWaitingAfterTap)
        {
            OnTouchedCallBack();
        }
    }

    public virtual void OnTouchedCallBack()
    {
        m_QuickTouchTick = Debounce;
        (m_OnTouchedCallBack ?? OnTouched)();
    }

    /// <summary>What a derived button does on a tap; a tap callback takes its place.</summary>
    public virtual void OnTouched()
    {
    }

    /// <summary>Ends the press and tells whether the button reacts. One switched off while held must still free the others.</summary>
    private bool EndPress()
    {
        PointerDownInUIButton = false;
        if (m_Enable || _isEnlarged)
        {
            UIButtonTouched = false;
        }

        _isEnlarged = false;
        _nextLongTouch = null;
        return m_Enable;
    }

    private void AbandonPress() => UIButtonTouched = PointerDownInUIButton = m_TouchDown = false;

    private void CountDoubleTouch()
    {
        var isSecond = _doubleTouchDeadline >= Time.RealTime;
        _doubleTouchDeadline = isSecond ? null : Time.RealTime + DoubleTouchWindow;
        if (isSecond)
        {
            m_OnDoubleTouchCallBack?.Invoke();
        }
    }

    private void TickPress()
    {
        if (m_QuickTouchTick > 0)
        {
            m_QuickTouchTick -= Time.UnscaledDelta;
        }

        if (m_TouchDown && Time.RealTime >= _nextLongTouch)
        {
            _nextLongTouch = Time.RealTime + m_LongTouchTick;
            m_OnLongTouchCallBack?.Invoke();
        }
    }
}
