namespace LadleLane.Game;

/// <summary>Fades a popup's own chef out while she is busy as the tutorial's guide.</summary>
public sealed class GuideDouble : Component
{
    private const float FadePerSecond = 6;

    private CanvasGroup _group = null!;

    protected override void Created() => _group = Node.GetOrAddComponent<CanvasGroup>();

    protected override void Tick() =>
        _group.Alpha = Math.Clamp(_group.Alpha + (Zo_Guide.Active ? -1 : 1) * FadePerSecond * Time.UnscaledDelta, 0, 1);
}
