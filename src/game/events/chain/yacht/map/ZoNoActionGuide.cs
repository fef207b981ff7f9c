namespace LadleLane.Game;

/// <summary>After some seconds without a touch, a hand points at the button that opens the level, blinking until the next touch.</summary>
public sealed class ZoNoActionGuide : Component
{
    public static float NoActionGuideDuration = 5;

    public float GuideHandStatusUpdateDuration = 2;

    private ZoNoActionGuideHand? _guideHand;
    private Tween? DelayActionEnumerator;

    /// <summary>The button the hand points at, which it follows while it shows as the window's size moves the button.</summary>
    private YachtStartLevel? _start;

    public float Ticks { get; private set; }

    public bool IsGuideEnable { get; private set; }

    protected override void Started()
    {
        _guideHand = GetComponentInChildren<ZoNoActionGuideHand>(true);
        _guideHand?.Node.SetActive(false);
    }

    protected override void Tick()
    {
        if (GlobalEventInterrupter.IsEventInterrupted() || _guideHand is null)
            return;

        Ticks += Time.Delta;
        if (Input.Touches.Count > 0 || Input.GetMouseButton(0) || Scene.FindComponent<ZoCanvasEvent>() is not null)
        {
            DelayActionEnumerator?.Kill();
            DelayActionEnumerator = null;
            IsGuideEnable = false;
            Ticks = 0;
            _guideHand.Node.SetActive(false);
            return;
        }

        DelayActionEnumerator ??= Tween.Delayed(NoActionGuideDuration, PointAtStart).SetTarget(this);
        if (!IsGuideEnable)
            return;
        if (Ticks > GuideHandStatusUpdateDuration)
        {
            _guideHand.Node.SetActive(!_guideHand.Node.ActiveSelf);
            Ticks = 0;
        }

        if (_start.IsAlive())
            _guideHand.Node.Position = _start!.Node.Position;
    }

    private void PointAtStart()
    {
        Ticks = 0;
        _start = Scene.FindComponent<YachtStartLevel>();
        if (_guideHand is null || _start is null)
            return;

        _guideHand.Node.Position = _start.Node.Position;
        IsGuideEnable = true;
        _guideHand.Node.SetActive(true);
    }
}

/// <summary>The hand of the idle hint, which taps whenever it shows.</summary>
public sealed class ZoNoActionGuideHand : Component
{
    protected override void Enabled() => GetComponentInChildren<ZoDazizedPlayerGuideTargetHandAnimator>(true)?.ShowClick();
}

/// <summary>Picks the gesture that a guiding hand plays.</summary>
public sealed class ZoDazizedPlayerGuideTargetHandAnimator : Component
{
    private const string Gesture = "click";

    private Animator? m_HandAnimator;

    private Animator? HandAnimator => m_HandAnimator ??= GetComponent<Animator>();

    public void ShowClick() => HandAnimator?.SetInteger(Gesture, 1);

    public void ShowDoubleClick() => HandAnimator?.SetInteger(Gesture, 2);

    public void ShowLongTouch() => HandAnimator?.SetInteger(Gesture, 3);
}
