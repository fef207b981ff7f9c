namespace LadleLane.Generate;

// Device scripts. A chain's steps follow one another; a branch names Next, Stop or Step(n).
internal abstract partial class KitchenDesign
{
    protected const int Next = CF9.NextRow, Stop = 0;

    private const int IdsPerChain = 100, FirstPropertyId = 10000, StepMark = 1_000_000;

    public List<CF9> Scripts { get; } = [];

    /// <summary>The chain's n-th step, counted from 1.</summary>
    protected static int Step(int n) => StepMark + n;

    /// <summary>A step with its parameters in the order its operation names them.</summary>
    protected static CF9 Do(Enum_CF9_op op, params int[] parameters)
    {
        int P(int n) => parameters.ElementAtOrDefault(n - 1);
        return new CF9 { op = (int)op, oa = Next, p1 = P(1), p2 = P(2), p3 = P(3), p4 = P(4), p5 = P(5), p6 = P(6), p7 = P(7), p8 = P(8) };
    }

    /// <summary>A step after which the chain does not go on by itself.</summary>
    protected static CF9 Last(CF9 step)
    {
        step.oa = Stop;
        return step;
    }

    protected void OnTap(int device, params CF9[] steps) => Chain(Do(Enum_CF9_op.L点击_设备P1_等级P2, device), steps);

    /// <summary>A chain that starts by itself twenty times a second, so it must begin with a condition.</summary>
    protected void Always(int device, params CF9[] steps) => Chain(Do(Enum_CF9_op.L自动开始_设备P1_等级P2, device), steps);

    protected void Property(Enum_CF9_op op, params int[] parameters)
    {
        var row = Last(Do(op, parameters));
        row.id = FirstPropertyId + Scripts.Count(other => other.id >= FirstPropertyId);
        Scripts.Add(row);
    }

    private void Chain(CF9 trigger, CF9[] steps)
    {
        trigger.id = IdsPerChain * (Scripts.Count(row => row.e == 1) + 1);
        trigger.e = 1;
        Scripts.Add(trigger);
        Last(steps[^1]);

        int Resolve(int value) => value > StepMark ? trigger.id + value - StepMark : value;
        foreach (var (index, step) in steps.Index())
        {
            step.id = trigger.id + index + 1;
            (step.p1, step.p2, step.p3, step.p4) = (Resolve(step.p1), Resolve(step.p2), Resolve(step.p3), Resolve(step.p4));
            (step.p5, step.p6, step.p7, step.p8) = (Resolve(step.p5), Resolve(step.p6), Resolve(step.p7), Resolve(step.p8));
            Scripts.Add(step);
        }
    }
}
