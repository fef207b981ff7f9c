/*
 * Turns pointer events into taps. OnTouchDown opens a press in m_Touched, swells the object and
 * counts the press towards a double or treble tap; OnTouchUp closes it as a tap, and leaving the
 * object closes it without one. While a press is open, FixedTick watches for a long press, which
 * closes it too, so that the release after it is no tap.
 */
namespace LadleLane.Game;

/// <summary>A thing on a map that answers taps, double and treble taps and long presses.</summary>
public abstract partial class ZoTouchAbleObject : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public float m_LongTouchMoveThreshold = 10;
    public float m_LongTouchTriggerThreshold = 0.2f;
    public float m_LongTouchedTime = 1;

    private Action? m_TouchDownCallback;
    private Action? m_TouchedDoubleCallback;
    private Action? m_TouchedTrebleCallback;
    private Action? m_TouchedLongTimeCallback;
    private Action? m_TouchedLongTimeTriggerCallback;
    private bool m_Touched;

    /// <summary>A press began on the object and has not ended.</summary>
    protected bool IsPressed => m_Touched;
    private int m_TouchedCount;
    private float m_LastTouchTime;
    private float m_TouchBeginTime;
    private Vector2 m_LongTouched_StartPos;

    private bool _responseTouchEvent = true;

    [Authored]
    public bool ResponseTouchEvent
    {
        get => _responseTouchEvent;
        set => _responseTouchEvent = value;
    }

    /// <summary>The longest gap between the presses of a double or treble tap, in seconds.</summary>
    [Authored]
    public float DoubleTouchTime { get; set; } = 0.3f;

    public Action? m_TouchedCallback { get; set; }

    public void SetToucheDownCallbackAction(Action? cb) => m_TouchDownCallback = cb;

    public void SetTouchedCallbackAction(Action? cb) => m_TouchedCallback = cb;

    public void SetTouchedDoubleCallbackAction(Action? cb) => m_TouchedDoubleCallback = cb;

    public void SetTouchedTrebleCallbackAction(Action? cb) => m_TouchedTrebleCallback = cb;

    /// <summary>
    /// Leaving seconds out sets the limit to 1, whatever m_LongTouchedTime held before.
    /// </summary>
    public void SetTouchedLongTimeCallbackAction(Action? cb, float seconds = 1)
    {
        m_TouchedLongTimeCallback = cb;
        m_LongTouchedTime = seconds;
    }

    /// <summary>
    /// The callback runs only while a long-press callback is set as well, since FixedTick returns
    /// early without one.
    /// </summary>
    public void SetTouchedLongTimeTriggerCallback(Action? cb, float seconds = 0.2f)
    {
        m_TouchedLongTimeTriggerCallback = cb;
        m_LongTouchTriggerThreshold = seconds;
    }

    public virtual void OnPointerDown(PointerEvent eventData) => OnTouchDown();

    public virtual void OnPointerUp(PointerEvent eventData) => OnTouchUp();

    public virtual void OnPointerExit(PointerEvent eventData) => OnTouchCancel();

    public virtual void OnTouchDown()
    {
        if (!ResponseTouchEvent)
        {
            return;
        }

        m_Touched = true;
        m_TouchBeginTime = Time.RealTime;
        m_LongTouched_StartPos = Input.MousePosition;
        Swell();
        m_TouchDownCallback?.Invoke();
        // Presses are counted, not releases, and single taps are not held back: a double tap runs
        // OnTouched, OnTouchedDouble, then OnTouched again.
        CountPress();
    }

    public virtual void OnTouchUp()
    {
        if (!ResponseTouchEvent)
        {
            return;
        }

        // Comes before the check, because a long press clears m_Touched but does not relax the
        // object.
        Relax();
        if (m_Touched)
        {
            m_Touched = false;
            OnTouched();
        }
    }

    public virtual void OnTouchCancel()
    {
        // Not tied to ResponseTouchEvent, so leaving the object ends a press even when responses
        // have been switched off meanwhile.
        m_Touched = false;
        Relax();
    }

    public virtual void OnTouched() => m_TouchedCallback?.Invoke();

    public virtual void OnTouchedDouble() => m_TouchedDoubleCallback?.Invoke();

    public virtual void OnTouchedTreble() => m_TouchedTrebleCallback?.Invoke();

    public virtual void OnTouchLong()
    {
        if (ResponseTouchEvent)
        {
            m_Touched = false;
            m_TouchedLongTimeCallback?.Invoke();
        }
    }

    public virtual void OnLongTouchBeginTrigger() => m_TouchedLongTimeTriggerCallback?.Invoke();

    protected override void FixedTick()
    {
        if (!m_Touched || m_TouchedLongTimeCallback is null)
        {
            return;
        }

        var held = Time.RealTime - m_TouchBeginTime;
        if (Vector2.Distance(Input.MousePosition, m_LongTouched_StartPos) > m_LongTouchMoveThreshold)
        {
            OnTouchUp();
        }
        else if (held > m_LongTouchedTime)
        {
            // The longer limit is tested first, as a hold that passes it has passed the shorter
            // one too. By default 0.5 seconds held goes to the trigger below, on each fixed step,
            // and 1.1 seconds ends here.
            OnTouchLong();
        }
        else if (held > m_LongTouchTriggerThreshold)
        {
            OnLongTouchBeginTrigger();
        }
    }

    private void CountPress()
    {
        // Presses at 0, 0.2 and 0.4 seconds count 1, 2 and 3 and store 1, 2 and 0, so a fourth at
        // 0.6 starts over at 1. A gap of DoubleTouchTime or more also starts over.
        var presses = Time.RealTime - m_LastTouchTime < DoubleTouchTime ? m_TouchedCount + 1 : 1;
        m_TouchedCount = presses % 3;
        m_LastTouchTime = Time.RealTime;
        if (presses == 2)
        {
            OnTouchedDouble();
        }
        else if (presses == 3)
        {
            OnTouchedTreble();
        }
    }
}
