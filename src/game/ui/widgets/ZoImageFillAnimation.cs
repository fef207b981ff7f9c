namespace LadleLane.Game;

/// <summary>Sets or tweens an image's fill amount; amounts outside 0 to 1 are ignored.</summary>
public class ZoImageFillAnimation : Component
{
    [Authored]
    private Image? _targetImage;

    private Action? _animationCompleteCallback;
    private Tween? _animation;

    public Image TargetImage
    {
        get => _targetImage ??= Node.GetOrAddComponent<Image>();
        set => _targetImage = value;
    }

    public void AnimationToFillAmount(float fillAmount, float duration, Action? animationComplete = null, Ease ease = default)
    {
        if (fillAmount is not (>= 0 and <= 1))
        {
            return;
        }

        _animationCompleteCallback = animationComplete;
        _animation = Tween.Float(TargetImage.FillAmount, fillAmount, duration, amount => TargetImage.FillAmount = amount)
            .SetTarget(Node)
            .SetEase(ease)
            .OnComplete(() =>
            {
                _animation = null;
                _animationCompleteCallback?.Invoke();
            });
    }

    /// <summary>Sets the amount at once; a running tween is dropped together with its callback.</summary>
    public void SetFillAmount(float fillAmount)
    {
        if (fillAmount is >= 0 and <= 1)
        {
            _animation?.Kill();
            _animation = null;
            TargetImage.FillAmount = fillAmount;
        }
    }
}
