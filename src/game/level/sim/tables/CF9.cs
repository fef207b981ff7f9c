namespace LadleLane.Game;

/// <summary>A row of a kitchen's device scripts: a trigger, a step of a chain or a static property.</summary>
public sealed partial class CF9 : TableRow<CF9>
{
    /// <summary>The step id that stands for "the row after this one".</summary>
    public const int NextRow = 1;

    public int id, s, op;

    /// <summary>1 while a trigger is on; a chain that fails turns its trigger off.</summary>
    public int e;

    /// <summary>The step that follows; 0 ends the chain.</summary>
    public int oa;

    public int p1, p2, p3, p4, p5, p6, p7, p8, p9, p10;

    public Enum_CF9_op op_enum => (Enum_CF9_op)op;

    public bool IsAutoTrigger => op_enum == Enum_CF9_op.L自动开始_设备P1_等级P2;

    public bool IsTapTrigger => op_enum == Enum_CF9_op.L点击_设备P1_等级P2;
}
