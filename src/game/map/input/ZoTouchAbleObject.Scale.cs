/*
 * Makes the object jump to a larger scale on a press and ease back afterwards. Swell raises
 * _isSwollen and shows the larger scale at once; Relax only lowers the flag, and Tick then eases
 * towards TargetScale. The simulated presses run the same two steps around a wait and end with
 * their callback, if they have one.
 */
namespace LadleLane.Game;

public abstract partial class ZoTouchAbleObject
{
    private const float SpringBackSeconds = 0.5f;
    private const float EasingPerSecond = 30;
    private const float ScaleTolerance = 0.0001f;
    private const int SimulatedPressMilliseconds = 100;

    public bool mEnableButtonClickScaleAni = true;

    /// <summary>How much the object grows when it is pressed.</summary>
    public float TouchScaleMul = 0.12f;

    /// <summary>Nodes that copy the object's scale.</summary>
    public Node? m_LinkedAniTransform;
    public List<Node> m_LinkedAniTransforms = [];

    private Vector2? _restScale;
    private bool _isSwollen;
    private float UpdateDefaultTick = SpringBackSeconds;

    /// <summary>
    /// The first use fixes the resting scale and both sizes derive from it, so presses do not add
    /// up: resting at 1, a press gives 1.12 each time.
    /// </summary>
    private Vector2 TargetScale => (_restScale ??= Node.LocalScale.XY()) * (_isSwollen ? 1 + TouchScaleMul : 1);

    /// <summary>Plays the press without any callback.</summary>
    public virtual Task SimTouchDownAnimation() => SimulatePress(2 * SimulatedPressMilliseconds, null);

    public virtual void SimTouchDown() => SimulatePress(SimulatedPressMilliseconds, () => m_TouchDownCallback?.Invoke()).Forget();

    public virtual void SimTouch() => SimulatePress(SimulatedPressMilliseconds, () =>
    {
        // Ends a real press under way, whose release would otherwise count as a second tap.
        m_Touched = false;
        OnTouched();
    }).Forget();

    protected override void Started() => _restScale ??= Node.LocalScale.XY();

    protected override void Tick()
    {
        if (!mEnableButtonClickScaleAni)
        {
            return;
        }

        var scale = Node.LocalScale.XY();
        if (Vector2.Distance(scale, TargetScale) > ScaleTolerance)
        {
            // At 60 frames a second this covers half the remaining way per tick (30/60); the clamp
            // keeps a frame longer than 1/30 second from overshooting.
            ShowScale(Vector2.Lerp(scale, TargetScale, Maths.Clamp01(Time.Delta * EasingPerSecond)));
        }
        else if (_isSwollen && (UpdateDefaultTick -= Time.Delta) < 0)
        {
            // Reached after half a second at full size, so a finger held down does not keep the
            // object swollen.
            Relax();
        }
    }

    private async Task SimulatePress(int milliseconds, Action? then)
    {
        Swell();
        await Wait.Milliseconds(milliseconds);
        if (this.IsAlive())
        {
            Relax();
            then?.Invoke();
        }
    }

    private void Swell()
    {
        if (mEnableButtonClickScaleAni)
        {
            _isSwollen = true;
            ShowScale(TargetScale);
        }
    }

    private void Relax() => _isSwollen = false;

    private void ShowScale(Vector2 scale)
    {
        UpdateDefaultTick = SpringBackSeconds;
        Node.LocalScale = scale.WithZ(Node.LocalScale.Z);
        foreach (var linked in m_LinkedAniTransforms.Append(m_LinkedAniTransform).Where(node => node.IsAlive()))
        {
            linked!.LocalScale = Node.LocalScale;
        }
    }
}
