namespace LadleLane.Game;

/// <summary>Sets a bar's width as a percentage of its own node's width, at once or by a tween.</summary>
public class ZoTweenProgressBar : Component
{
    /// <summary>A child: on the component's own node the full width would shrink with every call.</summary>
    public Image? m_BarImage;

    private Action? _animationCompleteCallback;

    private float _percent;

    public float Percent { get => _percent; private set => _percent = value; }

    private Action<float>? _onPercentChangedDelegate;

    /// <summary>Told the percentage on show in every frame.</summary>
    public Action<float>? OnPercentChangedDelegate { get => _onPercentChangedDelegate; set => _onPercentChangedDelegate = value; }

    private Node Bar => m_BarImage?.Node ?? Node;

    private float FullWidth => Node.Rect.Width;

    public void SetPercent(float percent)
    {
        Percent = percent;
        Bar.SetUI_Width(FullWidth * percent / 100);
    }

    public void SetPercentWithDuration(float percent, float duration, Action? animationComplete = null, Ease ease = default)
    {
        Percent = percent;
        _animationCompleteCallback = animationComplete;
        Tween.Float(Bar.SizeDelta.X, FullWidth * percent / 100, duration, width => Bar.SetUI_Width(width))
            .SetTarget(Node)
            .SetEase(ease)
            .OnComplete(() => _animationCompleteCallback?.Invoke());
    }

    protected override void LateTick() => OnPercentChangedDelegate?.Invoke(Bar.SizeDelta.X / FullWidth * 100);
}
