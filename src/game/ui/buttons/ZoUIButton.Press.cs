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

    /// <summary>The real time at which the held press calls the long-touch handler next; 0 while no press is held.</summary>
    private float m_LongTouchCurrentTick;

    /// <summary>The real time by which a second press makes a double tap, once <see cref="m_DoubleTouchCount"/> is 1.</summary>
    private float m_LastDoubleTouchTick;

    private int m_DoubleTouchCount;

    /// <summary>
    /// The game time at which the button last came into view: the first frame that drew it, once that frame reached the
    /// screen. Its dialog switching it on where it stands does not count.
    /// </summary>
    private double _inViewSince;
    private bool _switchingInPlace;

    /// <summary>The frame that first drew the button since it was last out of sight; -1 while it is out of sight.</summary>
    private int _seenFrom = -1;

    static ZoUIButton() => Loop.Resetting += () =>
    {
        PointerDownInUIButton = UIButtonTouched = false;
        m_NextTouchTick = 0;
        m_SoundCallBack = null;
    };

    /// <summary>An accepted press is in progress on this button.</summary>
    public bool IsHeld => m_TouchDown;

    private bool IsWaitingAfterTap => !m_CanQuickTouch && m_QuickTouchTick > 0;

    /// <summary>The button has only just come into view under a <see cref="PressSettle"/> and refuses presses.</summary>
    public bool IsSettling => PressSettle.Holds(Node, _inViewSince);

    public static bool CanUIButtonTouch(bool quickTouch) => Time.RealTime > m_NextTouchTick + (quickTouch ? QuickDebounce : Debounce);

    public static void UIButtonTouchdown() => m_NextTouchTick = Time.RealTime;

    /// <summary>Sets what runs on every accepted press of any button.</summary>
    public static void SetSoundCallBack(Action? callback) => m_SoundCallBack = callback;

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        PointerDownInUIButton = true;
        if (!m_Enable || IsWaitingAfterTap || !CanUIButtonTouch(m_CanQuickTouch) || UIButtonTouched || IsSettling)
        {
            return;
        }

        UIButtonTouched = true;
        UIButtonTouchdown();
        m_SoundCallBack?.Invoke();
        _isEnlarged = true;
        m_LongTouchCurrentTick = Time.RealTime + m_LongTouchTick;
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

    /// <summary>Switches the button on or off where it stands, as its dialog does around its entrance: that is no arrival.</summary>
    public void SwitchInPlace(bool enable)
    {
        _switchingInPlace = true;
        try
        {
            IsEnabled = enable;
        }
        finally
        {
            _switchingInPlace = false;
        }

        // Drawn all along while it was switched off, it arrives with its dialog.
        if (enable && _seenFrom < 0 && IsDrawn())
            _seenFrom = 0;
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
        m_LongTouchCurrentTick = 0;
        return m_Enable;
    }

    private void AbandonPress() => UIButtonTouched = PointerDownInUIButton = m_TouchDown = false;

    private void CountDoubleTouch()
    {
        if (m_DoubleTouchCount == 1 && m_LastDoubleTouchTick >= Time.RealTime)
        {
            (m_DoubleTouchCount, m_LastDoubleTouchTick) = (0, 0);
            m_OnDoubleTouchCallBack?.Invoke();
        }
        else
        {
            (m_DoubleTouchCount, m_LastDoubleTouchTick) = (1, Time.RealTime + DoubleTouchWindow);
        }
    }

    /// <summary>
    /// Follows the button's arrival: however late it first shows, faded in by its own entrance long after its dialog or
    /// held back by a window still making its pictures, it settles from the moment it is on the screen.
    /// </summary>
    private void FollowArrival()
    {
        if (!IsDrawn())
        {
            _seenFrom = -1;
        }
        else if (_seenFrom < 0)
        {
            (_seenFrom, _inViewSince) = (Time.Frame, Time.Precise);
        }
        else if (Screen.ShownFrame < _seenFrom)
        {
            _inViewSince = Time.Precise;
        }
    }

    /// <summary>Whether the button is drawn at all: a group above it faded out whole hides it.</summary>
    private bool IsDrawn()
    {
        for (var node = Node; node != null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { IsEnabled: true, Alpha: <= 0 })
                return false;
        }

        return Node.ActiveInHierarchy;
    }

    private void TickPress()
    {
        FollowArrival();
        if (m_QuickTouchTick > 0)
        {
            m_QuickTouchTick -= Time.UnscaledDelta;
        }

        if (m_TouchDown && m_LongTouchCurrentTick > 0 && Time.RealTime >= m_LongTouchCurrentTick)
        {
            m_LongTouchCurrentTick = Time.RealTime + m_LongTouchTick;
            m_OnLongTouchCallBack?.Invoke();
        }
    }
}
