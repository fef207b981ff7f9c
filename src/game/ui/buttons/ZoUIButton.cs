/*
 * Holds a button's settings and callbacks and animates its scale while it is held. Tick advances
 * the press first and then eases the node towards the rest scale or the enlarged one, as
 * _isEnlarged says. Both targets are computed from one captured rest scale, so growth does not
 * build up from press to press. Enabling clears the press state, and disabling or destroying
 * abandons a press in progress.
 */
namespace LadleLane.Game;

/// <summary>The game's button: one press at a time, debounced across all buttons, growing while it is held.</summary>
public partial class ZoUIButton : Component
{
    private const float PressGrowth = 0.1f;
    private const float ScaleEasingPerSecond = 50;

    public bool m_Enable = true;

    /// <summary>A quick button has a shorter debounce and no wait of its own after a tap.</summary>
    public bool m_CanQuickTouch;
    public bool m_EnableTouchScaleAni = true;
    public float m_ButtonTouchScale = 1;
    public float m_LongTouchTick = 0.5f;

    private string m_Class = "";
    private string m_Path = "";
    private Vector2? _restScale;
    private bool _isEnlarged;

    public bool Enable
    {
        get => m_Enable;
        set => m_Enable = value;
    }

    public Action? m_OnTouchedCallBack { get; set; }

    private Action? m_OnLongTouchCallBack;
    private Action? m_OnDoubleTouchCallBack;
    private Action? m_TouchDownCallBack;
    private Action<bool>? m_TouchUpCallBack;
    private Action? m_TouchEnterCallBack;
    private Action? m_TouchExitCallBack;

    /// <summary>
    /// Captures the node's scale on first use if Created has not done so yet, so ResetAnimation
    /// also works early; later changes to the node's scale do not alter it.
    /// </summary>
    private Vector2 RestScale => _restScale ??= Node.LocalScale.XY();

    public void SetEnable(bool enable) => m_Enable = enable;

    public void SetTouchedCallBack(Action? callback) => m_OnTouchedCallBack = callback;

    public void SetLongTouchCallBack(Action? callback, float delta = 0.5f)
    {
        m_OnLongTouchCallBack = callback;
        // Leaving out delta sets the tick back to 0.5, even if it was given another value before.
        m_LongTouchTick = delta;
    }

    public void SetDoubleTouchCallBack(Action? callback) => m_OnDoubleTouchCallBack = callback;

    public void SetTouchDownCallBack(Action? callback) => m_TouchDownCallBack = callback;

    /// <summary>The callback is told whether an accepted press was still on the button.</summary>
    public void SetTouchUpCallBack(Action<bool>? callback) => m_TouchUpCallBack = callback;

    public void SetTouchEnterCallBack(Action? callback) => m_TouchEnterCallBack = callback;

    public void SetTouchExitCallBack(Action? callback) => m_TouchExitCallBack = callback;

    /// <summary>Returns to the rest scale at once.</summary>
    public virtual void ResetAnimation()
    {
        if (!m_EnableTouchScaleAni)
        {
            return;
        }

        if (!Node.IsAlive())
        {
            ZoDebug.LogWarning($"ZoUIButton绑定的对象[{m_Class}]:[{m_Path}]已被销毁！");
            return;
        }

        _isEnlarged = false;
        Node.LocalScale = RestScale.WithZ(1);
    }

    protected override void Created() => _restScale ??= Node.LocalScale.XY();

    protected override void Enabled()
    {
        if (!_switchingInPlace)
        {
            (_inViewSince, _seenFrom) = (Time.Precise, -1);
        }

        PointerDownInUIButton = false;
        m_TouchDown = false;
        ResetAnimation();
    }

    protected override void Disabled() => AbandonPress();

    protected override void Destroyed() => AbandonPress();

    protected override void Tick()
    {
        TickPress();
        // With m_ButtonTouchScale at 1 the held target is 1.1 times the rest scale; at 0 there is
        // no growth.
        var target = _isEnlarged ? RestScale * (1 + m_ButtonTouchScale * PressGrowth) : RestScale;
        if (m_EnableTouchScaleAni && Node.IsAlive() && Node.LocalScale.XY() != target)
        {
            // At 60 frames a second a step covers 50/60, about 0.83, of the remaining distance.
            // From 0.02 s a frame the clamp holds the factor at 1, so the scale lands on the
            // target instead of overshooting it.
            Node.LocalScale = Vector2.Lerp(Node.LocalScale.XY(), target, Maths.Clamp01(Time.Delta * ScaleEasingPerSecond)).WithZ(1);
        }
    }
}
