namespace LadleLane.Game;

/// <summary>Sets a bar's width between a minimum and a maximum by percentage, at once or at a steady pace.</summary>
public class ZoProgressBarImage : Component
{
    private const float MinimumStep = 0.01f;

    public float Min;
    public float Max = 100;
    public Image? m_BarImage;

    private bool m_UpdateProgress;
    private float m_ProgressTarget;
    private float _aniamtionSpeed = 1;
    private float? animationStep;
    private Action? _animationCompleteCallback;

    private float _percent;

    public float Percent { get => _percent; private set => _percent = value; }

    private Image? Bar => m_BarImage ??= GetComponent<Image>();

    /// <summary>Unless <paramref name="im"/>, the bar takes about a second at speed 1 and then calls back.</summary>
    public void SetPercent(float percent, bool im = true, Action? animationComplete = null, float aniamtionSpeed = 1)
    {
        _aniamtionSpeed = aniamtionSpeed;
        _animationCompleteCallback = animationComplete;
        Aim(percent);
        if (im)
        {
            Bar?.Node.SetUI_Width(m_ProgressTarget);
        }
        else
        {
            m_UpdateProgress = true;
        }
    }

    public void SetPercentFill(float percent)
    {
        Aim(percent);
        Bar?.FillAmount = percent / 100;
        Bar?.Node.SetUI_Width(m_ProgressTarget);
    }

    protected override void Tick()
    {
        if (!m_UpdateProgress || Bar is not { Node: var bar })
        {
            return;
        }

        var width = bar.SizeDelta.X;
        animationStep ??= Math.Max(Time.Delta * _aniamtionSpeed * Math.Abs(m_ProgressTarget - width), MinimumStep);
        width = Maths.MoveTowards(width, m_ProgressTarget, animationStep.Value);
        bar.SetUI_Width(width);
        if (width == m_ProgressTarget)
        {
            Finish();
        }
    }

    private void Aim(float percent)
    {
        Percent = percent;
        m_ProgressTarget = Min + (Max - Min) * percent / 100;
    }

    /// <summary>Clears the old state before it calls back, as the callback may start the next move.</summary>
    private void Finish()
    {
        var complete = _animationCompleteCallback;
        _animationCompleteCallback = null;
        animationStep = null;
        m_UpdateProgress = false;
        complete?.Invoke();
    }
}
