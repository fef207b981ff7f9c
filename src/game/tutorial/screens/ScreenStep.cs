namespace LadleLane.Game;

/// <summary>A single step that a screen outside the levels starts, with its targets, its id and a callback.</summary>
public abstract class ScreenStep : Zo_GuideCore
{
    private IReadOnlyList<Node?> _targets = [];

    /// <summary>What is logged when a target is missing.</summary>
    protected virtual string NoTarget => "找不到引导目标节点";

    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3) =>
        (_targets, m_GuideType, m_Complete) = ((IReadOnlyList<Node?>)param1!, (int)param2!, param3 as Action);

    public override async Task OnShow(Zo_Guide guide)
    {
        await base.OnShow(guide);
        Require(_targets.FirstOrDefault(), NoTarget);
        for (int i = 0; i < _targets.Count; i++)
            Mark(Require(_targets[i], NoTarget), i);
        guide.ShowTarget(this, autoSize: true);
    }

    public override void OnNext(Zo_Guide guide) => Finish();

    protected static void Start<T>(IReadOnlyList<Node?> targets, int gt, Action? complete) where T : ScreenStep, new() =>
        Zo_Guide.ShowSync<T>(targets, gt, complete);

    protected virtual void Mark(Node target, int index) => PointAt(target, autoSize: true);

    protected void Frame(Node target, Vector2 size, bool autoSize = false) =>
        AddTarget(Row.ht_enum, target, Zo_GuideTargetType.圆角矩形, size.X, size.Y, autoSize);
}
