namespace LadleLane.Game;

/// <summary>Merges or places a food, then goes to p4 on success and to p5 on failure.</summary>
public sealed class Zo_VisualAction_551 : ScriptMerge
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A551设备P1_按优先级与食物P2合成或放入P3_成功执行P4_失败执行P5;

    public override void OnDoAction(float dt, Zo_VisualCook cook) =>
        GoTo(dt, cook, !MergeOrPlace(cook) ? Row.p5 : Row.p4 > 0 ? Row.p4 : Row.oa);
}
