namespace LadleLane.Game;

/// <summary>Merges or places a food; the run ends if neither is possible.</summary>
public sealed class Zo_VisualAction_550 : ScriptMerge
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A550设备P1_按优先级与食物P2合成_没有则新增食物P3;

    public override void OnDoAction(float dt, Zo_VisualCook cook) => GoTo(dt, cook, MergeOrPlace(cook) ? Row.oa : 0);
}
