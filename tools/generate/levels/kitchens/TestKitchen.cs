/*
 * Gathers small lines that each exercise game mechanics, for tests rather than for players. The
 * constructor calls FixedLines for what recipes can do, then WaffleLine and JuiceLine for what
 * scripts and properties can do, and then adds a menu entry, a starting level and two upgrades
 * that refer to their foods. The waffle ids and Waffles come from TestKitchenBase, which
 * ScriptedTestKitchen shares. In the scripts, Next goes on, Stop ends the run, Last closes a
 * branch and Step(n) jumps to the nth step, counted from 1.
 */
using static LadleLane.Game.Enum_CF9_op;

namespace LadleLane.Generate;

/// <summary>A kitchen on no map, with a small line for each mechanic that the real kitchens may do without. The tests play in it.</summary>
internal sealed class TestKitchen : TestKitchenBase
{
    /// <summary>
    /// WaffleBowl, Iron, WafflePlates and CreamBowl are inherited, so check a new id against
    /// TestKitchenBase as well as this list.
    /// </summary>
    private const int Cups = 3010, Kettle = 3020, Bowl = 3030, Pan = 3040, Oven = 3050, Basket = 3060, Plates = 3070;
    private const int Torch = 3140;
    private const int Press = 3150, Jug = 3160, Coaster = 3170, Blender = 3180, Sponge = 3190;

    private const int FillingCup = 4005, Tea = 4010, Dough = 4020, Fried = 4021, Scone = 4023, SplitScone = 4024, PlatedScone = 4025;
    private const int Browning = 4035, Brulee = 4036;
    private const int Pressing = 4040, Juice = 4041, Glass = 4042, OrderedJuice = 4043, Blending = 4044, Smoothie = 4045;

    public TestKitchen()
    {
        FixedLines();
        WaffleLine();
        JuiceLine();
        // Tea is on the menu already through Dish in FixedLines. This second entry is added by
        // hand because it needs IsAny.
        Menu.Add(new DishDesign(Tea, [], Taps: 4, Cards: 1) { IsAny = true });
        InitialFoodLevels[Tea] = 2;

        // With stacks set, the popup shows 1, 2, 3, and the row gets sc_4023:2 and sc_4023:3.
        Upgrade(10, 9706104, [Basket], stacks: Scone);
        Upgrade(20, 9706104, [Torch, Jug], [Smoothie]);
    }

    public override KitchenPlan Plan { get; } = new(World: 99, Kitchen: 1, Levels: 3) { Difficulty = (0.1, 0.2),
        Looks = [1, 2, 3, 4, 13, 15, 16] };

    /// <summary>
    /// Tea, poured by a travelling kettle; scones that go from pan to oven to a stack, and are split on their way to a plate.
    /// </summary>
    private void FixedLines()
    {
        var cups = Automatic(Cups, [2, 2, 2], FillingCup);
        (cups.m, cups.p11) = ((int)Enum_CF3_m.自动全部同时烹饪, 1);
        var kettle = Manual(Kettle);
        (kettle.p13, kettle.p61) = (Cups, Cups);
        Food(FillingCup, sound: CookingSound.Pour);
        Recipe(FillingCup, Cups, Tea, [3000], to: Cups);
        Dish(Food(Tea, 6), taps: 1, cards: 2, Cups);

        Manual(Bowl, makes: Dough);
        Manual(Pan);
        Manual(Oven);
        Manual(Basket);
        Manual(Plates, [2, 2, 2]);
        Food(Dough, sound: CookingSound.Pan);
        Food(Fried);
        Food(Scone, bin: true);
        Food(SplitScone);
        Recipe(Dough, Pan, Fried, [1500]);
        // One bake gives three scones and sends them to the basket, which is what makes stacking
        // there matter.
        Recipe(Fried, Oven, Scone, [1500], [3], to: Basket);
        // Device 0 stands for no device: the scone is split on its way, and the next recipe puts
        // the split one on a plate. Without this link no recipe leads from the basket to the
        // plates.
        Recipe(Scone, 0, SplitScone);
        Recipe(SplitScone, Plates, PlatedScone);
        // The doubled braces leave a literal placeholder, so the value is {0}_3070_lv, ready for a
        // later format call.
        Dish(Food(PlatedScone, 12, bin: true), taps: 4, cards: 2, Oven).ri = $"{{0}}_{Plates}_lv";
    }

    private void WaffleLine()
    {
        Scripted(WaffleBowl, Iron, CreamBowl, Torch);
        // Scripted takes no slots, so the plates are declared by hand and given the same property
        // on the next line.
        Manual(WafflePlates, [2, 2, 2]);
        Property(E设备P1_开启可视化逻辑, WafflePlates);
        Waffles();
        Food(Browning);
        Dish(Food(Brulee, 18, bin: true), taps: 5, cards: 1, Torch);
        // If the torch passes the test for level 1, the second step browns one waffle for 1500 ms
        // and Last ends the run. Otherwise Step(3) jumps to the variant that takes 1000 ms and has
        // a count of 2. A step added in front would shift that number.
        OnTap(Torch,
            Do(C120设备P1_等级P2_执行P3_否则执行P4, Torch, 1, Next, Step(3)),
            Last(Do(A552设备P1_按优先级替换食物P2_烹饪食物P3_时间毫秒P4_烹饪熟食物P5_成功执行P6_失败执行P7,
                WafflePlates, CreamWaffle, Browning, 1500, Brulee)),
            Do(A553设备P1_按优先级替换食物P2_烹饪食物P3_时间毫秒P4_烹饪熟食物P5_P6次_成功执行P7_失败执行P8,
                WafflePlates, CreamWaffle, Browning, 1000, Brulee, 2));

        Property(E设备P1_整体响应, WafflePlates);
        // The bowl was declared without a food to make, so this property is what gives it its
        // batter.
        Property(E设备P1_直接产生食物P2, WaffleBowl, WaffleBatter);
        Property(E设备P1_与P2点击动画同步, WaffleBowl, Iron);
        Property(E食物P1特殊渲染_继承食物P2, PlatedWaffle, CreamWaffle);
        Property(E食物P1不允许参与自动合成逻辑, CreamWaffle);
        Property(E食物P1特殊渲染_等级_设备P2_设备等级, Browning, Torch);
        Property(E食物配菜P1特殊渲染_等级P2_食物P3_食物等级P4, Waffle, 0, Fried);
    }

    /// <summary>
    /// A press fills a jug by itself; the jug gives a glass, or a smoothie by way of the blender; the sponge clears the glass.
    /// </summary>
    private void JuiceLine()
    {
        Scripted(Press, Jug, Coaster, Blender, Sponge);
        Food(Pressing, sound: CookingSound.Pour);
        Food(Juice);
        Food(Glass, 8, bin: true);
        Food(Blending, sound: CookingSound.Mix);
        Dish(Food(OrderedJuice, 8), taps: 2, cards: 1, Jug);
        Dish(Food(Smoothie, 14, bin: true), taps: 2, cards: 1, Blender);

        // Both checks come before the cooking: a busy press is not started again, and nothing is
        // pressed that the jug cannot take. Clearing comes last, after the juice has reached the
        // jug, and leaves the press idle for the next round.
        Always(Press,
            Do(C100当前工具处于待机状态_执行P1_否则执行P2, Next, Stop),
            Do(C107设备P1_可存放食物P2_执行P3_否则执行P4, Jug, Juice, Next, Stop),
            Do(A501当前工具烹饪食物P1_时间毫秒P2, Pressing, 2000),
            Do(C101当前工具处于烹饪熟阶段_执行P1_否则执行P2, Next, Stop),
            Do(A509设备P1_中增加食物P2_次数P3, Jug, Juice, 1),
            Do(A503清理当前工具中的食物));
        // Juice and a free coaster are checked before one portion is taken, so a tap with the
        // coaster full costs nothing.
        OnTap(Jug,
            Do(C140如果当前设备任意工具_有食物P1_执行P2_否则执行P3, Juice, Next, Stop),
            Do(C106设备P1_有空位_执行P2_否则执行P3, Coaster, Next, Stop),
            Do(A520当前工具中食物数量扣除_P1, 1),
            Do(A508设备P1_替换食物为P2_堆叠数P3, Coaster, Glass, 1),
            Do(A591设备P1_切换到准备上菜状态, Coaster));
        // Nothing happens unless the blender is idle and the jug has juice. At smoothie level 1
        // the run takes steps 4 and 5, 2000 ms, and Last keeps it from falling into the other
        // branch. Above that Step(6) clears the juice, blends for 1000 ms, and must then place the
        // smoothie and make it ready to serve itself.
        OnTap(Blender,
            Do(C100当前工具处于待机状态_执行P1_否则执行P2, Next, Stop),
            Do(C131如果设备P1_有食物P2_执行P3_否则执行P4, Jug, Juice, Next, Stop),
            Do(C121食物P1_等级P2_执行P3_否则执行P4, Smoothie, 1, Next, Step(6)),
            Do(A521设备P1_中食物数量扣除_P2, Jug, 1),
            Last(Do(A561设备P1_强制烹饪食物P2_时间毫秒P3_烹饪熟食物P4, Blender, Blending, 2000, Smoothie)),
            Do(A506清理设备P1_中的食物P2_次数P3, Jug, Juice, 1),
            Do(A501当前工具烹饪食物P1_时间毫秒P2, Blending, 1000),
            Do(A507当前工具替换食物为P1_堆叠数P2, Smoothie, 1),
            Do(A592当前设备切换到准备上菜状态));
        OnTap(Sponge, Do(A504清理设备P1_中的食物, Coaster));

        Property(E设备P1_单向关联响应P2, Press, Jug);
        Property(E食物P1可堆叠数量关联设备P2等级, Juice, Jug);
        Property(E食物P1可堆叠数量关联食物P2等级, Juice, Smoothie);
        // The coaster holds Glass while customers order OrderedJuice; this turns one into the
        // other on serving. Both cost 8, so keep the prices equal.
        Property(E食物P1可变为食物P2点击上菜, Glass, OrderedJuice);
        Property(E设备P1_特殊渲染_食物P2_食物等级P3_设备等级P4, Blender, Smoothie, 2, 1);
        Property(E食物P1特殊渲染_等级_食物P2_食物等级, Blending, Smoothie);
    }

    private void Scripted(params int[] devices)
    {
        foreach (int device in devices)
        {
            Manual(device);
            Property(E设备P1_开启可视化逻辑, device);
        }
    }
}
