namespace LadleLane.Generate;

// Device scripts. A chain's steps follow one another; a branch names Next, Stop or Step(n).
internal abstract partial class KitchenDesign
{
    protected const int Next = CF9.NextRow, Stop = 0;

    private const int IdsPerChain = 100, FirstPropertyId = 10000, StepMark = 1_000_000;

    /// <summary>How long the cooker of a main-line kitchen's scripted line takes.</summary>
    private const int ScriptedCookMilliseconds = 3000;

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

    /// <summary>
    /// Three scripted devices in a line: a tap on the starter cooks <paramref name="raw"/> in a free slot of the cooker, a tap on
    /// the cooker sends what is done on to the plates as <paramref name="plated"/>, and a tap on the topper tops a plate.
    /// </summary>
    protected void CookAndPlate(int starter, int cooker, int raw, int milliseconds, int cooked, int plates, int plated, int topper,
        int topping)
    {
        OnTap(starter,
            Do(Enum_CF9_op.C102设备P1_任意工具处于待机状态_执行P2_否则执行P3, cooker, Next, Stop),
            Do(Enum_CF9_op.A502设备P1_烹饪食物P2_时间毫秒P3_烹饪熟食物P4, cooker, raw, milliseconds, cooked));
        OnTap(cooker,
            Do(Enum_CF9_op.C130如果当前工具_有食物P1_执行P2_否则执行P3, cooked, Next, Stop),
            Do(Enum_CF9_op.A551设备P1_按优先级与食物P2合成或放入P3_成功执行P4_失败执行P5, plates, 0, plated, Next, Stop),
            Do(Enum_CF9_op.A503清理当前工具中的食物));
        OnTap(topper, Do(Enum_CF9_op.A550设备P1_按优先级与食物P2合成_没有则新增食物P3, plates, topping));
    }

    /// <summary>
    /// A cook-and-plate line with its dishes: the plated food, and the topped one that only the topper makes. The starter hands
    /// the raw food straight to the cooker and moves in step with it.
    /// </summary>
    protected void CookAndPlateDishes(int starter, int cooker, int raw, int cooked, int plates, (int Id, int Price) plated, int topper,
        int topping, int topped)
    {
        Dish(Food(plated.Id, plated.Price, bin: true), taps: 3, cards: 2, cooker);
        Dish(Food(topped, bin: true), taps: 4, cards: 1, topper).r = $"{topping};{plated.Id}";

        CookAndPlate(starter, cooker, raw, ScriptedCookMilliseconds, cooked, plates, plated.Id, topper, topping);
        Property(Enum_CF9_op.E设备P1_直接产生食物P2, starter, raw);
        Property(Enum_CF9_op.E设备P1_与P2点击动画同步, starter, cooker);
        Property(Enum_CF9_op.E食物P1不允许参与自动合成逻辑, topped);
    }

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
